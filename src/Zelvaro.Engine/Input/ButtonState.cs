namespace Zelvaro.Engine.Input;

/// <summary>Something that goes down and up. Each press and release shows in exactly one frame and in exactly one physics step.</summary>
internal sealed class ButtonState(InputBeat beat)
{
    private (int Frame, int Step) _press = (-1, -1);
    private (int Frame, int Step) _release = (-1, -1);

    public bool IsDown { get; private set; }

    /// <summary>A tap that fell between two physics steps still counts as held in the second.</summary>
    public bool Held => IsDown || Pressed;

    public bool Pressed => IsNow(_press);

    public bool Released => IsNow(_release);

    public void Set(bool down)
    {
        if (down != IsDown)
        {
            IsDown = down;
            (down ? ref _press : ref _release) = (beat.Frame, beat.Step + 1);
        }
    }

    private bool IsNow((int Frame, int Step) stamp) => beat.InStep ? stamp.Step == beat.Step : stamp.Frame == beat.Frame;
}
