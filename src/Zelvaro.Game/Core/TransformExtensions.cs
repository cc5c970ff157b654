namespace App;

public static class TransformExtensions
{
    /// <summary>Turns towards a point about the vertical axis only.</summary>
    public static void FaceLevel(this Transform transform, Vector3 point) => transform.Face(point with { Y = transform.Position.Y });

    /// <summary>1 when a point lies straight ahead, 0 abeam, -1 behind.</summary>
    public static float CosineTo(this Transform transform, Vector3 point) => Vector3.Dot(transform.Forward, (point - transform.Position).Unit);
}
