/*
 * Lays out the dialog for a knocked-out hero in its constructor and exposes the parts that its
 * owner works with. The panel starts inactive, so the owner has to show Root, write the sums into
 * Earned and Left, and act on Respawn and Menu.
 */
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.City;

/// <summary>What comes up a while after the hero falls: the money picked up, what the hospital leaves, and the way back.</summary>
public sealed class FailDialog
{
    public FailDialog(Widget screen)
    {
        Root = screen.AddModal("FailPanel").Inactive();
        Widget dialog = Root.AddDialog("You were knocked out", 560, 350);
        dialog.AddIcon(Icons.Hospital, Spot.TopLeft(32, 96, 28, 28), Theme.Bad);
        // The fee is plain text, so it has to be kept equal to the sum that is really charged.
        dialog.AddText("The hospital patched you up, for a fee of 100 $.", Spot.TopLeft(72, 90, 460, 40), TextStyle.Body.Sized(20).Left);
        dialog.AddText("Picked up", Spot.TopLeft(32, 156, 260, 34), TextStyle.Body.Left.In(Theme.MutedText));
        Earned = dialog.AddText("0", Spot.TopRight(32, 156, 200, 34), TextStyle.Strong.Right.In(Theme.Good), "Earned");
        dialog.AddText("Money left", Spot.TopLeft(32, 196, 260, 34), TextStyle.Body.Left.In(Theme.MutedText));
        Left = dialog.AddText("0", Spot.TopRight(32, 196, 200, 34), TextStyle.Strong.Right, "Left");
        // Enter is bound to this button alone, so leaving for the menu takes a deliberate choice.
        Respawn = dialog.AddButton("Respawn", Spot.TopLeft(32, 262, 300, 58), icon: Icons.Restart, primary: true, key: Key.Enter);
        Menu = dialog.AddButton("Menu", Spot.TopRight(32, 262, 180, 58), icon: Icons.Home);
    }

    public Widget Root { get; }

    public Label Earned { get; }

    public Label Left { get; }

    public Button Respawn { get; }

    public Button Menu { get; }
}
