using App;
using App.Utilities;
using Zelvaro.Content.Guns;
using Zelvaro.Content.Screens;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Workshop;

/// <summary>The workshop: a row of plinths, each showing one of the small scene scripts at work under its name.</summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";

    /// <summary>Metres between the plinths.</summary>
    public const float Pitch = 4.6f;

    /// <summary>Plinths in the back row; the rest stand in front.</summary>
    private const int BackRow = 6;

    public static SceneRecipe Recipe { get; } = SceneRecipe.Simple(Name, Build);

    /// <summary>The middle of the plinth with this number: the back row from the left, then the front row.</summary>
    public static Vector3 Plinth(int number) =>
        number < BackRow ? new((number - (BackRow - 1) / 2f) * Pitch, 0, 6) : new((number - BackRow - (BackRow - 1) / 2f) * Pitch, 0, -4);

    private static void Build(Scene scene)
    {
        scene.Shared.Set(Lighting.LateAfternoon with { SunHeading = 200, SunElevation = 35 });
        scene.Add("Floor", new Vector3(0, -0.5f, 0)).Add(new BoxVolume { Size = new Vector3(80, 1, 40) });
        scene.Add("Floor Look", Vector3.Zero).Add(new MeshVisual(Shapes.Floor(0x59606E, 80, 40).ToMesh()));
        SceneObject cameraObject = scene.Add("Workshop Camera", new Vector3(0, 9, -18), new Vector3(24, 0, 0));
        cameraObject.Tag = Tags.MainCamera;
        cameraObject.Add(new Camera { FieldOfView = 56 });
        Widget canvas = scene.Add("Workshop Screen").AddCanvas();
        canvas.AddGlass("Title", Spot.TopLeft(Theme.Margin, Theme.Margin, 300, 46), Picture.Round)
            .AddText("Workshop", Spot.Whole, TextStyle.Strong);

        WorkshopExhibits.Spin(scene, Plinth(0));
        WorkshopExhibits.Preview(scene, Plinth(1), cameraObject.Transform);
        WorkshopExhibits.DragStrip(scene, canvas, Plinth(2), cameraObject.Transform);
        WorkshopExhibits.Waves(scene, Plinth(3));
        WorkshopExhibits.Brazier(scene, Plinth(4));
        WorkshopExhibits.DropIn(scene, Plinth(5));
        WorkshopExhibits.Vanishing(scene, Plinth(6));
        WorkshopExhibits.Burning(scene, canvas, Plinth(7));
        WorkshopExhibits.Rider(scene, Plinth(8));
        WorkshopExhibits.Batch(scene, Plinth(9));
        WorkshopExhibits.Smoke(scene, Plinth(11));
        WorkshopExhibits.Stand(scene, Plinth(10), "Maquette: swaps itself for a rifle").AddChild("Placeholder").Add(new Maquette
        {
            replacementTemplate = new Template("Rifle on show", root => root.AddChild("Model", new Vector3(0, 1.4f, 0), new Vector3(0, 90, 0))
                .Add(new MeshVisual(RifleModels.Qk47().ToMesh())).Transform.LocalScale = new Vector3(2)),
        });
    }
}
