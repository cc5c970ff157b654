/*
 * Builds the offer card, the arrows and the exit button used by both the street shops and the
 * wardrobe. The constructor only lays out widgets and exposes them, so the caller subscribes to
 * the arrows and the exit. AddView then puts a GunShopView on the root and hands it the labels,
 * the buy button and the offers; call it once the offers are complete, since it copies them.
 */
using App.GUI;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Shops;

/// <summary>The gun shop's screen: the offer shown, its price and buy button, arrows to either side, and the way out.</summary>
public sealed class GunShopScreen
{
    /// <summary>
    /// Public because the wardrobe places its swipe hint just above the card by this height.
    /// </summary>
    public const float CardHeight = 196;

    private const float CardWidth = 460, ArrowSize = 84;

    public GunShopScreen(Widget parent, string exitCaption)
    {
        Root = parent.AddGroup("GunShopPanel");
        Widget card = Root.AddPanel("Offer", Spot.Bottom(0, Theme.Margin, CardWidth, CardHeight));
        Name = card.AddText("", Spot.Row(16, 44), TextStyle.Heading, "Name");
        Price = card.AddText("", Spot.Row(62, 34), TextStyle.Strong.In(Theme.Accent), "Price");
        Button buy = card.AddButton("Buy", Spot.Row(112, 62, sideMargin: 60), icon: Icons.Coin, primary: true, key: Key.Enter);
        // The label is looked up by the object name "Text" below the button. If that name changed,
        // the lookup would find nothing and the constructor would fail here.
        BuyLabel = buy.Object.FindBelow("Text")!.Get<Label>()!;
        Buy = buy.Object.Add(new BuyShopItemButton { label = BuyLabel });
        Label locked = card.AddText("", Spot.Row(120, 40), TextStyle.Caption, "Locked");
        Locked = locked.Object.Add(new LockedShopItemLabel { label = locked });
        // This label lies at 120 to 160, within the buy button's strip of 112 to 174, so it starts
        // deactivated to keep the two from showing over each other.
        locked.Object.Active = false;
        // The arrow's middle is 230 + 42 + 24 = 296 from the screen's middle, which leaves a gap
        // of 24 beside the card. Its bottom edge is at 20 + (196 - 84) / 2 = 76, so it is level
        // with the card's middle.
        Left = Root.AddIconButton("ShopLeft", Icons.Left, Spot.Bottom(-(CardWidth / 2 + ArrowSize / 2 + 24), Theme.Margin + (CardHeight - ArrowSize) / 2, ArrowSize, ArrowSize), key: Key.Left);
        Right = Root.AddIconButton("ShopRight", Icons.Right, Spot.Bottom(CardWidth / 2 + ArrowSize / 2 + 24, Theme.Margin + (CardHeight - ArrowSize) / 2, ArrowSize, ArrowSize), key: Key.Right);
        Exit = Root.AddButton(exitCaption, Spot.TopLeft(Theme.Margin, Theme.Margin, 200, 56), icon: Icons.Home, key: Key.Escape);
    }

    public Widget Root { get; }

    public Label Name { get; }

    public Label Price { get; }

    public Label BuyLabel { get; }

    public BuyShopItemButton Buy { get; }

    public LockedShopItemLabel Locked { get; }

    public Button Left { get; }

    public Button Right { get; }

    public Button Exit { get; }

    /// <summary>The view over the offers of every shop that this screen shows.</summary>
    public GunShopView AddView(IEnumerable<AbstractShopItem> offers) => Root.Object.Add(new GunShopView
    {
        nametext = Name,
        pricetext = Price,
        buyButton = Buy,
        lockedLabel = Locked,
        shopItems = [.. offers],
    });
}
