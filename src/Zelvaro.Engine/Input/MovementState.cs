namespace Zelvaro.Engine.Input;

/// <summary>Movement that adds up. Frame code and physics-step code each see all of it exactly once.</summary>
internal sealed class MovementState(InputBeat beat)
{
    private (int Stamp, Vector2 Sum) _frame;
    private (int Stamp, Vector2 Sum) _step;

    public Vector2 Value => beat.InStep ? SumAt(_step, beat.Step) : SumAt(_frame, beat.Frame);

    public void Add(Vector2 movement)
    {
        _frame = (beat.Frame, SumAt(_frame, beat.Frame) + movement);
        _step = (beat.Step + 1, SumAt(_step, beat.Step + 1) + movement);
    }

    private static Vector2 SumAt((int Stamp, Vector2 Sum) tally, int now) => tally.Stamp == now ? tally.Sum : default;
}
