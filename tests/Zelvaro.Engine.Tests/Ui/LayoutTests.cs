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

        TextRun[] runs = [.. World.Ui.Draw().Commands.ToArray().Select(command => command.Text!.Value)];

        Assert.Equal(lines, string.Join('|', runs.Select(run => run.Characters)));
        Assert.All(runs, run => Assert.True(run.TopLeft.X >= widget.Placement.Bounds.X - 0.01f));
    }

    [Fact]
    public void What_is_clipped_away_cannot_be_hit()
    {
        Widget window = _screen.AddChild("Window").Add(new Widget { Size = new(100, 100), Clips = true });
        Widget content = window.Object.AddChild("Content").Add(new Widget { Size = new(400, 100), Solid = true });

        Assert.Same(content, World.Ui.WidgetAt(new Vector2(680, 360)));
        Assert.Null(World.Ui.WidgetAt(new Vector2(700, 360)));
    }
}
