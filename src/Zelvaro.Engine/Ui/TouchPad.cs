using Zelvaro.Engine.Input;

namespace Zelvaro.Engine.Ui;

/// <summary>An area whose axes give the movement of a finger dragged over it, or of the captured mouse.</summary>
public sealed class TouchPad : AxisControl
{
    public Vector2 UnitsPerPixel { get; init; } = Vector2.One;

    /// <summary>Captures the mouse while the pad is active.</summary>
    public bool TakesMouse { get; init; }

    /// <summary>Lets a finger that landed on another control move the pad too.</summary>
    public bool SwipeIn { get; set; }

    public override Vector2 Value => Movement.Value;

    private MovementState Movement => field ??= new MovementState(World.Input.Beat);

    internal override void Poll(InputWorld input)
    {
        PointerState pointer = input.Pointer;
        Vector2 pixels = pointer.IsCaptured ? pointer.Movement : HasPointer || SwipeIn ? pointer.Touch?.Movement ?? default : default;
        Movement.Add(InReach && Usable ? pixels * UnitsPerPixel : default);
    }
}
