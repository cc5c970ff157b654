using Zelvaro.Engine.Ui;

namespace App.SceneScripts;

/// <summary>Turns a preview object as an interface element is dragged sideways; the jump at the start of a drag is skipped.</summary>
public sealed class RotatewImage : Component
{
    /// <summary>Steps larger than this along the camera's right are a new drag starting, not a turn.</summary>
    private const float LargestStep = 50;

    public float speedRotate = 0.5f;
    public Vector3 mPosDelta;
    public Vector3 mPrevPos;
    public Transform? m_Transform;
    public Transform? cam_Transform;

    /// <summary>The interface element whose drags turn the object.</summary>
    public Button? handle;

    protected override void OnEnable() => handle?.Dragged += OnDrag;

    protected override void OnDisable() => handle?.Dragged -= OnDrag;

    private void OnDrag(Vector2 pointer)
    {
        var at = new Vector3(World.Input.Pointer.Position, 0);
        mPosDelta = (at - mPrevPos) * speedRotate;
        float sideways = cam_Transform is null ? 0 : Vector3.Dot(mPosDelta, cam_Transform.Right);
        if (m_Transform is not null && MathF.Abs(sideways) < LargestStep)
        {
            Roate3D.TurnAboutUp(m_Transform, -sideways);
        }

        mPrevPos = at;
    }
}
