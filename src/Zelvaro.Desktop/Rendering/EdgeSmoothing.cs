using Zelvaro.Desktop.OpenGl;

namespace Zelvaro.Desktop.Rendering;

/// <summary>Takes the steps out of edges: by multisampling on a real graphics card, by a cheaper filter on a software one.</summary>
internal sealed class EdgeSmoothing(Gpu gpu)
{
    private readonly ShaderProgram _copy = new("cover.vert", "present.frag");
    private readonly ShaderProgram _filter = new("cover.vert", "present.frag", "SMOOTH");
    private Surface? _surface;

    /// <summary>Where to draw the scene for it to end up on the output.</summary>
    public DrawTarget Begin(DrawTarget output, QualityLevel quality)
    {
        bool wanted = quality > QualityLevel.Low || gpu.FinePictures;
        if (!wanted || _surface?.Target.Size != output.Size || _surface.IsMultisampled != gpu.FinePictures)
        {
            _surface?.Dispose();
            _surface = wanted ? new Surface(output.Width, output.Height, gpu.FinePictures) : null;
        }

        return _surface?.Target ?? output;
    }

    public void End(DrawTarget output)
    {
        _surface?.Finish();
        output.Bind();
        if (_surface is not null)
        {
            _surface.Picture.Bind();
            gpu.Cover(_surface.IsMultisampled ? _copy : _filter, new Vector4(Vector2.One / output.Size, output.Width, output.Height));
        }
    }
}
