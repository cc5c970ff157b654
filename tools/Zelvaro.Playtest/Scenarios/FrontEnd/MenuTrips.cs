using System.Reflection;
using App;
using App.Vehicles;
using App.Vehicles.Drivers;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.People.Looks;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.FrontEnd;

/// <summary>
/// Twenty trips from the menu into the town and back leave memory, objects, listeners and graphics resources where they were. On
/// the first the hero goes back to the menu astride the bicycle parked by the square, which goes with the town.
/// </summary>
public sealed class MenuTrips : FrontEndScenario
{
    private const int Trips = 20;

    /// <summary>The first trips fill the caches that last for the whole run: the island's plan, meshes, clips and pools of sound.</summary>
    private const int WarmTrips = 3;

    protected override void Play()
    {
        Launch(Quiet());
        Tally? warm = null;
        for (int trip = 1; trip <= Trips; trip++)
        {
            PlayFromMenu();
            if (trip == 1)
            {
                MountTheBicycle();
            }
            else
            {
                Walk(0.5f);
            }

            Tap(Key.Escape);
            Until(() => Sees("Paused"), 1, "the game pauses");
            Click("Menu");
            Until(() => InScene(SceneNames.Menu), 30, "the menu comes back");
            Pass(0.5f);
            if (trip == WarmTrips)
            {
                warm = Take();
                Step($"the menu after {trip} trips");
            }
        }

        Tally last = Take();
        Step($"the menu after {Trips} trips");
        CheckBetween("megabytes gained from the third to the last trip", (float)(last.Megabytes - warm!.Megabytes), -400, 12);
        Check(last.Objects == warm.Objects, $"the menu has as many objects as before ({warm.Objects} then, {last.Objects} now)");
        Check(last.Listeners == warm.Listeners, $"as many listeners as before ({warm.Listeners} then, {last.Listeners} now)");

        // The meshes and skin of a townsperson stay on the graphics card for the run once somebody with that look has been seen.
        int lasting = 3 * Cast.Everyone.Count();
        CheckBetween("graphics resources gained from the third to the last trip", last.Resources - warm.Resources, -1000, lasting);
    }

    private void MountTheBicycle()
    {
        Pose bay = Layout[PlaceKind.ParkedBicycle];
        VehicleComponents bicycle = Scene.FindAll<VehicleComponents>().Where(it => it.type == VehicleType.Bicycle).MinBy(it => it.Transform.Position.DistanceTo(bay.Position))!;
        PlaceHero(bicycle.Transform.Pose * new Pose(new Vector3(-1.2f, 0, -0.8f), 40));
        LookAt(bicycle.Transform.Position + Vector3.Up);
        Tap(Key.F);
        BicycleDriver rider = Hero.Require<BicycleDriver>();
        Until(() => rider.SittingInVehicle && bicycle.driver == Hero.Transform, 12, "the hero gets on the bicycle");
        Step("on the bicycle");
    }

    private Tally Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Pass(0.3f);
        int objects = 0, listeners = 0;
        foreach (SceneObject root in Scene.Roots)
        {
            Count(root, ref objects, ref listeners);
        }

        listeners += StaticListeners();
        double megabytes = GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
        return new Tally(megabytes, objects, listeners, (Stage.Viewer as WindowViewer)?.GraphicsResources(World) ?? 0);
    }

    private static void Count(SceneObject member, ref int objects, ref int listeners)
    {
        objects++;
        foreach (Component component in member.Components)
        {
            listeners += Listeners(component, component.GetType(), BindingFlags.Instance);
        }

        foreach (Transform child in member.Transform.Children)
        {
            Count(child.Object, ref objects, ref listeners);
        }
    }

    /// <summary>Handlers kept in static fields of the game, which would outlive every scene. The compiler's caches of lambdas fill as code first runs, and do not count.</summary>
    private static int StaticListeners() =>
        new[] { typeof(App.Tags).Assembly, typeof(Zelvaro.Content.GameScenes).Assembly, typeof(World).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
            .Sum(type => Listeners(null, type, BindingFlags.Static));

    private static int Listeners(object? owner, Type type, BindingFlags kind)
    {
        int count = 0;
        for (Type? level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(kind | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (typeof(Delegate).IsAssignableFrom(field.FieldType) && !field.IsLiteral && field.GetValue(owner) is Delegate handlers)
                {
                    count += handlers.GetInvocationList().Length;
                }
            }
        }

        return count;
    }

    private sealed record Tally(double Megabytes, int Objects, int Listeners, int Resources);
}
