using App.GUI;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.FrontEnd;

/// <summary>The pop-up that asks for a rating: five stars, of which the fifth leads to the store.</summary>
public static class RatingPopup
{
    private const float StarPitch = 76;

    /// <summary>In front of the screens of play, behind the phone's own cards.</summary>
    private const int CanvasOrder = 50;

    public static Template Template { get; } = new("RatePopup", Build);

    private static void Build(SceneObject root)
    {
        // A canvas of its own, so that it shows wherever it is made: under the menu's screen or at the top of the city.
        Widget layer = root.AddCanvas(CanvasOrder);
        layer.Object.Add(new Picture { Color = Theme.Veil });
        layer.Object.Add<Modal>();
        Widget dialog = layer.AddDialog("Enjoying Zelvaro?", 520, 240);
        dialog.AddText("Click a star to rate the game.", Spot.Row(84, 32), TextStyle.Body);
        var stars = new starControl { Par = root };
        dialog.AddCloseButton(stars.ClosePopUp);
        var filled = new SceneObject[5];
        for (int star = 0; star < filled.Length; star++)
        {
            int index = star;
            Spot spot = Spot.Top((star - 2) * StarPitch, 140, 64, 64);
            (_, Widget plate) = dialog.AddPlatedButton($"Star{star + 1}", spot, () => stars.clickStar(index), false, null, Picture.Round);
            plate.AddIcon(Icons.Star, Spot.Inset(12), Theme.MutedText.WithAlpha(0.5f));
            filled[star] = plate.AddIcon(Icons.Star, Spot.Inset(12), Theme.Accent, "Lit").Object;
        }

        stars.starObj = filled;
        root.Add(stars);
    }
}
