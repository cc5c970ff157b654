/*
 * Adds to one layer of the motion graph the states of someone walking, jumping, fighting, climbing
 * or being busy with a rescue, and the conditions that lead between them. The constructor makes
 * the basic states first and lists them in Free; the Add methods then extend that list or give its
 * members ways out. Their order therefore matters: fighting has to join Free before falling and
 * climbing read it. Earlier transitions of a state go before later ones, so the order of the calls
 * to To counts as well.
 */
using App.Characters.Animation;
using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Clips;

/// <summary>The part of <see cref="HumanGraph"/> for someone on their own feet, on a wall or on the rope.</summary>
internal sealed class FootStates
{
    /// <summary>Slower than this, up or down, and losing the ground is only a kerb.</summary>
    private const float KerbSpeed = 2.5f;

    private readonly MotionGraph _graph;
    private readonly MotionLayer _layer;
    private readonly Parameter _forward;
    private readonly Parameter _turn;
    private readonly Parameter _onGround;
    private readonly Parameter _rise;
    /// <summary>
    /// Shared by the Grounded and FightIdle blends, so someone in guard runs with the same clips
    /// and only standing and walking differ.
    /// </summary>
    private readonly (float, Motion)[] _running;
    private readonly MotionState _airborne;
    private readonly MotionState _landing;

    public FootStates(MotionGraph graph, MotionLayer layer)
    {
        (_graph, _layer) = (graph, layer);
        _forward = graph.Number(HumanParameters.Forward);
        _turn = graph.Number(HumanParameters.Turn);
        _onGround = graph.Flag(HumanParameters.OnGround, initial: true);
        _rise = graph.Number(HumanParameters.Jump);
        _running = [(0.77f, Banking(Gait.Jog, 8)), (1, Banking(Gait.Run, 12)), (2, Banking(Gait.Sprint, 15))];

        Grounded = layer.State("Grounded", new MotionBlend(_forward, [(0, Standing()), (0.5f, Banking(Gait.Walk, 3)), .. _running]));
        _airborne = layer.State("Airborne", Flight());
        _airborne.Coasts = true;
        _landing = layer.State("Landing", AirClips.Land);
        Free = [Grounded, _airborne, _landing];

        // AddFighting puts guard and punching into Free. Called after the next two, it would leave
        // both without a way to fall or to take hold of a wall or rope.
        AddFighting();
        AddFalling();
        AddClimbing();
        AddRescue();
        layer.State("StandUpFromBack", GroundClips.StandUpFromBack).After(0.88f, Grounded, 0.2f);
        layer.State("StandUpFromBelly", GroundClips.StandUpFromBelly).After(0.88f, Grounded, 0.2f);
        // Has no motion of its own and waits for the StandUp signal, which is its only way out
        // here.
        layer.State("NullState").To(Grounded, 0.2f, graph.Signal(HumanParameters.StandUp).On);
    }

    public MotionState Grounded { get; }

    /// <summary>The states that any other activity may break into.</summary>
    public List<MotionState> Free { get; }

    private MotionBlend Standing()
    {
        var idle = new MotionBlend(_graph.Number(HumanParameters.IdleAnimationType),
            ((int)IdleKind.Relaxed, IdleClips.Relaxed), ((int)IdleKind.HandOnHip, IdleClips.HandOnHip),
            ((int)IdleKind.Ready, IdleClips.Ready), ((int)IdleKind.Hailing, IdleClips.Hailing));
        Clip turn = IdleClips.TurnRight;
        // Turning on the spot is blended in with the turn value: 0 gives pure idling, 0.6 half
        // idle and half turn, and -1.2 the full turn to the other side.
        return new MotionBlend(_turn, (-1.2f, turn.Mirrored), (0, idle), (1.2f, turn));
    }

    // A mirrored clip would start on the other foot, so each direction is made on its own.
    private MotionBlend Banking(Gait gait, float degrees) =>
        new(_turn, (-0.8f, gait.ToClip(-degrees)), (0, gait.ToClip()), (0.8f, gait.ToClip(degrees)));

    private MotionBlend Flight()
    {
        Parameter leg = _graph.Number(HumanParameters.JumpLeg);
        // Two blends, one in the other: climbing speed picks the stage and the leg value picks hop
        // or leap. A rise of 2.75 lies midway between top and up; a leg value of 0 is a hop.
        return new MotionBlend(_rise,
            (-9, AirClips.Fall), (-0.5f, ByLeg(AirClips.HopTop, AirClips.LeapTop)), (6, ByLeg(AirClips.HopUp, AirClips.LeapUp)));

        MotionBlend ByLeg(Clip hop, Clip leap) => new(leg, (-0.7f, leap.Mirrored), (0, hop), (0.7f, leap));
    }

    private void AddFighting()
    {
        Parameter fight = _graph.Flag(HumanParameters.Fight), punch = _graph.Flag(HumanParameters.Punch);
        Parameter kick = _graph.Flag(HumanParameters.Kick);
        StateGroup group = _layer.Group("FightMachine");
        Clip advance = (Gait.Walk with { Name = "FightWalk" }).ToClip(change: FightClips.FistsUp);
        MotionState guard = group.State("FightIdle", new MotionBlend(_forward, [(0, FightClips.Idle), (0.5f, advance), .. _running]));
        MotionState punching = group.State("Punch", FightClips.Punches);

        // Nothing breaks into a kick: its last event puts the attack zone back.
        MotionState kicking = group.State("Kick", FightClips.Kick).After(0.86f, guard, 0.12f, fight.On).After(0.86f, Grounded, 0.2f);
        foreach (MotionState state in new[] { Grounded, _landing, guard })
        {
            // The kick is added first, so it wins when both flags are set. Both need the ground,
            // which is why _airborne is not in this list.
            state.To(kicking, 0.08f, kick.On, _onGround.On).To(punching, 0.07f, punch.On, _onGround.On);
        }

        Grounded.To(guard, 0.18f, fight.On);
        guard.To(Grounded, 0.3f, fight.Off);
        foreach (var (from, until) in FightClips.Pauses)
        {
            // With the punch flag still set the combination runs on. Once it is cleared the next
            // pause leads back to guard, so a brief press gives a single blow.
            punching.During(from, until, kicking, 0.1f, kick.On).During(from, until, guard, 0.13f, punch.Off);
        }

        punching.After(0.94f, guard, 0.08f);
        Free.AddRange(guard, punching);
    }

    private void AddFalling()
    {
        foreach (MotionState state in Free.Where(state => state != _airborne))
        {
            // Losing the ground with a rise between -2.5 and 2.5 changes nothing, so steps and
            // kerbs do not break the walk. A jump blends in 0.1 seconds, a fall more gently in
            // 0.25.
            state.To(_airborne, 0.1f, _onGround.Off, _rise.Above(KerbSpeed)).To(_airborne, 0.25f, _onGround.Off, _rise.Below(-KerbSpeed));
        }

        // The landing is only for a quick drop with hardly any forward motion. Other touchdowns
        // fall through to the second way and go straight on moving.
        _airborne.To(_landing, 0.07f, _onGround.On, _forward.Below(0.3f), _rise.Below(-KerbSpeed)).To(Grounded, 0.1f, _onGround.On);
        // Setting off cuts the landing short; otherwise it is left at a share of 0.7, 0.35 seconds
        // into the clip.
        _landing.To(Grounded, 0.18f, _forward.Above(0.3f)).After(0.7f, Grounded, 0.2f);
    }

    private void AddClimbing()
    {
        Parameter climb = _graph.Flag(HumanParameters.Climb), move = _graph.Flag(HumanParameters.ClimbMove);
        Parameter direction = _graph.Number(HumanParameters.ClimbDirection);
        StateGroup wall = _layer.Group("ClimbMachine");
        MotionState hanging = wall.State("ClimbIdle", ClimbClips.Hang);
        MotionState moving = wall.State("ClimbMove", new MotionBlend(direction, (-0.01f, ClimbClips.Down), (0, ClimbClips.Up)));
        MotionState flying = _layer.State("PullToRope", ClimbClips.Fly), hauling = _layer.State("PullRope", ClimbClips.Haul);
        Parameter fly = _graph.Flag(HumanParameters.PullToRope), haul = _graph.Flag(HumanParameters.PullRope);

        (MotionState State, Parameter Flag)[] holds = [(hanging, climb), (moving, climb), (flying, fly), (hauling, haul)];
        // The moving state is no target here: a wall is entered through hanging, and the move flag
        // leads on from there.
        foreach (var (target, flag) in holds.Where(hold => hold.State != moving))
        {
            // Free includes _airborne, so a wall or rope can be caught in mid-air. Comparing flags
            // leaves out the target itself and, for hanging, also moving, which has the same flag.
            foreach (MotionState state in Free.Concat(holds.Where(hold => hold.Flag != flag).Select(hold => hold.State)))
            {
                // Ahead of the other ways out, since a wall or a rope also takes the ground away.
                state.Transitions.Insert(0, new Transition(target, 0.14f, 0, float.PositiveInfinity, [flag.On, .. FlagOff(state)]));
            }
        }

        foreach (var (state, flag) in holds)
        {
            // Letting go on the ground leads to Grounded. The second way has no ground condition
            // and catches the rest, so it must come after the first.
            state.To(Grounded, 0.2f, flag.Off, _onGround.On).To(_airborne, 0.2f, flag.Off);
        }

        hanging.To(moving, 0.12f, move.On);
        moving.To(hanging, 0.18f, move.Off);

        // Gives nothing for a free state. For a hold it asks that its own flag be off: hauling
        // passes to hanging only with climb on and haul off, so two flags set together do not toss
        // the body to and fro.
        IEnumerable<Condition> FlagOff(MotionState state) => holds.Where(hold => hold.State == state).Select(hold => hold.Flag.Off);
    }

    private void AddRescue()
    {
        Parameter rescue = _graph.Flag(HumanParameters.Rescue);
        // Rescue can be entered from Grounded alone and is not added to Free, so the activities
        // that start from that list do not break into it.
        Grounded.To(_layer.State("Rescue", GroundClips.Rescue).To(Grounded, 0.5f, rescue.Off), 0.5f, rescue.On);
    }
}
