/*
 * Takes a portrait of each member of the cast, a few extra ones, and then one wide picture of the
 * whole cast in a row. Humans.Fit dresses an empty root object, which then goes into the studio
 * scene.
 */
using Zelvaro.Content.People;
using Zelvaro.Content.People.Looks;

namespace Zelvaro.Playtest.Gallery.People;

public sealed class TownsfolkSheet : PeopleSheet
{
    protected override void Draw()
    {
        Cell = new Vector2(192, 400);
        foreach (Look look in Cast.Everyone)
        {
            Portrait(look.Name, root => Humans.Fit(root, look), yaw: 25);
        }

        // These two are seen from yaw 160, nearly opposite the usual 25.
        Portrait("Medic", root => Humans.Fit(root, Cast.Medics[0]), yaw: 160);
        Portrait("Shopper", root => Humans.Fit(root, Cast.Civilians[1]), yaw: 160);
        Portrait("Charred", Humans.FitCharred, yaw: 25);

        // The row has one person a metre, from x = 13 downwards, so index 13 stands at x = 0.
        Studio(scene => Cast.Everyone.Index().ToList().ForEach(member => scene.Add(Standing(member.Item, 13 - member.Index))));
        Look(new Vector3(0, 2.5f, 30), Vector3.Up, fieldOfView: 6);
        Shot("from 30 m", new Vector2(1920, 200));
    }

    private static SceneObject Standing(Look look, float x)
    {
        var root = new SceneObject(look.Name);
        root.Transform.Position = Vector3.Right * x;
        Humans.Fit(root, look);
        return root;
    }

    /// <summary>
    /// The function fits a body to the new root; the caption gives its triangle count.
    /// </summary>
    private void Portrait(string name, Func<SceneObject, HumanBody> fit, float yaw)
    {
        var root = new SceneObject(name);
        HumanBody body = fit(root);
        Studio(scene => scene.Add(root));
        Frame(WholeBody, yaw, pitch: 6);
        Shot($"{name}, {body.Visual.Mesh.TriangleCount}");
    }
}
