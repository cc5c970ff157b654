/*
 * Builds the front menu in its constructor and exposes the pieces for the caller to wire. Two
 * branches hang from the canvas: Menu, with the choices, the money, the daily reward and the other
 * games, and Quitting, a modal that starts inactive. Components on Quit and Stay are set up here
 * to work that modal; the constructor gives the other buttons no action, so the caller has to
 * attach one.
 */
using App.GUI;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.FrontEnd;

/// <summary>The menu: the title and the choices on the left, the hero on show to the right, other games in the corner.</summary>
public sealed class MenuScreen
{
    private const float ColumnWidth = 400;
    /// <summary>
    /// Besides spacing the buttons, this sets the column's height and offset: 566 high around -33
    /// puts the top edge at 250, just where 500 around 0 would.
    /// </summary>
    private const float Pitch = 66;

    public MenuScreen(Scene scene, IReadOnlyList<string> otherGames)
    {
        Canvas = scene.Add("Menu Screen").AddCanvas();
        Shared = Canvas.Object.Add(new SharedGui());
        Menu = Canvas.AddGroup("MenuPanel");
        // The column grows downwards for the shop, so that Play stays where it was.
        Widget column = Menu.AddPanel("Choices", Spot.Left(56, -Pitch / 2, ColumnWidth, 500 + Pitch));
        column.AddTitle(Spot.Row(30, 110, sideMargin: 24), size: 70);
        column.AddText("An island city, and all the trouble in it.", Spot.Row(150, 30), TextStyle.Caption);
        Play = column.AddButton("Play", Spot.Row(206, 58, sideMargin: 32), icon: Icons.Play, primary: true, key: Key.Enter);
        Shop = column.AddButton("Shop", Spot.Row(206 + Pitch, 54, sideMargin: 32), icon: Icons.Shop, key: Key.S);
        Settings = column.AddButton("Settings", Spot.Row(206 + 2 * Pitch, 54, sideMargin: 32), icon: Icons.Settings);
        Rate = column.AddButton("Rate the game", Spot.Row(206 + 3 * Pitch, 54, sideMargin: 32), icon: Icons.Star);
        // The last button ends at 206 + 4 * 66 + 54 = 524, inside the column's 566. It only brings
        // up the question; LeaveButton, with the same caption, is the one in the dialog.
        Quit = column.AddButton("Quit", Spot.Row(206 + 4 * Pitch, 54, sideMargin: 32), icon: Icons.Close);

        Widget money = Menu.AddGlass("Money", Spot.TopRight(Theme.Margin, Theme.Margin, 200, 46), Picture.Round);
        money.AddIcon(Icons.Coin, Spot.Left(14, 0, 26, 26), Theme.Accent);
        Money = money.AddText("0 $", Spot.Inset(48, 0, 18, 0), TextStyle.Strong.Right, "MoneyText");
        // The readout's width of 200 and a gap of 12 put this just left of the money. A wider
        // readout means changing this sum and the one in AddDeveloperMoney.
        DailyReward = Menu.AddIconButton("DailyReward", Icons.Gift, Spot.TopRight(Theme.Margin + 200 + 12, Theme.Margin, 46, 46), key: Key.D);

        Widget more = Menu.AddGlass("MoreGames", Spot.BottomRight(Theme.Margin, Theme.Margin, 560, 112), Theme.PanelRadius);
        more.AddText("More games", Spot.Row(8, 26, sideMargin: 16), TextStyle.Caption.Left);
        MoreGames = new Button[3];
        MoreGameIcons = new Picture[3];
        // Each slot reads otherGames by index, so a list of fewer than three throws, and entries
        // after the third are not shown. The cards start at 16, 196 and 376, and the last ends at
        // 544 of the 560.
        for (int slot = 0; slot < MoreGames.Length; slot++)
        {
            (MoreGames[slot], Widget card) = more.AddPlatedButton($"MoreGame{slot + 1}", Spot.TopLeft(16 + slot * 180, 40, 168, 56), null, false, null, Theme.ButtonRadius);
            MoreGameIcons[slot] = card.AddIcon(Icons.Gift, Spot.Left(12, 0, 24, 24), Theme.Accent);
            card.AddText(otherGames[slot], Spot.Inset(44, 0, 8, 0), TextStyle.Body.Sized(18).Left, "Caption");
        }

        // A child of the canvas and not of Menu, so hiding Menu does not hide the question.
        Quitting = Canvas.AddModal("QuitPanel").Inactive();
        Widget dialog = Quitting.AddDialog("Leave the island?", 480, 300);
        dialog.AddText("The city will be here when you come back.", Spot.Row(84, 34), TextStyle.Body);
        LeaveButton = dialog.AddButton("Quit", Spot.TopLeft(28, 150, 200, 56), icon: Icons.Close);
        Button stay = dialog.AddButton("Stay", Spot.TopRight(28, 150, 200, 56), icon: Icons.Play, primary: true, key: Key.Escape);
        // Stay and the menu's Quit target the same panel with opposite values, false here and true
        // there.
        stay.Object.Add(new ActiveDeactiveButton { objekty = [Quitting.Object], volba = [false] });
        Quit.Object.Add(new ActiveDeactiveButton { objekty = [Quitting.Object], volba = [true], OnHide = true });
        RateBeforeLeaving = dialog.AddButton("Rate us first", Spot.Row(222, 48, sideMargin: 110), icon: Icons.Star);
    }

    public Widget Canvas { get; }

    public SharedGui Shared { get; }

    public Widget Menu { get; }

    public Button Play { get; }

    public Button Shop { get; }

    /// <summary>Opens the seven-day reward.</summary>
    public Button DailyReward { get; }

    public Button Settings { get; }

    public Button Rate { get; }

    public Button Quit { get; }

    public Label Money { get; }

    public Button[] MoreGames { get; }

    /// <summary>The pictures of the other games' cards, which their downloaded icons replace.</summary>
    public Picture[] MoreGameIcons { get; }

    public Widget Quitting { get; }

    public Button LeaveButton { get; }

    /// <summary>A rating on the way out.</summary>
    public Button RateBeforeLeaving { get; }

    /// <summary>A developer's button beside the daily reward that fills the purse.</summary>
    public Button AddDeveloperMoney(Action onClick) =>
        Menu.AddIconButton("DeveloperMoney", Icons.Coin, Spot.TopRight(Theme.Margin + 200 + 12 + 46 + 12, Theme.Margin, 46, 46), onClick);
}
