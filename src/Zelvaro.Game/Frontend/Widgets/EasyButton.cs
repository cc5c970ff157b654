using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Tells a tap from a hold: <see cref="Pressed"/> lasts only for the first moment of a press, <see cref="RealPressed"/> for all of it.</summary>
public sealed class EasyButton : Component
{
    public float maxPressedDuration = 0.2f;

    private readonly DurationTimer _pressedTimer = new();
    private bool pressed;

    public bool Pressed => pressed && _pressedTimer.InProgress();

    public bool RealPressed => pressed;

    public void OnPointerDown()
    {
        pressed = true;
        _pressedTimer.Run(maxPressedDuration);
    }

    public void OnPointerUp()
    {
        pressed = false;
        _pressedTimer.Stop();
    }

    protected override void OnCreate()
    {
        Button button = Require<Button>();
        button.Pressed += OnPointerDown;
        button.Released += OnPointerUp;
    }
}
