using System.Globalization;
using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;
using Zelvaro.WeaponKit.Body;
using Zelvaro.WeaponKit.Characters;
using Zelvaro.WeaponKit.Inventory;

namespace Zelvaro.Playtest.Scenarios.Range;

/// <summary>A scenario on the weapon range, with a first-person player who can look at things and walk to them.</summary>
public abstract class RangeScenario : Scenario
{
    private const float DegreesPerPixel = 0.15f;
    private const float AimGain = 0.2f;

    public SceneObject Player => Scene.FindNamed(KitPlayer.Name) ?? throw new ScenarioFailure("Expected the player in the range.");

    /// <summary>Whether the player is in the range, alive.</summary>
    public bool PlayerThere => Scene.FindNamed(KitPlayer.Name) is not null;

    public weaponselector Selector => Player.Require<weaponselector>();

    public playercontroller Body => Player.Require<playercontroller>();

    public Transform View => World.Graphics.MainCamera!.Transform;

    public Vector3 Feet => Player.Transform.Position;

    /// <summary>The weapon in hand, as its name.</summary>
    public string InHand => Selector.Shown.Name;

    /// <summary>The magazine and the reserve, as the HUD shows them.</summary>
    public (int Magazine, int Reserve) Counts
    {
        get
        {
            string[] parts = HudText(RangeHud.AmmoName).Split(" / ");
            Check(parts.Length == 2, $"the ammunition read-out shows two counts, but it says '{HudText(RangeHud.AmmoName)}'");
            return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Health as the HUD shows it, out of 100.</summary>
    public int Health => int.Parse(HudText(RangeHud.HealthName), CultureInfo.InvariantCulture);

    public string HudText(string name) =>
        Scene.FindNamed("Range HUD")?.FindBelow(name)?.Get<Label>()?.Text ?? throw new ScenarioFailure($"Expected the read-out {name}.");

    public void OpenRange()
    {
        Open(WeaponRangeScene.Name);
        Pass(1);
    }

    /// <summary>Arranges a range without its opponents, for a story about the player's own body that a bite or a shot would spoil.</summary>
    public void ClearTheOpponents()
    {
        foreach (DemoCharacter opponent in Scene.FindAll<DemoCharacter>())
        {
            opponent.Object.Destroy();
        }
    }

    /// <summary>Arranges where a part of the story begins: the body stands there, and the view looks level along its heading.</summary>
    public void PlacePlayer(Vector3 feet, float heading)
    {
        Player.Transform.Pose = new Pose(feet, Quaternion.FromYaw(heading));
        Body.moveDirection = Vector3.Zero;
        Pass(0.3f);
        LookAt(feet + Quaternion.FromYaw(heading) * new Vector3(0, 1.75f, 40));
    }

    /// <summary>One frame's movement of the mouse towards a point. Returns how many degrees the view is off it.</summary>
    public float AimAt(Vector3 point)
    {
        Vector3 wanted = Quaternion.Facing(point - View.Position).Angles, now = View.Angles;
        Vector2 miss = new(Scalar.AngleFromTo(now.Y, wanted.Y), -Scalar.AngleFromTo(now.X, wanted.X));
        MoveMouse(miss * AimGain / DegreesPerPixel);
        return miss.Length();
    }

    public void LookAt(Vector3 point)
    {
        int steadyFrames = 0;
        Until(() => steadyFrames > 5, 5, $"the view comes to rest on {point}", () => steadyFrames = AimAt(point) < 0.2f ? steadyFrames + 1 : 0);
    }

    /// <summary>Keeps the view on a point, pulling the trigger while it is on it, until something is so.</summary>
    public void ShootUntil(Func<Vector3> point, Func<bool> done, string expectation, float withinSeconds = 8)
    {
        Until(done, withinSeconds, expectation, () =>
        {
            if (PlayerThere)
            {
                SetKey(Key.MouseLeft, AimAt(point()) < 1.5f);
            }
        });
        Release(Key.MouseLeft);
    }

    /// <summary>Walks straight to a point, steering with the mouse.</summary>
    public void WalkTo(Vector3 goal, float within = 0.4f, bool run = false)
    {
        SetKey(Key.LeftShift, run);
        Until(() => Way().Length() < within, 4 + Way().Length() / 2, $"the player reaches {goal}", () =>
            SetKey(Key.W, AimAt(View.Position + Way().Unit * 20) < 20));
        Release(Key.W, Key.LeftShift);
        Pass(0.3f);

        Vector3 Way() => (goal - Feet).Flat;
    }

    /// <summary>Presses "CycleWeapons" until the weapon wanted is in hand and ready.</summary>
    public void Draw(string name)
    {
        for (int presses = 0; InHand != name; presses++)
        {
            Check(presses <= Selector.Weapons.Length, $"cycling the weapons comes to the {name}");
            Until(() => Selector.canswitch, 8, "the weapon may be switched");
            Tap(Key.Q);
            Pass(Selector.selectInterval);
        }

        Pass(1);
        Check(Selector.Shown.Active, $"the {name} is in hand");
    }
}
