using App.GUI;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.City;

/// <summary>What comes up when the police have pulled the hero out of a vehicle: the fine, and the way out of the station.</summary>
public sealed class BustedDialog
{
    public BustedDialog(Widget screen)
    {
        Root = screen.AddModal("BustedPanel").Inactive();
        Root.Object.Add(new BasicPanel { panelType = PanelType.Busted });
        Widget dialog = Root.AddDialog("Busted", 560, 280);
        dialog.AddIcon(Icons.Police, Spot.TopLeft(32, 96, 28, 28), Theme.Bad);
        dialog.AddText("The police took you in. You walk out of the station for a fine of 100 $.", Spot.TopLeft(72, 90, 460, 60),
            TextStyle.Body.Sized(20).Left);
        Respawn = dialog.AddButton("Walk out", Spot.Row(192, 58, sideMargin: 130), icon: Icons.Restart, primary: true, key: Key.Enter);
    }

    public Widget Root { get; }

    public Button Respawn { get; }
}
