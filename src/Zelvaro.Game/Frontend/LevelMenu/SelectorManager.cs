/*
 * Runs the turntable from its first frame on and holds the state that its other methods share,
 * chiefly _items and IndexSelected. OnFirstFrame must come first: it has SelectorEditor arrange
 * the weapons, takes the list and spacing from it, finds the labels and sets the looks. Each later
 * frame handles the pointer, then settles the turntable on the selection, spins the item, shifts
 * the camera and reads the arrow keys. Changes of selection end in UpdateValues, which brings the
 * index back into range.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The level menu's weapon turntable: drag or click to choose, buy with coins, put a weapon in a slot.</summary>
public sealed partial class SelectorManager : Component
{
    /// <summary>What a click on an item does.</summary>
    public enum ActionOnCLick
    {
        ChangeMaterial,
        PlayAnimation,
        SelectSelected,
    }

    private const float SnapDegrees = 0.05f;
    private const float SnapMetres = 0.05f;
    private const float ErrorSeconds = 3;
    /// <summary>
    /// Negative because the row moves against _linear to reach later items.
    /// </summary>
    private const float LinearDragScale = -0.002f;
    private const float RayMetres = 200;
    private const float FrameCameraShiftPerMetre = 1.5f;
    private const float FrameCameraRate = 5;
    private const float DegreesPerRotationSecond = 10;

    public GameManager? GlobalVariables;

    /// <summary>Shown when the turntable closes.</summary>
    public SceneObject? Menu;
    public ActionOnCLick Onclick;
    public float SelectionSpeed = 5;
    public float DragSpeed = 10;
    public float RotationItem = 3;
    public int FirstItem = 1;
    public Material? LockMaterial;
    public bool FrameCamera;
    public bool RotateItem;

    /// <summary>The animation state that a click plays when the item names none.</summary>
    public string AnimToPlay = "";
    public int IndexSelected;
    public Label? TextSelectedName;
    public Label? ItemData;
    public Label? ItemPrice;
    public Label? TextLevel;
    public Label? TextTotalCoins;
    public Label? TextSelected;
    public Label? TextError;

    /// <summary>Which slot is being chosen ("typ výběru": kind of choice).</summary>
    public Label? TextTypVyberu;

    /// <summary>Degrees between neighbours, in whole degrees.</summary>
    public float angle;

    /// <summary>Metres between neighbours on a linear turntable.</summary>
    public float distance;

    /// <summary>
    /// After the first frame this is the layout's own list, so children that SelectorEditor
    /// collects later appear here too.
    /// </summary>
    private List<Transform> _items = [];
    private Vector3 _linear;
    private SelectorEditor _layout = null!;
    private Vector2 _pressedAt;
    private Vector3 _angleAtPress;
    private Vector3 _positionAtPress;
    private bool _pressed;
    private bool _dragged;
    /// <summary>
    /// True until the first UpdateValues, so nothing settles before there is a selection to settle
    /// on.
    /// </summary>
    private bool _snapped = true;
    private Vector3 _cameraStart;
    private Transform? _camera;
    private ItemsManager? current;

    public int Count => _items.Count;

    /// <summary>
    /// Needs a filled list and an index within it, so after changing IndexSelected call
    /// UpdateValues, or Wrap, before reading this.
    /// </summary>
    public ItemsManager Selected => _items[IndexSelected].Object.Require<ItemsManager>();

    protected override void OnFirstFrame()
    {
        _layout = Require<SelectorEditor>();
        // Fills Items and LinearVector, which the next lines read. The direction, angle and
        // distance are taken once here, so later changes to the layout's settings do not reach
        // them.
        _layout.Arrange();
        _items = _layout.Items;
        _linear = _layout.LinearVector;
        angle = SelectorEditor.StepDegrees(_items.Count);
        distance = _layout.Radius * 0.5f;
        FindTexts();
        _camera = World.Scene.FindTagged(Camera.MainTag)?.Transform;
        _cameraStart = _camera?.Position ?? default;
        RestoreLooks();
        if (_layout.Type == SelectorEditor.SelectorType.Linear)
        {
            // FirstItem counts from 1: a value of 3 selects index 2 and, with a distance of 1.5,
            // places the row at -3 times _linear at once, without a glide.
            IndexSelected = Wrap(FirstItem - 1);
            Transform.LocalPosition = _linear * distance * -IndexSelected;
        }
        else
        {
            Transform.LocalAngles = new Vector3(0, angle * (FirstItem - 1), 0);
        }

        UpdateValues();
    }

    protected override void OnFrame()
    {
        if (_items.Count == 0)
        {
            return;
        }

        // A press that begins over a widget is left to that widget, but one begun on the turntable
        // is followed across widgets until release, or _pressed would stay set.
        if (_pressed || World.Ui.WidgetAt(World.Input.Pointer.Position) is null)
        {
            DragAndClick();
        }

        Settle();
        SpinSelected();
        Frame();
        if (World.Input.Pressed(Key.Left) || World.Input.Pressed(Key.Down))
        {
            Pressed(false);
        }
        else if (World.Input.Pressed(Key.Right) || World.Input.Pressed(Key.Up))
        {
            Pressed(true);
        }
    }

    /// <summary>Steps the selection to the next or previous weapon.</summary>
    public void Pressed(bool next)
    {
        // May step outside the list for a moment; UpdateValues wraps it, so with 23 items 22 + 1
        // becomes 0 and 0 - 1 becomes 22.
        IndexSelected += next ? 1 : -1;
        UpdateValues();
    }

    /// <summary>Runs what a click on the selected item does.</summary>
    public void Action()
    {
        current = Selected;
        switch (Onclick)
        {
            // Has no lock test here, because Select itself turns a locked item down with a
            // message. The other two actions do nothing on a locked item.
            case ActionOnCLick.SelectSelected:
                Select();
                break;
            case ActionOnCLick.PlayAnimation when !current.Locked && current.Object.GetBelow<ClipPlayer>() is { } player:
                string state = current.CustomAnimation.Length > 0 ? current.CustomAnimation : AnimToPlay;
                // An item's own animation fades in over 0.2, the shared one over 0.05.
                player.FadeTo(player[state], current.CustomAnimation.Length > 0 ? 0.2f : 0.05f);
                break;
            case ActionOnCLick.ChangeMaterial when !current.Locked:
                SwapMaterial(true);
                break;
        }
    }

    /// <summary>Puts the selected item on the next or previous of its looks.</summary>
    public void SwapMaterial(bool up)
    {
        ItemsManager item = Selected;
        if (item.Renderer is not { } renderer)
        {
            Log.Info("No Renderer Found");
            return;
        }

        if (item.Materials.Length == 0)
        {
            return;
        }

        int count = item.Materials.Length;
        // C# keeps the sign in %, so the count is added before a second %: stepping down from 0
        // with 3 looks gives -1, then 2, then 2.
        item.materialSelected = (((item.materialSelected + (up ? 1 : -1)) % count) + count) % count;
        renderer.Material = item.Materials[item.materialSelected];
    }

    /// <summary>
    /// Jumps to the opposite end instead of counting round: with 23 items, 25 gives 0 and not 2.
    /// </summary>
    private int Wrap(int index) => _items.Count == 0 ? 0 : index >= _items.Count ? 0 : index < 0 ? _items.Count - 1 : index;

    private void FindTexts()
    {
        // Labels that are already set are kept; only the missing ones are looked up by name in the
        // scene.
        TextSelectedName ??= Text("TextItemSelected");
        ItemData ??= Text("ItemData");
        ItemPrice ??= Text("ItemPrice");
        TextTotalCoins ??= Text("TotalCoins");
        TextLevel ??= Text("TextLevel");
        TextSelected ??= Text("ItemDataSelected");
        TextError ??= Text("ItemDataError");
        TextTypVyberu ??= Text("ItemDataVyber");
        if (TextSelectedName is null || ItemData is null)
        {
            Log.Info("TextGUI not found");
        }
    }

    private static Label? Text(string name) => World.Scene.FindNamed(name)?.Get<Label>();

    private void RestoreLooks()
    {
        int level = GlobalVariables?.Level ?? 0;
        foreach (Transform transform in _items)
        {
            ItemsManager item = transform.Object.Require<ItemsManager>();
            // A locked item within the player's level shows its own look, since it can already be
            // bought.
            bool hidden = item.Locked && item.AvailableAtLvl > level;
            if (item.Renderer is { } renderer && item.Materials.Length > 0)
            {
                renderer.Material = hidden && LockMaterial is not null ? LockMaterial : item.Materials[0];
            }
        }
    }

    private void SpinSelected()
    {
        if (RotateItem)
        {
            ItemsManager item = Selected;
            // Turns about the drawn middle, not the pivot, so an item whose pivot lies off centre
            // spins on the spot.
            item.Transform.Orbit(item.BoundsCentre, Vector3.Up, RotationItem * Clock.Delta * DegreesPerRotationSecond);
        }
    }

    private void Frame()
    {
        if (FrameCamera && _camera is not null)
        {
            // Measured against the first item, which leaves the camera at its start. An item 2
            // metres taller moves the goal 1.5 * 2 = 3 metres along X, and a shorter one moves it
            // the other way.
            float taller = Selected.BoundsHeight - _items[0].Object.Require<ItemsManager>().BoundsHeight;
            Vector3 goal = _cameraStart + new Vector3(FrameCameraShiftPerMetre * taller, 0, 0);
            _camera.Position = Vector3.Lerp(_camera.Position, goal, Scalar.Saturate(FrameCameraRate * Clock.Delta));
        }
    }
}
