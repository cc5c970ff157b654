/*
 * Builds the island's people once, up front, and hangs them in pools under one "People" object.
 * The crime services go on the services object first, then each list of templates becomes a pool,
 * and the spawners join the object that carries the pooler. Gangsters have no pool of their own:
 * they share the civilians' one. The hero is handed to each walker as it is built.
 */
using App;
using App.AI;
using App.Vehicles;
using Zelvaro.Content.Characters;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People.Looks;

namespace Zelvaro.Content.City;

/// <summary>The people of the island, who wait in pools until the spawner sends them out around the hero, and the crime level.</summary>
public static class Population
{
    /// <summary>Enough for every walker and driver at the highest quality.</summary>
    private const int Civilians = 30, Gangsters = 6, Officers = 10, Medics = 5;

    /// <summary>Crime levels that earn the four wanted stars.</summary>
    private static readonly float[] StarThresholds = [20, 150, 350, 600];

    private static readonly GunDesign[] GangGuns = [Arsenal.Pistol, Arsenal.Revolver, Arsenal.Qk47];

    public static void Add(Scene scene, SceneObject services, SceneObject hero)
    {
        services.Add<RandomPositionFinder>();
        services.Add<DeathEnemiesMonitor>();
        services.Add<FiresMonitor>();
        services.Add(new CrimeManager { criminalityTresholds = [.. StarThresholds] });

        SceneObject pools = scene.Add("People");
        // The remainders deal out looks and guns in turn, so a cast may be shorter than its head
        // count but not empty. Gangsters 0, 1 and 2 get the three guns in order, and gangster 3
        // starts again with the pistol.
        Template[] civil = [.. Enumerable.Range(0, Civilians).Select(i => Pedestrian.Civilian(Cast.Civilians[i % Cast.Civilians.Count])),
            .. Enumerable.Range(0, Gangsters).Select(i => Pedestrian.Gangster(Cast.Gangsters[i % Cast.Gangsters.Count], GangGuns[i % GangGuns.Length]))];
        pools.Add(new EnemyPooler
        {
            civilPooler = Pool(pools, "Civilians", civil, hero),
            policePooler = Pool(pools, "Police", [.. Enumerable.Range(0, Officers).Select(i => Pedestrian.Police(Cast.Police[i % Cast.Police.Count]))], hero),
            rescuerPooler = Pool(pools, "Medics", [.. Enumerable.Range(0, Medics).Select(i => Pedestrian.Medic(Cast.Medics[i % Cast.Medics.Count]))], hero),
        });
        pools.Add<HumanSpawner>();
        pools.Add<VehicleSpawner>();
    }

    private static HumanPooler Pool(SceneObject parent, string name, Template[] people, SceneObject hero)
    {
        SceneObject pool = parent.AddChild(name);
        foreach (Template person in people)
        {
            // A template must have a NavmeshWalker below its root, or setting the hero on it
            // throws.
            pool.AddChild(person.Build()).GetBelow<NavmeshWalker>()!.hrac = hero;
        }

        return pool.Add<HumanPooler>();
    }
}
