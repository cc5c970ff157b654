using App;
using App.Zones;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.Hud;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.City;

/// <summary>Rings near the start. Each explains something to whoever comes near, and is gone for good once they have stepped on it.</summary>
public static class Hints
{
    private const float RingRadius = 0.9f;

    // In the order of the layout's hint places.
    private static readonly (Func<Texture> Icon, string Title, string Text, float Reach)[] All =
    [
        (() => Icons.Run, "Welcome to town", "Move with W A S D and look with the mouse. Hold R to run, Space jumps, M opens the map.", 6.4f),
        (() => Icons.Car, "Take a ride", "Press F near any vehicle. Taxis, ambulances and fire trucks come with paid jobs.", 4.2f),
        (() => Icons.Jump, "Climb", "Run at a wall with empty hands and keep going. Space lets go.", 6),
        (() => Icons.Rope, "The rope", "Aim at a building and press the right mouse button to fly there.", 7),
    ];

    /// <summary>The cards lie on the HUD's play layer, so that a shop or a dialog that hides the HUD hides them too.</summary>
    public static void Add(Scene scene, CityHud hud)
    {
        foreach (var ((icon, title, text, reach), pose) in All.Zip(CityLayout.Island.All(PlaceKind.Hint)))
        {
            SceneObject hint = scene.Add(new SceneObject("Hint") { Layer = Layers.Sensor }, pose);
            hint.Add(new SphereVolume { Radius = RingRadius, Trigger = true });
            hint.Add<HideTrigger>();
            hint.Add(new saveHidingScript { Nazev = $"Hint {title}" });
            Glows.AddGroundMarker(hint, Theme.Accent, RingRadius);

            SceneObject nearby = hint.AddChild("Nearby");
            nearby.Add(new SphereVolume { Radius = reach, Trigger = true });
            nearby.Add(new HideTriggers { objekty = [AddCard(hud.Gameplay, icon(), title, text)], volba = [true], optimalization = true });
        }
    }

    private static SceneObject AddCard(Widget layer, Texture icon, string title, string text)
    {
        Widget card = layer.AddGlass("Hint", Spot.Top(0, 150, 500, 92)).Inactive();
        card.AddIcon(icon, Spot.Left(18, 0, 44, 44), Theme.Accent);
        card.AddText(title, Spot.TopLeft(78, 8, 400, 28), TextStyle.Strong.Left);
        card.AddText(text, Spot.TopLeft(78, 36, 408, 48), TextStyle.Body.Sized(19).Left.Wrapped);
        return card.Object;
    }
}
