/*
 * Builds matrices for row vectors that map depth from near at -1 to far at 1.
 */
namespace Zelvaro.Desktop.Rendering;

/// <summary>Left-handed projections onto the cube from -1 to 1.</summary>
internal static class Projection
{
    /// <summary>
    /// The 1 in the third row copies depth into w, so dividing by w shrinks things with distance.
    /// </summary>
    public static Matrix4x4 Perspective(Vector2 halfExtent, float near, float far) => new(
        1 / halfExtent.X, 0, 0, 0,
        0, 1 / halfExtent.Y, 0, 0,
        0, 0, (far + near) / (far - near), 1,
        0, 0, -2 * far * near / (far - near), 0);

    public static Matrix4x4 Parallel(Vector2 halfExtent, float near, float far) => new(
        1 / halfExtent.X, 0, 0, 0,
        0, 1 / halfExtent.Y, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);
}
