namespace Zelvaro.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    /// <summary>The box that contains nothing; including anything in it gives that thing's bounds.</summary>
    public static Box3 Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Box3 Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Box3 Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box3 Including(Box3 other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box3 Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    /// <summary>The box round this one after it has been moved, turned and scaled.</summary>
    public Box3 Transformed(in Matrix4x4 m)
    {
        Vector3 size = Size;
        return Around(
            Vector3.Transform(Center, m),
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * size.X
                + Vector3.Abs(new(m.M21, m.M22, m.M23)) * size.Y
                + Vector3.Abs(new(m.M31, m.M32, m.M33)) * size.Z);
    }
}
