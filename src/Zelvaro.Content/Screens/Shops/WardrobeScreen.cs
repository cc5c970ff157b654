/*
 * Builds the wardrobe on a canvas of its own: tabs and money along the top, then one group for the
 * dress stand and one for the guns. The guns group holds a whole GunShopScreen, the same one the
 * street shops use. The dress group starts shown and the guns group deactivated. The constructor
 * subscribes to no clicks, so switching tabs, stepping through pieces and filling the empty labels
 * are up to the code that holds the screen.
 */
using App.GUI;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Shops;

/// <summary>The wardrobe's screen: a tab each for the dress stand and the gun carousel, and the money.</summary>
public sealed class WardrobeScreen
{
    private const float PanelWidth = 400, PanelHeight = 470, KindWidth = 112, KindHeight = 44, ArrowSize = 58;

    /// <summary>
    /// The order fixes both the places of the buttons and the indices of KindButtons, so a kind's
    /// index here finds its button there.
    /// </summary>
    public static readonly ClothesKind[] Kinds =
        [ClothesKind.Shirt, ClothesKind.Pants, ClothesKind.Skin, ClothesKind.Hat, ClothesKind.Glasses, ClothesKind.Mask, ClothesKind.Face];

    public WardrobeScreen(Scene scene)
    {
        Canvas = scene.Add("Wardrobe Screen").AddCanvas();
        Canvas.AddGlass("Title", Spot.TopLeft(Theme.Margin, Theme.Margin, 260, 46), Picture.Round)
            .AddText("Wardrobe", Spot.Whole, TextStyle.Strong);
        // The tabs are 210 wide with their middles 116 to either side of the centre, which leaves
        // 22 between them.
        DressTab = Canvas.AddButton("Dress", Spot.Top(-116, Theme.Margin, 210, 56), icon: Icons.Shirt);
        GunsTab = Canvas.AddButton("Guns", Spot.Top(116, Theme.Margin, 210, 56), icon: Icons.Gun);
        Widget money = Canvas.AddGlass("Money", Spot.TopRight(Theme.Margin, Theme.Margin, 200, 46), Picture.Round);
        money.AddIcon(Icons.Coin, Spot.Left(14, 0, 26, 26), Theme.Accent);
        Money = money.AddText("0 $", Spot.Inset(48, 0, 18, 0), TextStyle.Strong.Right, "MoneyText");

        Dress = Canvas.AddGroup("DressPanel");
        // The inset of 460 from the left starts this area 20 to the right of the panel, which ends
        // at 40 + 400 = 440. The 90 from the top keeps it below the tabs, which end at 76, so that
        // dragging covers neither.
        Turner = Dress.AddGroup("TurnHero", Spot.Inset(PanelWidth + 3 * Theme.Margin, 90, 0, 0)).Object.Add(new Button());
        Widget panel = Dress.AddPanel("Stand", Spot.Left(Theme.Margin + 20, -10, PanelWidth, PanelHeight));
        KindButtons = new Button[Kinds.Length];
        for (int i = 0; i < Kinds.Length; i++)
        {
            // Three columns 124 apart, in rows 54 apart; the integer division gives the row. The
            // seventh kind, i = 6, lands at x = -124 and y = 128 and ends at 172, above the rule
            // at 192. A fourth row would overlap the rule.
            float x = (i % 3 - 1) * (KindWidth + 12), y = 20 + i / 3 * (KindHeight + 10);
            KindButtons[i] = panel.AddButton(Kinds[i].ToString(), Spot.Top(x, y, KindWidth, KindHeight));
        }

        panel.AddShape("Rule", Spot.Top(0, 192, 48, 4), Theme.Accent, Picture.Round);
        Kind = panel.AddText("", Spot.Row(208, 30), TextStyle.Caption, "Kind");
        Previous = panel.AddIconButton("PreviousPiece", Icons.Left, Spot.TopLeft(28, 246, ArrowSize, ArrowSize), key: Key.Left);
        Next = panel.AddIconButton("NextPiece", Icons.Right, Spot.TopRight(28, 246, ArrowSize, ArrowSize), key: Key.Right);
        Piece = panel.AddText("", Spot.Top(0, 253, 230, 44), TextStyle.Heading, "Piece");
        Status = panel.AddText("", Spot.Row(318, 34), TextStyle.Strong.In(Theme.Accent), "Status");
        Buy = panel.AddButton("Buy", Spot.Row(372, 62, sideMargin: 70), icon: Icons.Coin, primary: true, key: Key.Enter);
        // Takes the same strip and the same key as Buy, so the two are alternatives: with both
        // active they would cover each other and both be tied to Enter.
        Wear = panel.AddButton("Wear", Spot.Row(372, 62, sideMargin: 70), icon: Icons.Tick, primary: true, key: Key.Enter);

        Guns = Canvas.AddGroup("GunsPanel");
        // The caption goes on the exit button, which here names the other tab instead of the
        // street.
        GunShop = new GunShopScreen(Guns, "Dress");
        // At 196 + 40 = 236 from the bottom, the hint sits 20 above the card, whose top is at 216.
        GunShop.Root.AddGlass("SwipeHint", Spot.Bottom(0, GunShopScreen.CardHeight + 2 * Theme.Margin, 260, 40), Picture.Round)
            .AddText("Swipe to browse", Spot.Whole, TextStyle.Body);
        // Deactivating the group hides the gun shop inside it as well, so the shop's own root can
        // stay active.
        Guns.Object.Active = false;
    }

    public Widget Canvas { get; }

    public Button DressTab { get; }

    public Button GunsTab { get; }

    public Label Money { get; }

    public Widget Dress { get; }

    /// <summary>The empty ground beside the panel: dragging it turns the hero.</summary>
    public Button Turner { get; }

    /// <summary>In the order of <see cref="Kinds"/>.</summary>
    public Button[] KindButtons { get; }

    public Label Kind { get; }

    public Button Previous { get; }

    public Button Next { get; }

    public Label Piece { get; }

    public Label Status { get; }

    public Button Buy { get; }

    public Button Wear { get; }

    public Widget Guns { get; }

    public GunShopScreen GunShop { get; }
}
