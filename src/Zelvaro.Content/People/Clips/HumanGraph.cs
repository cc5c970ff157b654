/*
 * Builds the motion graph on the first read of Graph and hands out that same one afterwards. The
 * states on foot come before those for vehicles, which are built from onFoot.Grounded and
 * onFoot.Free. The gun layer then covers part of the body: each hold has a group of Aim, Shot and
 * Reload, and the gun number leads from one group to another.
 */
using App.Characters.Animation;
using App.Weapons;
using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Clips;

/// <summary>Everything that a person can do, as one graph that all of them share.</summary>
public static class HumanGraph
{
    /// <summary>The speed up a wall, in metres a second, at which hands and feet hold without slipping.</summary>
    public const float ClimbSpeed = 3.6f;

    private static readonly Lazy<MotionGraph> Built = new(Build);

    public static MotionGraph Graph => Built.Value;

    private static MotionGraph Build()
    {
        var graph = new MotionGraph();
        graph.Flag(HumanParameters.Crouch);
        MotionLayer body = graph.Layer("Base Layer");
        var onFoot = new FootStates(graph, body);
        new VehicleStates(graph, body, onFoot.Grounded, onFoot.Free).Add();
        AddGunLayer(graph);
        return graph;
    }

    private static void AddGunLayer(MotionGraph graph)
    {
        Parameter gun = graph.Number(HumanParameters.Gun);
        Parameter shot = graph.Signal(HumanParameters.Shot), reload = graph.Signal(HumanParameters.Reload);
        MotionLayer torso = graph.Layer("Gun Layer");
        torso.Weight = 0;
        torso.SteadiesWaist = true;
        // The range rests on the order of the Bone enum: a bone moved into or out of the stretch
        // from Waist to HandRight joins or leaves the layer without any error.
        torso.Mask = [.. HumanSkeleton.Bones.Where(bone => bone is >= Bone.Waist and <= Bone.HandRight).Select(bone => bone.ToString())];

        (string Name, GunHold Hold, GunType[] Guns)[] kinds =
        [
            ("Pistol", GunHold.Pistol, [GunType.Pistol, GunType.Revolver]),
            ("Rifle", GunHold.Rifle, [GunType.Cq16, GunType.Carbine, GunType.Qk47, GunType.Shotgun]),
            ("Launcher", GunHold.Launcher, [GunType.Rpg]),
            ("Minigun", GunHold.Minigun, [GunType.Minigun]),
        ];
        foreach (var (name, hold, guns) in kinds)
        {
            StateGroup group = torso.Group(name);
            MotionState aim = group.State("Aim", GunClips.Aim(name, hold));
            MotionState firing = group.State("Shot", GunClips.Shot(name, hold)), loading = group.State("Reload", GunClips.Reload(name, hold));
            aim.To(loading, 0.1f, reload.On).To(firing, 0.02f, shot.On);
            // A new shot may restart the clip from 0.25, well before it falls back to the aim at
            // 0.9.
            firing.To(loading, 0.1f, reload.On).After(0.25f, firing, 0.03f, shot.On).After(0.9f, aim, 0.08f);
            loading.To(firing, 0.05f, shot.On).After(0.9f, aim, 0.1f);
        }

        // With bare hands the last hold stays, for the layer to fade out of.
        foreach (var (name, _, guns) in kinds)
        {
            // The first of these is taken as the way into the group, so Aim has to stay the first
            // state created there.
            MotionState[] own = [.. torso.States.Where(state => state.Path.Text.Contains($".{name}.", StringComparison.Ordinal))];
            // Needs the states of all groups, hence a second loop. For Pistol, nine states outside
            // the group times two gun types give 18 transitions.
            foreach (var (state, type) in torso.States.Except(own).SelectMany(state => guns.Select(type => (state, type))))
            {
                state.To(own[0], 0.15f, gun.Is((int)type));
            }
        }
    }
}
