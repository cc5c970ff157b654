/*
 * Builds the cash machine's dialog inside a modal layer that starts deactivated. The constructor
 * lays out two read-outs through Row, a line of explanation and three buttons, and keeps the parts
 * that change or can be clicked as properties. It attaches no behaviour: CityShops.AddBank
 * connects the labels and buttons to the bank.
 */
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Shops;

/// <summary>The cash machine's screen: the cash in hand, the deposit, and the two ways between them.</summary>
public sealed class BankDialog
{
    public BankDialog(Widget screen)
    {
        Root = screen.AddModal("AtmPanel").Inactive();
        Widget dialog = Root.AddDialog("Cash machine", 600, 420);
        Cash = Row(dialog, 0, "Cash", Icons.Coin, "CashText");
        Deposit = Row(dialog, 1, "Deposit", Icons.Bank, "DepositText");
        dialog.AddText("A deposit is safe from the street. A short video pays it all back.", Spot.Row(226, 56), TextStyle.Caption.Wrapped);
        PayIn = dialog.AddButton("Deposit", Spot.TopLeft(32, 300, 250, 58), icon: Icons.Down, primary: true);
        TakeOut = dialog.AddButton("Withdraw", Spot.TopRight(32, 300, 250, 58), icon: Icons.Video);
        Close = dialog.AddIconButton("CloseAtm", Icons.Close, Spot.TopRight(14, 12, 44, 44), key: Key.Escape);
    }

    public Widget Root { get; }

    public Label Cash { get; }

    public Label Deposit { get; }

    public Button PayIn { get; }

    public Button TakeOut { get; }

    public Button Close { get; }

    private static Label Row(Widget dialog, int row, string caption, Texture icon, string name)
    {
        // Rows are 52 high and 62 apart, which leaves 10 between them. Row 0 covers 96 to 148 and
        // row 1 covers 158 to 210, just above the explanation at 226; a third row would run into
        // it.
        float down = 96 + row * 62;
        Widget glass = dialog.AddGlass(caption + "Row", Spot.Row(down, 52, sideMargin: 32));
        glass.AddIcon(icon, Spot.Left(16, 0, 26, 26), Theme.Accent);
        glass.AddText(caption, Spot.Inset(56, 0, 0, 0), TextStyle.Body.Left);
        // The amount's label is returned, not the caption's, because the amount is what changes
        // later.
        return glass.AddText("0$", Spot.Inset(0, 0, 18, 0), TextStyle.Strong.Right, name);
    }
}
