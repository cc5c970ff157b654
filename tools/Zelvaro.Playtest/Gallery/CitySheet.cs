using Zelvaro.Content.City;
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Playtest.Gallery;

/// <summary>Pictures of the bare island, each captioned with what it took to draw.</summary>
public abstract class CitySheet : GallerySheet
{
    protected static CityLayout Layout => CityLayout.Island;

    protected sealed override void Draw()
    {
        Open(scene => _ = Island.Build(scene).Last());
        Cell = new(640, 360);
        Tour();
    }

    protected abstract void Tour();

    protected void View(string caption, Vector3 from, Vector3 at, float far = 350)
    {
        Look(from, at).Far = far;
        Shot(() => $"{caption}: {Statistics.Triangles / 1000}k triangles, {Statistics.DrawCalls} calls");
    }

    /// <summary>Looks at a place from a point in its own space.</summary>
    protected void ViewOf(string caption, Pose place, Vector3 from, float atHeight = 4, float atDepth = 0) =>
        View(caption, place * from, place * new Vector3(0, atHeight, atDepth));
}
