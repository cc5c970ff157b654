/*
 * Builds the fixed frame of the sample screen and gives helpers for filling it. The constructor
 * makes one button and one page for each entry of Tabs, with the pages sharing one panel and the
 * first of them active. The caller then fills the pages with Heading and Add, makes pop-ups with
 * Dialog, and attaches the handlers, including those that switch pages, since none are attached
 * here.
 */
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.FrontEnd;

/// <summary>The ad samples' screen: a tab for each sample, the sound switch, and the loading paths with their bar.</summary>
public sealed class AdSamplesScreen
{
    public const float PanelWidth = 560, PanelHeight = 480;

    /// <summary>
    /// Two columns of 236 with 20 between them take 492 of the panel's 560. Rows start at 84 and
    /// step by 64, so the fifth ends at 392, above the status line at 410; a sixth would overlap
    /// it.
    /// </summary>
    private const float ButtonWidth = 236, ButtonHeight = 52, RowPitch = 64, Top = 84;

    public static readonly string[] Tabs = ["Ads", "Level", "Rewarded", "Reminders"];

    public AdSamplesScreen(Scene scene)
    {
        Canvas = scene.Add("Ad Samples Screen").AddCanvas();
        Canvas.AddGlass("Title", Spot.TopLeft(Theme.Margin, Theme.Margin, 260, 46), Picture.Round)
            .AddText("Ad samples", Spot.Whole, TextStyle.Strong);
        TabButtons = new Button[Tabs.Length];
        Pages = new Widget[Tabs.Length];
        Widget panel = Canvas.AddPanel("Sample", Spot.Center(-150, -24, PanelWidth, PanelHeight));
        for (int i = 0; i < Tabs.Length; i++)
        {
            // The 1.5 centres four tabs, at -258, -86, 86 and 258 with gaps of 12; it is (count -
            // 1) / 2 and must change with the number of tabs.
            TabButtons[i] = Canvas.AddButton(Tabs[i], Spot.Top((i - 1.5f) * 172, Theme.Margin, 160, 54));
            Pages[i] = panel.AddGroup(Tabs[i] + "Page");
            Pages[i].Object.Active = i == 0;
        }

        Sound = Canvas.AddIconButton("SoundSwitch", Icons.Sound, Spot.TopRight(Theme.Margin, Theme.Margin, 58, 58));
        Widget loading = Canvas.AddPanel("Loading", Spot.Right(Theme.Margin, -24, 300, 330));
        loading.AddText("Loading paths", Spot.Row(18, 40), TextStyle.Heading);
        loading.AddShape("Rule", Spot.Top(0, 64, 48, 4), Theme.Accent, Picture.Round);
        ToCity = loading.AddButton("City with a bar", Spot.Row(90, ButtonHeight, 24), icon: Icons.Play);
        ToMenu = loading.AddButton("Menu with a bar", Spot.Row(154, ButtonHeight, 24), icon: Icons.Home);
        loading.AddText("The level's Home waits on a timed screen.", Spot.Row(218, 52, 24), TextStyle.Caption with { Wraps = true });
        Bar = loading.AddSlider("LoadingBar", Spot.Row(282, 26, 24));
    }

    public Widget Canvas { get; }

    public Button[] TabButtons { get; }

    /// <summary>In the order of <see cref="Tabs"/>.</summary>
    public Widget[] Pages { get; }

    public Button Sound { get; }

    public Button ToCity { get; }

    public Button ToMenu { get; }

    public Slider Bar { get; }

    /// <summary>
    /// Returns the caption's label and not the title's, so that a sample can rewrite it as its
    /// status line.
    /// </summary>
    public static Label Heading(Widget page, string title, string caption)
    {
        page.AddText(title, Spot.Row(18, 40), TextStyle.Heading);
        page.AddShape("Rule", Spot.Top(0, 64, 48, 4), Theme.Accent, Picture.Round);
        return page.AddText(caption, Spot.Row(PanelHeight - 70, 50), TextStyle.Body.In(Theme.Accent) with { Wraps = true }, "Status");
    }

    /// <summary>A button in a grid of two columns under the heading.</summary>
    public static Button Add(Widget page, int cell, string caption, Texture? icon = null, Key? key = null) =>
        page.AddButton(caption, Spot.Top((cell % 2 - 0.5f) * (ButtonWidth + 20), Top + cell / 2 * RowPitch, ButtonWidth, ButtonHeight), icon: icon, key: key);

    /// <summary>A dialog over the page, shown by the sample.</summary>
    public Widget Dialog(string name, string title)
    {
        // Its parent is the canvas and not a page, so switching pages neither hides nor shows it.
        // It shares its centre with the sample panel.
        Widget dialog = Canvas.AddPanel(name, Spot.Center(-150, -24, 420, 254));
        dialog.AddText(title, Spot.Row(22, 44), TextStyle.Title);
        dialog.Object.Active = false;
        return dialog;
    }
}
