/*
 * Adds the states for getting into, using and leaving each vehicle to the layer, and links them
 * with the on-foot states. A vehicle's use flag drives it: on starts the entry from any on-foot
 * state, off leads back to grounded, by way of the getting-off clips once seated. Cars have their
 * own chain because of the door, two-wheelers and the gyroboard share AddMount, and the helicopter
 * has a single state. ThrowOut adds the detour that removes a driver first.
 */
using App.Characters.Animation;
using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Clips;

/// <summary>The part of <see cref="HumanGraph"/> that the vehicle drivers follow.</summary>
internal sealed class VehicleStates(MotionGraph graph, MotionLayer layer, MotionState grounded, IReadOnlyList<MotionState> onFoot)
{
    /// <summary>
    /// Tied to RootSlide's fade, so that changing it there changes these transitions too.
    /// </summary>
    private const float Fade = RootSlide.FadeSeconds;
    private const float SettleSeconds = 0.2f;

    private readonly Parameter _mirror = graph.Flag(HumanParameters.MirrorGetInVehicle);
    private readonly Parameter _throwOut = graph.Flag(HumanParameters.ThrowOutDriver);
    /// <summary>
    /// Blends the two saddle fits: 0 is the upright one, 1 the low one.
    /// </summary>
    private readonly Parameter _posture = graph.Number(HumanParameters.SitOnBicycleBlend);

    /// <summary>
    /// The on-foot states must be in the list by now, since EnterBy walks it during this call.
    /// </summary>
    public void Add()
    {
        AddCar(graph.Flag(HumanParameters.UseCar));
        AddTwoWheeler("Bike", graph.Flag(HumanParameters.UseBike), SaddleFit.UprightMotorbike, SaddleFit.SportsMotorbike, mirroredBy: null);
        AddTwoWheeler("Bicycle", graph.Flag(HumanParameters.UseBicycle), SaddleFit.TownBicycle, SaddleFit.RacingBicycle, _mirror);
        AddGyroboard(graph.Flag(HumanParameters.UseGyroboard));

        Parameter useHelicopter = graph.Flag(HumanParameters.UseHelicopter);
        // There is no climbing in: the pilot's pose is taken with no fade, and only leaving is
        // smoothed.
        EnterBy(layer.State("SittingInHelicopter", CarClips.Pilot).To(grounded, SettleSeconds, useHelicopter.Off), 0, useHelicopter.On);
    }

    private void AddCar(Parameter use)
    {
        StateGroup car = layer.Group("CarMachine");
        MotionState open = car.State("OpenCarDoor", CarClips.OpenDoor, _mirror);
        MotionState getIn = car.State("GetInCar", CarClips.GetIn, _mirror);
        MotionState shut = car.State("CloseCarDoorFromInside", CarClips.CloseFromInside, _mirror);
        // Gives up an entry when the flag goes off. The states made below must play on with the
        // flag off, as getting out does, so keep this call ahead of them.
        car.AllTo(grounded, SettleSeconds, use.Off);

        // Only passengers come in by the other door, and they have no wheel to hold.
        MotionState sit = car.State("SittingInCar", new MotionBlend(_mirror, (0, CarClips.Drive), (1, CarClips.Ride)));
        MotionState getOut = car.State("GetOutOffCar", CarClips.GetOut, _mirror);
        MotionState close = car.State("CloseCarDoor", CarClips.CloseFromOutside, _mirror);
        MotionState throwOut = ThrowOut(car, CarClips.ThrowOut, use, getIn, _mirror);

        // Even a throw starts by opening the door, so this is the car's only way in from being on
        // foot.
        EnterBy(open, Fade, use.On);
        // Both exits fall due at 0.9, so the one with a condition is listed ahead of the plain
        // one.
        open.After(0.9f, throwOut, Fade, _throwOut.On).After(0.9f, getIn, Fade);
        getIn.After(0.95f, shut, Fade);
        shut.After(0.85f, sit, SettleSeconds);
        // Getting out is what the cleared flag starts here, so from this point the chain runs on
        // by clip time alone.
        sit.To(getOut, Fade, use.Off);
        getOut.After(0.97f, close, Fade);
        close.After(0.7f, grounded, SettleSeconds);
    }

    private void AddTwoWheeler(string kind, Parameter use, SaddleFit upright, SaddleFit low, Parameter? mirroredBy)
    {
        SaddleClips first = new(kind, upright), second = new($"{kind}Low", low);
        StateGroup group = layer.Group($"{kind}Machine");
        // The throw uses the upright clips whatever the posture. Only it and getting on take the
        // mirror flag; riding and getting off look the same from either side.
        AddMount(group, use, first.ThrowOut, mirroredBy,
            group.State($"GetOn{kind}", new MotionBlend(_posture, (0, first.GetOn), (1, second.GetOn)), mirroredBy),
            group.State($"SittingOn{kind}", new MotionBlend(_posture, (0, first.Sit), (1, second.Sit))),
            group.State($"GetOff{kind}", new MotionBlend(_posture, (0, first.GetOff), (1, second.GetOff))));
    }

    private void AddGyroboard(Parameter use)
    {
        StateGroup group = layer.Group("GyroboardMachine");
        AddMount(group, use, GyroboardClips.ThrowOut, mirroredBy: null,
            group.State("GetOnGyroboard", GyroboardClips.GetOn),
            group.State("StandingOnGyroboard", GyroboardClips.Stand),
            group.State("GetOffGyroboard", GyroboardClips.GetOff));
    }

    private void AddMount(StateGroup group, Parameter use, Clip throwOut, Parameter? mirroredBy, MotionState getOn, MotionState ride,
        MotionState getOff)
    {
        // With both flags on, this entry and the next both apply, so the narrower one is added
        // first.
        EnterBy(ThrowOut(group, throwOut, use, getOn, mirroredBy), Fade, use.On, _throwOut.On);
        EnterBy(getOn, Fade, use.On);
        // Clearing the flag while still climbing on goes straight back to grounded; otherwise the
        // ride begins at 0.92 of the clip.
        getOn.To(grounded, SettleSeconds, use.Off).After(0.92f, ride, Fade);
        ride.To(getOff, Fade, use.Off);
        getOff.After(0.9f, grounded, Fade);
    }

    // Someone who only pulls the driver out clears the use flag as this begins, so it must play on regardless or nobody is thrown.
    private MotionState ThrowOut(StateGroup group, Clip clip, Parameter use, MotionState getIn, Parameter? mirroredBy) =>
        group.State("ThrowOutDriver", clip, mirroredBy).After(0.92f, getIn, Fade, use.On).After(0.92f, grounded, SettleSeconds);

    /// <summary>
    /// All the conditions together guard each transition, and every on-foot state gets its own
    /// copy.
    /// </summary>
    private void EnterBy(MotionState entry, float fadeSeconds, params Condition[] when)
    {
        foreach (MotionState state in onFoot)
        {
            state.To(entry, fadeSeconds, when);
        }
    }
}
