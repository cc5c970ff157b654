/*
 * Places cells from left to right under their captions and wraps when a row is full. Add and
 * NewRow move a pen and track the extent used so far; Compose needs that final extent to turn the
 * layout upside down.
 */
using Zelvaro.Desktop;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Playtest.Gallery;

/// <summary>Sets captioned pictures side by side like words on a page.</summary>
internal sealed class SheetLayout
{
    private const float PageWidth = 1920, Gap = 4, CaptionHeight = 22, TextHeight = 17;

    private readonly List<(Rect Area, Texture Picture, string Caption)> _cells = [];
    private Vector2 _pen = new(Gap);
    /// <summary>
    /// The far corner of all cells plus a gap, and so the size of the page.
    /// </summary>
    private Vector2 _used = new(Gap);
    /// <summary>
    /// Counts pictures without their gaps, so ten cells of 192 fit a row of 1920 exactly.
    /// </summary>
    private float _rowWidth;

    public void Add(string caption, Texture picture, Vector2 size)
    {
        if (_rowWidth + size.X > PageWidth)
        {
            NewRow();
        }

        _cells.Add((new Rect(_pen.X, _pen.Y + CaptionHeight, size.X, size.Y), picture, caption));
        _used = Vector2.Max(_used, _cells[^1].Area.Max + new Vector2(Gap));
        _pen.X += size.X + Gap;
        _rowWidth += size.X;
    }

    /// <summary>
    /// Starts below the tallest cell so far. On an empty row it changes nothing.
    /// </summary>
    public void NewRow() => (_pen, _rowWidth) = (new Vector2(Gap, _used.Y), 0);

    /// <summary>The cells were laid out from the top down; the window counts from the bottom up.</summary>
    public Texture Compose(GameWindow window) => window.Compose(
        _used,
        Rgba.Hex(0x20242B),
        _cells.Select(cell => (cell.Area with { Y = _used.Y - cell.Area.Max.Y }, cell.Picture)),
        _cells.Select(cell => new TextRun(
            cell.Caption.AsMemory(), new Vector2(cell.Area.X + Gap, _used.Y - cell.Area.Y + TextHeight + 2), TextHeight, false, Rgba.Grey(0.9f))));
}
