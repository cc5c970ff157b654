using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Shops;

/// <summary>The clothes shop: three tabs, each with arrows through its catalogue and a buy button, beside the hero, who turns when dragged.</summary>
public sealed class ClothesShopScreen
{
    private const float PageTop = 160;

    private const float PanelWidth = 400, PanelHeight = 392, TabSize = 76;

    public ClothesShopScreen(Widget parent)
    {
        Root = parent.AddGroup("ClothesShop");
        Turner = Root.AddGroup("TurnHero", Spot.Inset(PanelWidth + 3 * Theme.Margin, 90, 0, 0)).Object.Add(new Button());
        Widget panel = Root.AddPanel("Clothes", Spot.Left(Theme.Margin + 20, 30, PanelWidth, PanelHeight));
        panel.AddText("Clothes", Spot.Row(16, 40), TextStyle.Heading);
        (Texture Icon, string Name)[] tabs = [(Icons.Shirt, "Skins"), (Icons.Hat, "Hats"), (Icons.Glasses, "Glasses")];
        Tabs = new Button[tabs.Length];
        TabIcons = new Picture[tabs.Length];
        Pages = new Page[tabs.Length];
        for (int tab = 0; tab < tabs.Length; tab++)
        {
            float x = (tab - 1) * (TabSize + 24);
            Tabs[tab] = panel.AddIconButton(tabs[tab].Name + "Tab", tabs[tab].Icon, Spot.Top(x, 70, TabSize, TabSize));
            TabIcons[tab] = Tabs[tab].Object.FindBelow("Icon")!.Get<Picture>()!;
            Pages[tab] = new Page(panel, tabs[tab].Name);
        }

        Price = panel.AddText("", Spot.Row(PageTop + Page.NoteTop, Page.NoteHeight), TextStyle.Strong.In(Theme.Accent), "Price");
        for (int tab = 1; tab < Pages.Length; tab++)
        {
            Pages[tab].Root.Object.Active = false;
        }
    }

    public Widget Root { get; }

    /// <summary>The empty ground beside the panel: dragging it turns the hero.</summary>
    public Button Turner { get; }

    public Button[] Tabs { get; }

    public Picture[] TabIcons { get; }

    public Page[] Pages { get; }

    public Label Price { get; }

    /// <summary>One tab's card: the kind, the item's name between the arrows, whether it is worn, and the buy button.</summary>
    public sealed class Page
    {
        /// <summary>Where the line under the name lies in the page: the price of an item for sale, or the note over one owned.</summary>
        public const float NoteTop = 98, NoteHeight = 34;

        public Page(Widget panel, string kind)
        {
            Root = panel.AddGroup(kind + "Page", Spot.Inset(0, PageTop, 0, 20));
            Root.AddText(kind, Spot.Row(0, 24), TextStyle.Caption);
            Previous = Root.AddIconButton("Previous" + kind, Icons.Left, Spot.TopLeft(28, 30, 58, 58), key: Key.Left);
            Next = Root.AddIconButton("Next" + kind, Icons.Right, Spot.TopRight(28, 30, 58, 58), key: Key.Right);
            Name = Root.AddText("", Spot.Top(0, 37, 230, 44), TextStyle.Heading, "ItemName");
            Note = Root.AddText("", Spot.Row(NoteTop, NoteHeight), TextStyle.Strong.In(Theme.Accent), "Note");
            BuyInfo = Root.AddGroup("BuyInfo", Spot.Row(146, 62, sideMargin: 70));
            Buy = BuyInfo.AddButton("Buy", Spot.Whole, icon: Icons.Coin, primary: true, key: Key.Enter);
        }

        public Label Name { get; }

        /// <summary>"Worn" or "Owned", over an item that needs no buying.</summary>
        public Label Note { get; }

        public Widget Root { get; }

        public Button Previous { get; }

        public Button Next { get; }

        public Widget BuyInfo { get; }

        public Button Buy { get; }
    }
}
