using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Turns its widget steadily in real time, to show that the game is busy while time may stand still.</summary>
public sealed class Spinner : Component
{
    public float degreesPerSecond = -270;

    protected override void OnFrame() => Require<Widget>().Turn += degreesPerSecond * Clock.RealDelta;
}
