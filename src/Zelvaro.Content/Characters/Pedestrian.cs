using App.AI;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People.Looks;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.Characters;

/// <summary>A person of the town with a mind: it walks about, and runs, fights or shoots when the player gives it cause.</summary>
public static class Pedestrian
{
    /// <summary>Names by which the job list tells whom the player killed.</summary>
    public const string GangsterName = "PallixGangster", PoliceName = "PallixCop", CivilianName = "PallixCivilian", MedicName = "PallixMedic";

    /// <summary>Far walkers step every tenth frame.</summary>
    private const int FarStepping = 3;

    /// <summary>A walker following someone stops this near, which leaves room for a punch.</summary>
    private const float StoppingDistance = 0.8f;

    /// <summary>A civilian, who flees or fights back by temperament.</summary>
    public static Template Civilian(Look look) => Make(CivilianName, look, AITemperament.Brave, civil: true);

    /// <summary>Armed, and brave.</summary>
    public static Template Gangster(Look look, GunDesign gun) => Make(GangsterName, look, AITemperament.Brave, gun: gun, ganster: true);

    /// <summary>Armed, and after the player whenever a star is lit.</summary>
    public static Template Police(Look look) => Make(PoliceName, look, AITemperament.Policeman, gun: Arsenal.Pistol);

    /// <summary>Drives an ambulance, and revives the dead.</summary>
    public static Template Medic(Look look) => Make(MedicName, look, AITemperament.Fearful, rescuer: true);

    private static Template Make(
        string kind, Look look, AITemperament temperament, bool civil = false, GunDesign? gun = null, bool ganster = false, bool rescuer = false) =>
        new($"{kind}_{look.Name}", root =>
        {
            Townsperson.Fit(root, look, gun);
            root.Add(new NavAgent { StoppingDistance = StoppingDistance, Radius = 0.4f });
            root.Add(new DistanceDespawner { human = true });
            root.Add<hideDistance>();
            SceneObject mind = root.AddChild("Behaviour", Vector3.Up * 1.6f);
            mind.Add(new SoundSource { FarDistance = 50 });
            mind.Add(new NavmeshWalker { kooficient = FarStepping });
            mind.Add(new AITransitions { temperament = temperament, civil = civil });
            mind.Add(new AggressionTracker { Ganster = ganster });
            mind.Add(new FreeWalkAIModule { Enabled = false });
            mind.Add(new FleeAIModule { clip = look.Physique.IsWoman ? VoiceSounds.FemaleScreams : VoiceSounds.MaleScreams, Enabled = false });
            mind.Add(new FightAIModule { Enabled = false });
            mind.Add(new StreetVehicleAIModule { Enabled = false });
            mind.Add(new TaxiStopperAIModule { Enabled = false });
            mind.Add(new ShotAIModule { gunType = gun?.Type ?? App.Weapons.GunType.Unknown, Enabled = false });
            if (rescuer)
            {
                mind.Add(new RescuerAIModule { Enabled = false });
            }
        });
}
