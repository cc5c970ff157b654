/*
 * Holds the shared keys under which human animator parameters are addressed. Each Symbol is made
 * once from its own field's name, so the C# identifier is also the text that the animation graph
 * has to use.
 */
using Zelvaro.Engine.Animation;

namespace App.Characters.Animation;

/// <summary>The parameters that the graph of every human has.</summary>
public static class HumanParameters
{
    /// <summary>
    /// Because of nameof, renaming a field changes the parameter's text too, and the graph must
    /// then be renamed with it.
    /// </summary>
    public static readonly Symbol Forward = nameof(Forward);
    public static readonly Symbol Turn = nameof(Turn);
    public static readonly Symbol Crouch = nameof(Crouch);
    public static readonly Symbol OnGround = nameof(OnGround);
    public static readonly Symbol Jump = nameof(Jump);
    public static readonly Symbol JumpLeg = nameof(JumpLeg);

    public static readonly Symbol IdleAnimationType = nameof(IdleAnimationType);
    public static readonly Symbol Gun = nameof(Gun);
    public static readonly Symbol SitOnBicycleBlend = nameof(SitOnBicycleBlend);
    public static readonly Symbol ClimbDirection = nameof(ClimbDirection);

    public static readonly Symbol Fight = nameof(Fight);
    public static readonly Symbol Punch = nameof(Punch);
    public static readonly Symbol Kick = nameof(Kick);
    public static readonly Symbol UseCar = nameof(UseCar);
    public static readonly Symbol UseBike = nameof(UseBike);
    public static readonly Symbol UseBicycle = nameof(UseBicycle);
    public static readonly Symbol UseGyroboard = nameof(UseGyroboard);
    public static readonly Symbol UseHelicopter = nameof(UseHelicopter);
    public static readonly Symbol MirrorGetInVehicle = nameof(MirrorGetInVehicle);
    /// <summary>
    /// A parameter, not a state: its text is just "ThrowOutDriver", while the states of that name
    /// have full paths such as "Base Layer.CarMachine.ThrowOutDriver". The same holds for
    /// ClimbMove, PullToRope and PullRope below.
    /// </summary>
    public static readonly Symbol ThrowOutDriver = nameof(ThrowOutDriver);
    public static readonly Symbol Climb = nameof(Climb);
    public static readonly Symbol ClimbMove = nameof(ClimbMove);
    public static readonly Symbol PullToRope = nameof(PullToRope);
    public static readonly Symbol PullRope = nameof(PullRope);
    public static readonly Symbol Rescue = nameof(Rescue);

    public static readonly Symbol StandUp = nameof(StandUp);
    public static readonly Symbol Shot = nameof(Shot);
    public static readonly Symbol Reload = nameof(Reload);
}
