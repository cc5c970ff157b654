using App.GUI;
using Zelvaro.Content.Guns;
using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.LevelMenu;

/// <summary>The level menu's 23 weapons on their turntable: the range's 22 and the QK-47, each with a price and a level.</summary>
public static class MenuArmoury
{
    /// <summary>How much larger than in the hand the weapons stand on show.</summary>
    private const float ShowScale = 1.7f;

    private static readonly Material Gilded = new() { Color = Rgba.Hex(0xFFD27A) };

    /// <summary>The turntable, inactive until a slot is chosen, with the weapons round its axis.</summary>
    public static SceneObject Build(Scene scene, Camera camera, GameManager manager)
    {
        SceneObject turntable = scene.Add("Turntable", new Vector3(0, 1.1f, 0));
        turntable.Add(new RigidBody { Kinematic = true });
        var layout = turntable.Add(new SelectorEditor
        {
            MenuCamera = camera,
            Type = SelectorEditor.SelectorType.Circular,
            Radius = 6,
            CameraOffset = 2,
            CameraPosition = new Vector3(7.4f, 0.75f, 0),
            CameraRotation = new Vector3(9, 0, 0),
        });
        (string Name, Func<Model> Model)[] weapons = [.. RangeArsenal.All.Select(gun => (gun.Name, gun.Model)), ("QK-47", RifleModels.Qk47)];
        float step = SelectorEditor.StepDegrees(weapons.Length);
        manager.zbrane = new ItemsManager[weapons.Length];
        for (int i = 0; i < weapons.Length; i++)
        {
            manager.zbrane[i] = AddWeapon(turntable, weapons[i].Name, weapons[i].Model(), i, step);
        }

        turntable.Add(new SelectorManager
        {
            GlobalVariables = manager,
            Onclick = SelectorManager.ActionOnCLick.SelectSelected,
            LockMaterial = new Material { Color = Rgba.Hex(0x2A2F3A) },
        });
        layout.Arrange();
        turntable.Active = false;
        return turntable;
    }

    private static ItemsManager AddWeapon(SceneObject turntable, string name, Model model, int index, float step)
    {
        Mesh mesh = model.ToMesh();
        SceneObject item = turntable.AddChild(name, angles: new Vector3(0, -index * step, 0));
        SceneObject look = item.AddChild("Model", -mesh.Bounds.Center * ShowScale);
        look.Transform.LocalScale = new Vector3(ShowScale);
        var visual = look.Add(new MeshVisual(mesh));
        item.Add(new BoxVolume { Size = Vector3.Max(mesh.Bounds.Size * ShowScale, new Vector3(0.3f)) });
        return item.Add(new ItemsManager
        {
            Materials = [visual.Material, Gilded],
            value = Price(index),
            AvailableAtLvl = index / 4,
            ItemData = $"{name}: a weapon of the range, ready for any of the three slots.",
        });
    }

    /// <summary>The three starting weapons cost nothing; the rest rise by 250 coins a place.</summary>
    private static int Price(int index) => Array.IndexOf(LevelMenuKeys.StartingWeapons, index) >= 0 ? 0 : 500 + index * 250;
}
