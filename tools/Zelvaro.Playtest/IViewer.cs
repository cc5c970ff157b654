namespace Zelvaro.Playtest;

/// <summary>Shows a run to a person.</summary>
public interface IViewer
{
    /// <summary>Called after every frame; a viewer may draw only some of them.</summary>
    void Show(World world);

    /// <summary>Draws the world as it stands and saves the picture.</summary>
    void Snap(World world, string label);
}
