using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The HUD's pause: it stops the game and hides the HUD's shared widgets behind the pause dialog, and keeps the view distance.</summary>
public sealed class Pauser : Component
{
    private const float PausedTimeScale = 0.0001f;
    private const float LeastSight = 0.1f;

    /// <summary>Set once the game is over, when there is nothing left to pause.</summary>
    public bool endGame;

    public Slider? sightofviewSlider;
    public Camera? Cam;

    /// <summary>Hidden while the game is paused.</summary>
    public SceneObject? SharedPanel;

    /// <summary>Kept for the scene; nothing reads it.</summary>
    public SceneObject? previousPanel;

    public void Pause()
    {
        if (endGame)
        {
            return;
        }

        Clock.Scale = PausedTimeScale;
        SharedPanel?.Active = false;
    }

    public void Resume()
    {
        Clock.Scale = 1;
        SharedPanel?.Active = true;
    }

    /// <summary>The view distance slider moved.</summary>
    public void SightofviewEvent()
    {
        if (sightofviewSlider is not { } slider)
        {
            return;
        }

        Cam?.Far = slider.Value * StoredSettings.MetresPerSight;
        if (slider.Value < LeastSight)
        {
            slider.Value = LeastSight;
        }

        World.Preferences.WriteFloat(StoredSettings.Sight, slider.Value);
    }

    protected override void OnCreate() => Cam ??= World.Scene.FindTagged(Tags.MainCamera)?.Get<Camera>();
}
