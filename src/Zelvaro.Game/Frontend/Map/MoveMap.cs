/*
 * Moves the full map's camera with the pointer. Enabling centres the camera on the hero's icon,
 * OnPress notes where the camera stands, and each OnDrag adds to the movement since that press.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Lets the player drag the full map. It works only while the map is up, which enables it.</summary>
public sealed class MoveMap : Component
{
    private const float MetresPerUnit = 25;

    /// <summary>True while a zoom button is held; drags are ignored then.</summary>
    public static bool zoomOn;

    public Camera? bigMapView;
    public MiniMap? miniMap;

    /// <summary>The area that takes the press and the drag.</summary>
    public Button? dragArea;

    public Vector3 offset;
    public Vector3 currentStartPosition;
    public Vector3 curScreenPoint;

    private bool _subscribed;

    protected override void OnCreate()
    {
        if (dragArea is not null)
        {
            dragArea.Pressed += OnPress;
            dragArea.Dragged += OnDrag;
            _subscribed = true;
        }
    }

    protected override void OnFirstFrame()
    {
        if (bigMapView is not null)
        {
            currentStartPosition = bigMapView.Transform.Position;
        }
    }

    protected override void OnEnable()
    {
        if (bigMapView is not null && miniMap?.PlayerIconTransform is { } icon)
        {
            // Until OnFirstFrame has noted the start position it equals default, so the camera's
            // present height is used instead.
            float height = currentStartPosition == default ? bigMapView.Transform.Position.Y : currentStartPosition.Y;
            bigMapView.Transform.Position = new Vector3(icon.Position.X, height, icon.Position.Z);
        }
    }

    protected override void OnDestroy()
    {
        // The drag area may have been destroyed first; if it is alive, it must not go on calling
        // this component.
        if (_subscribed && dragArea.IfAlive() is { } area)
        {
            area.Pressed -= OnPress;
            area.Dragged -= OnDrag;
        }
    }

    private void OnPress()
    {
        // The handlers stay subscribed while the component is disabled, so they check for that
        // themselves.
        if (Enabled && bigMapView is not null)
        {
            offset = bigMapView.Transform.Position;
            curScreenPoint = Vector3.Zero;
        }
    }

    private void OnDrag(Vector2 pixels)
    {
        // Movement during a zoom is dropped and not saved up, so the map does not jump when the
        // zoom ends.
        if (!Enabled || zoomOn || bigMapView is null)
        {
            return;
        }

        // The signs are reversed because the camera moves against the pointer: an axis value of
        // 0.2 moves it 5 metres the other way. Y stays 0, which keeps the height.
        curScreenPoint += new Vector3(-World.Input.Axis(DesktopInput.MouseX), 0, -World.Input.Axis(DesktopInput.MouseY)) * MetresPerUnit;
        bigMapView.Transform.Position = offset + curScreenPoint;
    }
}
