/*
 * Checks how widgets are placed, drawn and hit on a screen canvas. The constructor builds one
 * canvas object, and each test hangs its own widgets below it. Placement is read from the widget
 * itself, while text and backing are judged from the draw list that World.Ui.Draw returns, where
 * text arrives as runs and shapes as vertices.
 */
using Zelvaro.Engine.Ui;

namespace Zelvaro.Engine.Tests.Ui;

public class LayoutTests : WorldTest
{
    private readonly SceneObject _screen;

    public LayoutTests()
    {
        _screen = Scene.Add("Screen");
        _screen.Add<Canvas>();
    }

    /// <summary>
    /// The zoom is the smaller of width / 1280 and height / 720. For 1024 by 768 these are 0.8 and
    /// 1.07, so 0.8 holds; for 2560 by 1080 they are 2 and 1.5, so 1.5 holds.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(3840, 2160, 3)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(320, 999, 0.25f)]
    public void A_widget_keeps_to_its_corner_and_scales_with_the_tighter_side(float width, float height, float zoom)
    {
        Widget widget = _screen.AddChild("Corner").Add(new Widget { Anchor = Anchor.TopRight, Offset = new(-20, -10), Size = new(100, 40) });
        World.Graphics.ScreenSize = new Vector2(width, height);

        Rect bounds = widget.Placement.Bounds;

        // Offset and size both scale with the zoom. At 1024 by 768 the right edge lies at 1024 -
        // 20 * 0.8 = 1008 and the width is 80.
        AssertNear(new Vector3(width - 20 * zoom, height - 10 * zoom, 100 * zoom), new Vector3(bounds.Max, bounds.Width), 0.01f);
    }

    [Theory]
    [InlineData("one two three four", true, "one two|three four")]
    [InlineData("one\n\ntwo", false, "one||two")]
    [InlineData("a line that is far too long", false, "a line that is far too long")]
    [InlineData("incomprehensibilities too", true, "incomprehensibilities|too")]
    public void Text_wraps_or_shrinks_to_stay_in_its_widget(string text, bool wraps, string lines)
    {
        Widget widget = _screen.AddChild("Text").Add(new Widget { Size = new(100, 100) });
        widget.Object.Add(new Label { Text = text, Size = 20, Wraps = wraps });

        // Each command must carry text here, since the label has no backing; a blank line still
        // yields a run, with no characters, which gives the double bar in "one||two".
        TextRun[] runs = [.. World.Ui.Draw().Commands.ToArray().Select(command => command.Text!.Value)];

        Assert.Equal(lines, string.Join('|', runs.Select(run => run.Characters)));
        Assert.All(runs, run => Assert.True(run.TopLeft.X >= widget.Placement.Bounds.X - 0.01f));
    }

    [Theory]
    [InlineData("+$38", true)]
    [InlineData("+120 ammo QK-47", false)]
    [InlineData("", true)]
    public void A_backed_label_sits_on_a_pill_as_wide_as_its_words_and_inside_its_widget(string text, bool right)
    {
        Anchor alignment = right ? Anchor.Right : Anchor.Center;
        Widget widget = _screen.AddChild("Notice").Add(new Widget { Size = new(300, 40) });
        widget.Object.Add(new Label { Text = text, Size = 20, Alignment = alignment, Backing = Rgba.Black });

        DrawList drawn = World.Ui.Draw();
        Vector2[] corners = [.. drawn.Vertices.ToArray().Select(vertex => vertex.Position)];
        TextRun[] runs = [.. drawn.Commands.ToArray().Where(command => command.Text is not null).Select(command => command.Text!.Value)];
        // Empty text draws no pill at all. The return is needed because Min and Max throw on an
        // empty sequence, and there may be no first run to read.
        if (text.Length == 0)
        {
            Assert.Empty(corners);
            return;
        }

        Rect within = widget.Placement.Bounds, pill = new(corners.Min(at => at.X), corners.Min(at => at.Y), 0, 0);
        pill = pill with { Width = corners.Max(at => at.X) - pill.X, Height = corners.Max(at => at.Y) - pill.Y };
        // Measured at the height of the run as drawn, not at the 20 asked for, so the comparison
        // still holds if the label is drawn at another size.
        float words = World.Ui.TextMeasure.Width(text, runs[0].Height, bold: false);
        Assert.InRange(pill.Width - words, 10, 25);
        Assert.True(pill.X >= within.X - 1.5f && pill.Max.X <= within.Max.X + 1.5f, $"the pill {pill} leaves {within}");
        Assert.True(runs[0].TopLeft.X > pill.X + 5 && runs[0].TopLeft.X + words < pill.Max.X - 5);
        if (right)
        {
            Assert.Equal(within.Max.X, pill.Max.X, 1.5f);
        }
    }

    /// <summary>
    /// With the window centred on a 1280 by 720 screen it spans x 590 to 690, while its content
    /// spans 440 to 840. So 680 hits the content, and 700 lies on the content but outside the clip.
    /// </summary>
    [Fact]
    public void What_is_clipped_away_cannot_be_hit()
    {
        Widget window = _screen.AddChild("Window").Add(new Widget { Size = new(100, 100), Clips = true });
        Widget content = window.Object.AddChild("Content").Add(new Widget { Size = new(400, 100), Solid = true });

        Assert.Same(content, World.Ui.WidgetAt(new Vector2(680, 360)));
        Assert.Null(World.Ui.WidgetAt(new Vector2(700, 360)));
    }
}
