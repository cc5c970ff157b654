namespace App.Vehicles.Motorbike;

/// <summary>The computer on an ordinary motorbike. Far from the player it takes less care.</summary>
public sealed class AIBikeControl : AIVehicleInput
{
    private const float EveryStepMetres = 35;
    private const float AnimatedMetres = 30;
    private const float IdleBrake = 0.6f;
    private const float ReverseThrottle = -0.5f;

    public float steerCoeff = 0.5f;

    /// <summary>Far from the player it acts in one physics step of this many.</summary>
    public int frameInterval = 5;

    private SceneObject? player;
    private int currentFrame;

    private MotorbikeControl Bike => field ??= Require<MotorbikeControl>();

    protected override void OnFirstFrame() => player = World.Scene.FindTagged(Tags.Player);

    protected override void Drive()
    {
        Bike.AiOptimized = true;
        float distance = player.IsAlive() ? player.Transform.DistanceTo(Transform) : 0;
        if (currentFrame++ % frameInterval != 0 && distance > EveryStepMetres)
        {
            return;
        }

        int direction = Direction;
        float brake = direction < 0 ? 0 : Ai.AIBrake ? 1 : Ai.AIAccel == 0 || Overspeed ? IdleBrake : 0;
        Bike.Control(Ai.AISteer * steerCoeff, direction < 0 ? ReverseThrottle : direction, brake, animate: distance < AnimatedMetres);
    }
}
