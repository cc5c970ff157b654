/*
 * Lays out the level menu's widgets under one canvas, in three groups that take turns: the menu
 * with its slots, the level grid, and the turntable's read-outs. Everything is built in the
 * constructor, and only the menu starts active. No button does anything yet: LevelMenuScene
 * attaches the actions through the properties and switches the groups. Labels created with an
 * empty text have a name but no property, so treat those names as fixed.
 */
using App.GUI;
using Zelvaro.Content.Screens;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.LevelMenu;

/// <summary>The level menu's screens: the slots and quality, the 28 levels, and the turntable's read-outs.</summary>
public sealed class LevelMenuScreen
{
    /// <summary>
    /// Used for both the grid's cells and the size of the panel round them, so the two grow
    /// together.
    /// </summary>
    private const float ButtonWidth = 150, ButtonHeight = 50, Gap = 10;
    /// <summary>
    /// The panel's size is written for 7 columns and 4 rows, so a change here needs one there too.
    /// </summary>
    private const int LevelColumns = 7;

    public LevelMenuScreen(Scene scene)
    {
        Canvas = scene.Add("Level Menu Screen").AddCanvas();
        Menu = Canvas.AddGroup("Menu");
        Widget column = Menu.AddPanel("Choices", Spot.Left(56, 0, 380, 520));
        column.AddText("Armoury", Spot.Row(26, 60), TextStyle.Title);
        column.AddText("Three weapons for the fight ahead.", Spot.Row(88, 28), TextStyle.Caption);
        // Holds the Play button as well as the three slots, so switching this group off hides all
        // four.
        Slots = column.AddGroup("WeaponButtons", Spot.Row(130, 230, sideMargin: 0));
        // Three entries, matching the three actions that LevelMenuScene pairs with them by index.
        SlotButtons = new Button[3];
        string[] captions = ["First weapon", "Second weapon", "Third weapon"];
        for (int slot = 0; slot < 3; slot++)
        {
            // Rows start at 0, 64 and 128 and are 54 high, which leaves 10 between them.
            SlotButtons[slot] = Slots.AddButton(captions[slot], Spot.Row(slot * 64, 54, sideMargin: 32), icon: Icons.Star);
        }

        // Starts at 188, which is 6 below the end of the third slot at 182.
        Play = Slots.AddButton("Play", Spot.Row(3 * 64 - 4, 58, sideMargin: 32), icon: Icons.Play, primary: true, key: Key.Enter);
        column.AddText("Graphics", Spot.Row(392, 26, sideMargin: 32), TextStyle.Caption.Left);
        // Shares its row with the "Graphics" caption; one is aligned left and the other right, so
        // they don't run into each other.
        Percent = column.AddText("0%", Spot.Row(392, 26, sideMargin: 32), TextStyle.Strong.Right, "Percent");
        Quality = column.AddSlider("QualitySlider", Spot.Row(424, 40, sideMargin: 32));
        MoreGames = column.AddButton("More games", Spot.Row(468, 40, sideMargin: 32), icon: Icons.Gift);

        // Comes to 1160 by 390: seven cells of 160 and four of 60, plus margins and room for the
        // heading and the Back button.
        Levels = Canvas.AddPanel("Levels", Spot.Center(0, 0, 7 * (ButtonWidth + Gap) + 40, 4 * (ButtonHeight + Gap) + 150)).Inactive();
        Levels.AddText("Choose a level", Spot.Row(20, 44), TextStyle.Heading);
        // The number of buttons follows GameManager, so each level it counts gets one.
        LevelButtons = new Button[GameManager.LevelCount];
        for (int level = 0; level < LevelButtons.Length; level++)
        {
            // The remainder gives the column and the whole-number division the row. Index 9, for
            // example, falls in column 2 of row 1, at x 340 and y 140.
            float x = 20 + level % LevelColumns * (ButtonWidth + Gap), y = 80 + level / LevelColumns * (ButtonHeight + Gap);
            LevelButtons[level] = Levels.AddButton($"Level {level + 1}", Spot.TopLeft(x, y, ButtonWidth, ButtonHeight));
        }

        // Shares the Escape key with the turntable's Close button; their groups both start
        // inactive.
        Back = Levels.AddButton("Back", Spot.Bottom(0, 18, 220, 50), icon: Icons.Close, key: Key.Escape);

        // Stays hidden until a slot is clicked, when it takes the menu's place.
        Selector = Canvas.AddGroup("CanvasSelector").Inactive();
        Widget top = Selector.AddGlass("Balance", Spot.TopRight(Theme.Margin, Theme.Margin, 320, 46), Picture.Round);
        top.AddText("", Spot.Left(18, 0, 110, 40), TextStyle.Strong.Left, "TextLevel");
        top.AddText("", Spot.Inset(120, 0, 18, 0), TextStyle.Strong.Right, "TotalCoins");
        Widget card = Selector.AddGlass("Card", Spot.Bottom(0, 96, 640, 150), Theme.PanelRadius);
        card.AddText("", Spot.Row(10, 24), TextStyle.Caption.Sized(18), "ItemDataVyber");
        card.AddText("", Spot.Row(34, 38), TextStyle.Heading, "TextItemSelected");
        card.AddText("", Spot.Row(76, 28), TextStyle.Body, "ItemData");
        // The price and the next label share a row, kept apart by left and right alignment.
        card.AddText("", Spot.Row(110, 28), TextStyle.Strong.Left, "ItemPrice");
        card.AddText("", Spot.Row(110, 28), TextStyle.Strong.Right, "ItemDataSelected");
        Selector.AddText("", Spot.Top(0, 90, 700, 34), TextStyle.Strong, "ItemDataError").Color = Theme.Bad;
        Previous = Selector.AddButton("Previous", Spot.Left(Theme.Margin, 40, 210, 54), icon: Icons.Left);
        Next = Selector.AddButton("Next", Spot.Right(Theme.Margin, 40, 210, 54), icon: Icons.Right);
        Buy = Selector.AddButton("Buy", Spot.BottomLeft(Theme.Margin, 24, 150, 54), icon: Icons.Coin);
        // The extra 160 is the width of Buy, 150, plus a gap of 10; Choose clears the Back button
        // in the corner the same way.
        Refund = Selector.AddButton("Refund", Spot.BottomLeft(Theme.Margin + 160, 24, 150, 54));
        Choose = Selector.AddButton("Choose", Spot.BottomRight(Theme.Margin + 160, 24, 180, 54), icon: Icons.Tick, primary: true);
        Close = Selector.AddButton("Back", Spot.BottomRight(Theme.Margin, 24, 150, 54), icon: Icons.Close, key: Key.Escape);
    }

    /// <summary>
    /// Also carries the GameManager, so it must stay active while its groups change.
    /// </summary>
    public Widget Canvas { get; }

    public Widget Menu { get; }

    public Widget Slots { get; }

    public Button[] SlotButtons { get; }

    public Button Play { get; }

    public Label Percent { get; }

    public Slider Quality { get; }

    public Button MoreGames { get; }

    public Widget Levels { get; }

    /// <summary>
    /// The button at index 0 is for level 1.
    /// </summary>
    public Button[] LevelButtons { get; }

    public Button Back { get; }

    public Widget Selector { get; }

    public Button Previous { get; }

    public Button Next { get; }

    public Button Buy { get; }

    public Button Refund { get; }

    public Button Choose { get; }

    public Button Close { get; }
}
