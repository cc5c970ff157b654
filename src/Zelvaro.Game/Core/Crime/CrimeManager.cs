using App.GUI;
using App.Player;

namespace App;

/// <summary>
/// The scene service that holds the player's crime level. Crimes add weights, the level decays, and the wanted stars are read from
/// thresholds. It also holds whether the player has been busted.
/// </summary>
public sealed class CrimeManager : Component
{
    private const string CheckRateKey = "CheckRate";

    /// <summary>Stars from which a respawn shows the rating prompt, once.</summary>
    private const int StarsForRatePrompt = 4;


    /// <summary>Crime level lost per second.</summary>
    public float decreaseCriminalitySpeed = 2;
    public float maxCrime = 1000;

    /// <summary>The level that earns each star (tresholds: misspelt). Left at zero, every level shows all four.</summary>
    public float[] criminalityTresholds = new float[4];

    public float killPersonWeight = 110;
    public float punchPersonWeight = 5;
    public float shotPersonWeight = 25;
    public float hitPersonByVehicleWeight = 5;
    public float stealVehicleWeight = 35;
    public float killPersonGansterWeight = 35;

    /// <summary>The rating prompt.</summary>
    public Template? _rateControl;

    private PanelsManager? panelsManager;
    private RagdollInteractor? playerRagdollInteractor;
    private float criminalityValue;
    private int starCount;

    public int StarCount => starCount;

    public float CriminalityValue => criminalityValue;

    public bool Busted { get; set; }

    public void MarkCrime(CrimeType type) => criminalityValue = MathF.Min(criminalityValue + WeightOf(type), maxCrime);

    public void SetCrime(float crime) => criminalityValue = crime;

    public void SetBusted(bool busted)
    {
        Busted = busted;
        playerRagdollInteractor?.standUpBlocked = busted;
        if (busted)
        {
            panelsManager?.ShowPanel(PanelType.Busted);
        }
    }

    public void ResetStates()
    {
        if (World.Preferences.ReadInt(CheckRateKey) == 0 && starCount >= StarsForRatePrompt && _rateControl is not null)
        {
            World.Scene.Add(_rateControl, Pose.Identity);
            Clock.Scale = 0;
            World.Preferences.WriteInt(CheckRateKey, 1);
        }

        (criminalityValue, starCount) = (0, 0);
    }

    protected override void OnCreate()
    {
        panelsManager = ServiceLocator.Optional<PanelsManager>();
        playerRagdollInteractor = World.Scene.FindTagged(Tags.Player)?.Get<RagdollInteractor>();
    }

    protected override void OnFrame()
    {
        criminalityValue = MathF.Max(0, criminalityValue - decreaseCriminalitySpeed * Clock.Delta);
        starCount = 0;
        while (starCount < criminalityTresholds.Length && criminalityTresholds[starCount] <= criminalityValue)
        {
            starCount++;
        }
    }

    private float WeightOf(CrimeType type) => type switch
    {
        CrimeType.KillPerson => killPersonWeight,
        CrimeType.PunchPerson => punchPersonWeight,
        CrimeType.ShotPerson => shotPersonWeight,
        CrimeType.HitPersonByVehicle => hitPersonByVehicleWeight,
        CrimeType.StealVehicle => stealVehicleWeight,
        CrimeType.KillPersonGanster => killPersonGansterWeight,
        _ => 0,
    };
}
