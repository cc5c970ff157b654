using App;
using App.Player;
using App.SaveSystem;
using App.Vehicles;
using App.Vehicles.Drivers;
using App.Weapons;
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Playtest.Soak;

/// <summary>
/// A seeded player who spends a while in the city through the controls alone: roams, climbs, ropes, fights, shoots and fires the
/// laser, and gets on with it after dying. It draws its decisions from a stream of its own, so that it never shifts the game's.
/// </summary>
public sealed class SoakBot(float minutes) : Scenarios.CityScenario
{
    private const float PlentyOfAmmo = 999;
    private const string BustedTitle = "Busted";
    private const float SightMetres = 30;
    private const float RoamMetres = 70;

    /// <summary>How far the bot looks for a vehicle to take, and how near it walks before pressing the vehicle button.</summary>
    private const float VehicleSightMetres = 45;
    private const float VehicleButtonMetres = 4;

    private readonly SoakWatch _watch = new();
    private RandomStream _choices = null!;

    public SoakReport Report { get; } = new();

    protected override void Play()
    {
        _choices = new RandomStream(Stage.Seed * 7919L + 17);
        OpenCity();
        ArmTheHero();
        float end = World.Clock.RealNow + minutes * 60;
        while (World.Clock.RealNow < end)
        {
            if (Hero.Require<Health>().Dead())
            {
                LiveOn();
                continue;
            }

            if (Sees(BustedTitle))
            {
                WalkOut();
                continue;
            }

            Do(_choices.Integer(0, 100) switch
            {
                < 32 => Roam,
                < 50 => Fight,
                < 64 => Shoot,
                < 78 => Drive,
                < 88 => Rope,
                < 94 => Laser,
                _ => Hop,
            });
        }

        _watch.CheckGrowth();
        _watch.CheckKeepClear();
        _watch.CheckNobodyStandsAbout();
        Report.Absorb(_watch);
    }

    /// <summary>Arranges a full armoury, so that every gun is tried.</summary>
    private static void ArmTheHero()
    {
        foreach (GunType type in PlayerSaveEntity.GunTypes)
        {
            GiveGun(type, ammo: 30, reserve: (int)PlentyOfAmmo);
        }
    }

    private void Do(Action activity)
    {
        Step(activity.Method.Name.ToLowerInvariant());
        activity();
        ReleaseAll();
        Pass(0.2f, Watch);
    }

    private void Watch() => _watch.Look(this);

    /// <summary>Runs to a point on the pavement, sprinting now and then and hopping over what stops it.</summary>
    private void Roam()
    {
        // From a roof, the pavement below is the way on: over the edge.
        Vector3 wish = (HeroPosition + new Vector3(_choices.Spread(RoamMetres), 0, _choices.Spread(RoamMetres))) with { Y = 0 };
        if (World.Navigation.Nearest(wish, 20, AreaSet.Of(NavAreas.Pavement, NavAreas.Leisure, NavAreas.Crossing)) is not { } goal)
        {
            return;
        }

        Report.Roams++;
        bool sprint = _choices.Chance(0.4f);
        GoTowards(goal, sprint, seconds: 6 + (goal - HeroPosition).Flat.Length() / 3);
    }

    /// <summary>Punches and kicks the nearest person in sight.</summary>
    private void Fight()
    {
        if (NearestPerson() is not { } victim)
        {
            Roam();
            return;
        }

        Report.Fights++;
        if (!GoTowards(victim.Transform.Position, sprint: true, seconds: 10, within: 1.3f))
        {
            return;
        }

        Key blow = _choices.Chance(0.5f) ? Key.MouseLeft : Key.Q;
        Reaches(() => victim.Dead() || !victim.IsAlive(), 4, () =>
        {
            if (victim.IsAlive())
            {
                AimAt(ChestOf(victim));
            }

            SetKey(blow, World.Clock.RealNow % 0.8f < 0.4f);
            Watch();
        });
    }

    /// <summary>Draws some gun and fires at the nearest person, or at the street when nobody is about.</summary>
    private void Shoot()
    {
        Report.Shootings++;
        for (int presses = _choices.Integer(1, PlayerSaveEntity.GunTypes.Count + 1); presses > 0; presses--)
        {
            Tap(Key.Tab);
        }

        Pass(0.4f, Watch);
        Health? target = NearestPerson();
        Vector3 spot = HeroPosition + Hero.Transform.Forward * 15;
        float seconds = _choices.Between(0.5f, 3);
        Pass(seconds, () =>
        {
            AimAt(target is { } person && person.IsAlive() ? ChestOf(person) : spot);
            SetKey(Key.MouseLeft, true);
            Watch();
        });
        Release(Key.MouseLeft);
        Pass(0.5f, Watch);
        for (int presses = PlayerSaveEntity.GunTypes.Count; Mode == CharacterMode.Gun && presses > 0; presses--)
        {
            Tap(Key.Tab);
        }
    }

    /// <summary>Casts the rope at something high, and climbs or lets go when it arrives.</summary>
    private void Rope()
    {
        Report.Ropes++;
        float yaw = _choices.Between(0, 360);
        Vector3 high = HeroPosition + Quaternion.FromAngles(0, yaw, 0) * new Vector3(0, _choices.Between(8, 30), 30);
        Pass(0.6f, () => AimAt(high));
        Tap(Key.MouseRight);
        Reaches(() => Mode != CharacterMode.Rope, 6, Watch);
        if (Mode == CharacterMode.Climb)
        {
            Pass(_choices.Between(1, 6), () =>
            {
                SetKey(Key.W, true);
                Watch();
            });
            Release(Key.W);
            if (Mode == CharacterMode.Climb)
            {
                HoldFor(0.3f, Key.S);
                Tap(Key.Space);
            }
        }

        Pass(2, Watch);
    }

    private void Laser()
    {
        Report.Lasers++;
        Health? target = NearestPerson();
        Pass(_choices.Between(0.5f, 2), () =>
        {
            if (target is { } person && person.IsAlive())
            {
                AimAt(ChestOf(person));
            }

            SetKey(Key.X, true);
            Watch();
        });
    }

    /// <summary>Walks to a vehicle nearby, takes it with the vehicle button, drives about by the keys and gets out.</summary>
    private void Drive()
    {
        VehicleComponents? vehicle = Scene.FindAll<VehicleComponents>()
            .Where(it => it.type is VehicleType.Car or VehicleType.Bike && it.Transform.Position.DistanceTo(HeroPosition) < VehicleSightMetres)
            .MinBy(it => it.Transform.Position.DistanceTo(HeroPosition));
        if (vehicle is null)
        {
            Roam();
            return;
        }

        Report.Drives++;
        if (!GoTowards(vehicle.Transform.Position, sprint: true, seconds: 20, within: VehicleButtonMetres) || !vehicle.IsAlive())
        {
            return;
        }

        Tap(Key.F);
        if (!Reaches(() => Seated() is not null, 15, Watch))
        {
            return;
        }

        float seconds = _choices.Between(4, 15);
        float turnEvery = _choices.Between(1, 3);
        Pass(seconds, () =>
        {
            bool turning = World.Clock.RealNow % (2 * turnEvery) < turnEvery * 0.4f;
            SetKey(Key.W, true);
            SetKey(_choices.Chance(0.5f) ? Key.A : Key.D, turning);
            Watch();
        });
        Release(Key.W, Key.A, Key.D);
        HoldFor(2, Key.S);
        Release(Key.S);
        if (Seated() is not null)
        {
            Tap(Key.F);
            Reaches(() => Seated() is null && HeroStands, 10, Watch);
        }
    }

    private AbstractVehicleDriver? Seated() =>
        Hero.Components.OfType<AbstractVehicleDriver>().FirstOrDefault(driver => driver.SittingInVehicle);

    private void Hop()
    {
        Hold(Key.W);
        Tap(Key.Space);
        Pass(1, Watch);
    }

    /// <summary>Waits for the game to bring the hero back, and reloads the city if it does not.</summary>
    /// <summary>An arrest ends with the busted panel, whose button walks the hero out of the police station.</summary>
    private void WalkOut()
    {
        Report.Arrests++;
        ReleaseAll();
        Click("Walk out");
        Check(Reaches(() => !Sees(BustedTitle), 3, Watch), "the hero walks out of the police station");
        _watch.Forgive(this);
    }

    private void LiveOn()
    {
        Report.Deaths++;
        if (!Reaches(() => !Hero.Require<Health>().Dead(), 12, Watch))
        {
            OpenCity();
            ArmTheHero();
        }

        _watch.Forgive(this);
    }

    /// <summary>
    /// Steers with the mouse towards a point, by the walkers' paths where the hero stands on them, as a player finds the door out
    /// of a room; straight on from a roof or a wall. Says whether it got there.
    /// </summary>
    private bool GoTowards(Vector3 goal, bool sprint, float seconds, float within = 1)
    {
        const float CornerReachMetres = 1;
        Vector3 lastSpot = HeroPosition;
        float lastMoved = World.Clock.RealNow;
        List<Vector3> corners = World.Navigation.FindPath(HeroPosition, goal);
        int corner = 0;
        bool there = Reaches(() => (goal - HeroPosition).Flat.Length() < within, seconds, () =>
        {
            while (corner < corners.Count - 1 && (corners[corner] - HeroPosition).Flat.Length() < CornerReachMetres)
            {
                corner++;
            }

            Vector3 way = ((corner < corners.Count - 1 ? corners[corner] : goal) - HeroPosition).Flat;
            bool facing = AimAt(View.Position + way.Unit * 20 + Vector3.Down * 3) < 30;
            SetKey(Key.W, facing || Mode == CharacterMode.Climb);
            SetKey(Key.R, sprint);
            if (HeroPosition.DistanceTo(lastSpot) > 0.5f)
            {
                (lastSpot, lastMoved) = (HeroPosition, World.Clock.RealNow);
            }
            else if (World.Clock.RealNow - lastMoved > 1.5f)
            {
                SetKey(Key.Space, true);
                lastMoved = World.Clock.RealNow;
            }
            else
            {
                SetKey(Key.Space, false);
            }

            Watch();
        });
        Release(Key.W, Key.R, Key.Space);
        return there;
    }

    private Health? NearestPerson()
    {
        Health? nearest = null;
        float best = SightMetres;
        foreach (RagdollHelper body in Scene.FindAll<RagdollHelper>())
        {
            if (body.Object.Tag != Tags.Player && body.Get<Health>() is { } health && !health.Dead()
                && body.Transform.Position.DistanceTo(HeroPosition) is var metres && metres < best)
            {
                (nearest, best) = (health, metres);
            }
        }

        return nearest;
    }

    private static Vector3 ChestOf(SceneEntity person) => person.Transform.Position + Vector3.Up * 1.15f;
}
