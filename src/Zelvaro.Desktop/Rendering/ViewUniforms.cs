/*
 * Collects the per-view shader values as four-float rows in a list, then uploads them to one
 * uniform buffer and binds it. Set fills all of it for a camera; SetForShadowMap, called by
 * SunShadows before each flush, fills only the leading matrix. Both overwrite the same buffer, so
 * each must run just before the draws that rely on it.
 */
using System.Runtime.InteropServices;
using Zelvaro.Desktop.OpenGl;

namespace Zelvaro.Desktop.Rendering;

/// <summary>Fills the block that view.glsl declares, field by field in its order.</summary>
internal sealed unsafe class ViewUniforms
{
    private const int MaxLights = 6;
    /// <summary>
    /// Set adds 25 rows before the lights: three matrices of four, then thirteen single rows. Each
    /// light takes two more, which makes 37.
    /// </summary>
    private const int Rows = 25 + 2 * MaxLights;

    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly List<Vector4> _rows = [];
    private readonly List<(float Weight, PointLight Light)> _lights = [];

    public void SetForShadowMap(ShadowMap map)
    {
        Add(map.WorldToClip);
        Upload();
    }

    public void Set(World world, View view, SunShadows? shadows)
    {
        var lighting = Lighting.Of(world.Scene);
        Quaternion turn = view.Eye.Rotation;
        (ShadowMap? near, ShadowMap? far) = (shadows?.Near, shadows?.Far);
        RankLights(world, view);
        int lights = Math.Min(_lights.Count, MaxLights);

        Add(view.WorldToClip);
        Add(near?.WorldToTexture ?? default);
        Add(far?.WorldToTexture ?? default);
        Add(view.Eye.Position, view.IsParallel ? 1 : 0);
        Add(turn * Vector3.Right * (view.IsParallel ? 0 : view.HalfExtent.X));
        Add(turn * Vector3.Up * (view.IsParallel ? 0 : view.HalfExtent.Y));
        Add(view.Eye.Forward);
        Add(lighting.ToSun, world.Clock.Now);
        Add(Linear(lighting.SunColor) * lighting.SunStrength);
        Add(Linear(lighting.SkyLight));
        Add(Linear(lighting.GroundLight));
        _rows.Add(lighting.Zenith.WithAlpha(lighting.CloudCover).ToVector());
        _rows.Add(lighting.Horizon.ToVector());
        _rows.Add(lighting.SunsetGlow.ToVector());
        // Without haze both reciprocals are 0, while the light count still travels in the third
        // component.
        Add(view.IsHazy ? new Vector3(1 / lighting.HazeMetres, 1 / view.Far, lights) : new Vector3(0, 0, lights));
        _rows.Add(near is null || far is null ? default : new Vector4(near.TexelMetres, far.TexelMetres, 1f / near.Size, 1f / far.Size));
        foreach ((_, PointLight light) in CollectionsMarshal.AsSpan(_lights)[..lights])
        {
            Add(light.Transform.DrawnPose.Position, 1 / (light.Range * light.Range));
            Add(Linear(light.Color) * light.Intensity);
        }

        _lights.Clear();
        Upload();
    }

    /// <summary>
    /// Squaring stands in for the gamma curve: 0.5 becomes 0.25.
    /// </summary>
    private static Vector3 Linear(Rgba color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    private void RankLights(World world, View view)
    {
        foreach (PointLight light in world.Graphics.Lights)
        {
            Vector3 position = light.Transform.Position;
            if (light is { Intensity: > 0.01f, Range: > 0 } && view.Frustum.Touches(Box3.Around(position, new Vector3(2 * light.Range))))
            {
                // Strength and range raise the weight and distance lowers it: intensity 2 and
                // range 10 at 4 metres give 20 / 5 = 4. The added 1 keeps the divisor above zero
                // at the eye.
                _lights.Add((light.Intensity * light.Range / (1 + position.DistanceTo(view.Eye.Position)), light));
            }
        }

        _lights.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
    }

    private void Add(Vector3 xyz, float w = 0) => _rows.Add(new Vector4(xyz, w));

    private void Add(in Matrix4x4 matrix) => _rows.AddRange(matrix.X, matrix.Y, matrix.Z, matrix.W);

    private void Upload()
    {
        // Pads to the full block whatever was added: two lights fill 29 rows, yet 37 are sent. The
        // padding is not cleared, so the light count must bound what is read.
        CollectionsMarshal.SetCount(_rows, Rows);
        Gl.Upload<Vector4>(Gl.UniformBuffer, _buffer, CollectionsMarshal.AsSpan(_rows), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.ViewBlockBinding, _buffer);
        _rows.Clear();
    }
}
