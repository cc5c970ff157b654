using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Holds the widgets that live outside every panel, and serves the choice of graphics quality.</summary>
public sealed class SharedGui : Component
{
    private const string QualityKey = "Quality";

    /// <summary>By stored quality.</summary>
    private static readonly (string ButtonName, string Status, float DetailBias)[] Qualities =
    [
        ("low", "Less Cars & Humans (LOW)", 1),
        ("medium", "Medium Cars & Humans (MEDIUM)", 1.5f),
        ("high", "Many Cars & Humans (HIGH)", 2),
    ];

    public readonly SharedGuiType[] AllTypes = Enum.GetValues<SharedGuiType>();
    public SceneObject? vehicleButton;
    public SceneObject? miniMap;
    public SceneObject? leftJoystick;
    public SceneObject? crosshair;
    public SceneObject? missionText;
    public SoundSource? MusicPlayer;
    public bool menu;
    public Label? status;
    public SceneObject? menuCharacter;

    public SceneObject? GetGuiObject(SharedGuiType type) => type switch
    {
        SharedGuiType.VehicleButton => vehicleButton,
        SharedGuiType.MiniMap => miniMap,
        SharedGuiType.LeftJoystick => leftJoystick,
        SharedGuiType.Crosshair => crosshair,
        SharedGuiType.MissionText => missionText,
        _ => null,
    };

    /// <summary>Hides every shared widget that a panel does not list. It never shows one.</summary>
    public void Fix(AbstractPanel? panel)
    {
        foreach (SharedGuiType type in AllTypes)
        {
            if (panel is null || !panel.sharedGuiTypes.Contains(type))
            {
                GetGuiObject(type)?.Active = false;
            }
        }
    }

    /// <summary>Chooses the graphics quality by the name of the pressed button; an unknown name means low.</summary>
    public void Options(SceneObject button)
    {
        int quality = Math.Max(Array.FindIndex(Qualities, choice => choice.ButtonName == button.Name), 0);
        World.Preferences.WriteInt(QualityKey, quality);
        status?.Text = Qualities[quality].Status;
        ApplyQuality(quality);
    }

    /// <summary>Sets the graphics up for a stored quality, as the game does when it starts and when the player chooses.</summary>
    public static void ApplyQuality(int quality)
    {
        World.Graphics.Quality.Level = (QualityLevel)Math.Clamp(quality, (int)QualityLevel.Low, (int)QualityLevel.High);
        ApplyDetail(quality);
    }

    protected override void OnFirstFrame()
    {
        if (SceneNames.InMenu)
        {
            World.Host.KeepsScreenAwake = true;
            menu = true;
            menuCharacter = World.Scene.FindTagged(Tags.Player);
            int quality = World.Preferences.ReadInt(QualityKey);
            ApplyDetail(quality);
            if (quality >= 0 && quality < Qualities.Length)
            {
                status?.Text = Qualities[quality].Status;
            }
        }

        // The listener's volume serves as the volume of the effects, so the music must keep its own.
        MusicPlayer = World.Scene.FindTagged(Tags.MusicPlayer)?.Get<SoundSource>();
        MusicPlayer?.IgnoresListenerVolume = true;
    }

    private static void ApplyDetail(int quality)
    {
        if (quality >= 0 && quality < Qualities.Length)
        {
            World.Graphics.Quality.DetailBias = Qualities[quality].DetailBias;
        }
    }
}
