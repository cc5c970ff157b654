/*
 * Draws one frame of a world: Draw gathers visuals and cameras, makes the shadows, renders the
 * cameras that draw into pictures, then those for the screen, and lastly puts the smoothed result
 * on the output. DrawCamera sorts what a camera sees into a solid and a see-through queue and
 * flushes the solids first. The view, queues and uniforms are shared and set again for each
 * camera, so cameras must be drawn one after another. The stage and camera lists live for a single
 * frame and are emptied at its end.
 */
using System.Runtime.InteropServices;
using Zelvaro.Desktop.OpenGl;
using Zelvaro.Desktop.Painting;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Desktop.Rendering;

/// <summary>Draws what a world's cameras see.</summary>
internal sealed unsafe class SceneRenderer
{
    private readonly Gpu _gpu;
    private readonly MeshDrawer _drawer;
    private readonly SolidQueue _solids;
    private readonly SeeThroughQueue _seeThrough;
    private readonly SunShadows _shadows;
    private readonly EdgeSmoothing _smoothing;
    private readonly ViewUniforms _uniforms = new();
    private readonly ShaderProgram _sky = new("cover.vert", "sky.frag");
    private readonly BlobShadows _blobs = new();
    private readonly View _view = new();
    private readonly List<Placed> _stage = [];
    private readonly List<Camera> _cameras = [];
    private Scene? _scene;
    private bool _hasShadows;

    public SceneRenderer(Gpu gpu, Typeface typeface)
    {
        _gpu = gpu;
        _drawer = new MeshDrawer(gpu);
        _solids = new SolidQueue(_drawer);
        _seeThrough = new SeeThroughQueue(_drawer, typeface);
        _shadows = new SunShadows(gpu, _solids, _uniforms);
        _smoothing = new EdgeSmoothing(gpu);
    }

    /// <summary>
    /// The span looks straight into the list's storage, so nothing may be added to the list while
    /// it is in use.
    /// </summary>
    private ReadOnlySpan<Placed> Stage => CollectionsMarshal.AsSpan(_stage);

    public void Draw(World world, DrawTarget output)
    {
        // The field still holds the old scene after this; DrawShadows updates it later, because it
        // has to notice the same change to drop the far shadow map.
        if (_scene != world.Scene)
        {
            PrepareFor(world);
        }

        Gather(world);
        _drawer.BeginFrame(world);
        _gpu[NoiseMap.Texture].Bind(ShaderProgram.NoiseSlot);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blending);
        DrawShadows(world, output);

        // Pictures that the screen may show are drawn before it.
        foreach (Camera camera in _cameras)
        {
            if (camera.Target is { } target)
            {
                Surface surface = _gpu.SurfaceOf(target);
                DrawCamera(world, camera, surface.Target);
                surface.Finish();
            }
        }

        // Without smoothing this is the output itself, otherwise a surface that End copies over,
        // so the screen cameras must draw to what Begin returns.
        DrawTarget screen = _smoothing.Begin(output, world.Graphics.Quality.Level);
        screen.Begin(Rect.Unit, Rgba.Black);
        foreach (Camera camera in _cameras)
        {
            if (camera.Target is null)
            {
                DrawCamera(world, camera, screen);
            }
        }

        Gl.Disable(Gl.DepthTest);
        _smoothing.End(output);
        _stage.Clear();
        _cameras.Clear();
    }

    /// <summary>
    /// Puts what a new scene may show on the graphics card while its first frame is being made, hidden panels and pooled
    /// objects included, so that no later frame of it has to stop for a mesh or a picture that has been in the scene all along.
    /// </summary>
    private void PrepareFor(World world)
    {
        foreach (Picture picture in world.Scene.FindAll<Picture>(includeInactive: true))
        {
            if (picture.Texture is { } texture)
            {
                // Looking a texture up is what loads it, so the result can be thrown away.
                _ = _gpu[texture];
            }
        }

        foreach (Visual visual in world.Scene.FindAll<Visual>(includeInactive: true))
        {
            if (visual is MeshVisual { Mesh.TriangleCount: > 0 } solid)
            {
                _ = _gpu[solid.Mesh];
            }

            if (visual.Material.Texture is { } texture)
            {
                _ = _gpu[texture];
            }
        }
    }

    private void Gather(World world)
    {
        foreach (Visual visual in world.Graphics.Visuals)
        {
            var item = Placed.Of(visual);
            // Empty texts and meshes without triangles have empty bounds and are dropped here, so
            // no camera or shadow has to test them.
            if (!item.Bounds.IsEmpty)
            {
                _stage.Add(item);
            }
        }

        foreach (Camera camera in world.Graphics.Cameras)
        {
            int place = _cameras.Count;
            // Cameras are kept in rising Order, and ties stay as they came: orders 0, 1, 0 give
            // the first, third and second camera.
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
            {
                place--;
            }

            _cameras.Insert(place, camera);
        }
    }

    /// <summary>Shadows are fitted to the first perspective camera on the screen; the other cameras share them.</summary>
    private void DrawShadows(World world, DrawTarget output)
    {
        if (_scene != world.Scene)
        {
            _scene = world.Scene;
            _shadows.ForgetFarMap();
        }

        GraphicsQuality quality = world.Graphics.Quality;
        Camera? leading = _cameras.Find(static camera => camera is { Target: null, OrthographicSize: null });
        _hasShadows = quality.SunShadows && leading is not null;
        if (_hasShadows)
        {
            // The shared view is aimed at the leading camera so that the shadows can be fitted to
            // it; DrawCamera aims it again.
            _view.Aim(leading!, output.Size, quality);
            _shadows.Draw(Stage, _view, Lighting.Of(world.Scene), quality.Level);
        }
    }

    private void DrawCamera(World world, Camera camera, DrawTarget target)
    {
        _view.Aim(camera, target.Size, world.Graphics.Quality);
        // The shadows were fitted to a perspective view, so parallel ones are drawn without them.
        Pass pass = _hasShadows && !_view.IsParallel ? Pass.Shadowed : Pass.Unshadowed;
        foreach (ref readonly Placed item in Stage)
        {
            if (!_view.Shows(item))
            {
                continue;
            }

            _blobs.Consider(item, _view.Eye.Position);
            if (item.IsSeeThrough)
            {
                _seeThrough.Add(item, pass, _view.Eye);
            }
            else
            {
                _solids.Add(item, pass, _view.Eye.Position, _view.Presence(item));
            }
        }

        // The blobs are complete once the loop has considered the shown items, so they join the
        // queue after it.
        _seeThrough.Add(_blobs, world, _view.Eye.Position);
        _uniforms.Set(world, _view, _hasShadows ? _shadows : null);
        target.Begin(camera.Viewport, camera.Backdrop == Backdrop.Color ? camera.BackdropColor : null);
        _solids.Sight.Set(_view.Frustum);
        _solids.Flush();
        // Depth is no longer written from here on, so see-through things are hidden by solids but
        // do not cut into each other.
        Gl.DepthMask(0);
        if (camera.Backdrop == Backdrop.Sky)
        {
            _gpu.Cover(_sky);
        }

        DrawSeeThrough();
    }

    /// <summary>The offset lets marks and signs lie flat on a surface without flickering into it.</summary>
    private void DrawSeeThrough()
    {
        Gl.Enable(Gl.Blending);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -2);
        _seeThrough.Flush();
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.Blending);
    }
}
