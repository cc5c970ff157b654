using Zelvaro.Engine.Graphics;

namespace App.GUI;

/// <summary>The level menu turntable's layout: where each weapon stands and where the menu camera looks from.</summary>
public sealed class SelectorEditor : Component
{
    /// <summary>How the weapons stand: round the turntable's axis, or in a row.</summary>
    public enum SelectorType
    {
        Circular,
        Linear,
    }

    public Camera? MenuCamera;
    public float CameraOffset = 2;
    public Vector3 CameraPosition;
    public Vector3 CameraRotation;
    public SelectorType Type;
    public float Radius = 3;
    public float LinearX;
    public float LinearY;
    public float LinearZ;
    public Vector3 LinearVector;
    public List<Transform> Items = [];

    /// <summary>Degrees between neighbours on a circular turntable, in whole degrees.</summary>
    public float angle;

    /// <summary>Whole degrees between neighbours when <paramref name="count"/> weapons share the circle.</summary>
    public static float StepDegrees(int count) => count == 0 ? 0 : 360 / count;

    protected override void OnCreate() => Arrange();

    protected override void OnFrame() => Arrange();

    /// <summary>Keeps the items equal to the children and puts each in its place, its drawn middle on the spot.</summary>
    public void Arrange()
    {
        CollectItems();
        LinearVector = new Vector3(LinearX, LinearY, LinearZ);
        angle = StepDegrees(Items.Count);
        for (int i = 0; i < Items.Count; i++)
        {
            Place(Items[i], i);
        }

        PlaceCamera();
    }

    private void CollectItems()
    {
        IReadOnlyList<Transform> children = Transform.Children;
        bool same = children.Count == Items.Count;
        for (int i = 0; same && i < children.Count; i++)
        {
            same = children[i] == Items[i];
        }

        if (!same)
        {
            Items.Clear();
            Items.AddRange(children);
        }

        foreach (Transform item in Items)
        {
            if (item.Object.Get<ItemsManager>() is null)
            {
                item.Object.Add<ItemsManager>();
            }
        }
    }

    private void Place(Transform item, int i)
    {
        Vector3 spot = Type == SelectorType.Circular
            ? new Vector3(MathF.Cos(i * angle * Scalar.RadiansPerDegree), 0, MathF.Sin(i * angle * Scalar.RadiansPerDegree)) * Radius
            : LinearVector * (Radius * i * 0.5f);
        Vector3 drawnOffset = Transform.PointToLocal(item.Object.Require<ItemsManager>().BoundsCentre) - item.LocalPosition;
        item.LocalPosition = spot - drawnOffset;
    }

    private void PlaceCamera()
    {
        if (MenuCamera is null)
        {
            return;
        }

        MenuCamera.Transform.Angles = new Vector3(0, -90, 0) + CameraRotation;
        MenuCamera.Transform.Position = new Vector3(CameraOffset, Transform.Position.Y, 0) + CameraPosition;
    }
}
