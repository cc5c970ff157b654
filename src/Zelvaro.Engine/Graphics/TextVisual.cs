namespace Zelvaro.Engine.Graphics;

/// <summary>Lettering in the colour of its tint, centred on its object. It reads right when seen along the object's forward axis.</summary>
public sealed class TextVisual : Visual
{
    public TextVisual(string text = "", float size = 0.5f)
    {
        Text = text;
        Size = size;
        Material = Material.Effect with { TwoSided = false };
    }

    public string Text { get; set; }

    /// <summary>The font size in metres; capitals are about three quarters as tall.</summary>
    public float Size { get; set; }

    /// <summary>Longer text shrinks to this width.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Whether it turns to every camera, like a label, or stays put, like a sign.</summary>
    public bool FacesCamera { get; set; }
}
