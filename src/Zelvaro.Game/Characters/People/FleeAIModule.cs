/*
 * Works in two phases, told apart by the walker's chaserTransform. While it holds the player,
 * OnPhysicsStep watches the speed and OnFrame does nothing; once it is null, OnFrame sends the
 * person from one random point to the next. One second of slow running ends the first phase, and
 * only enabling the module again brings it back. If no player is found on enabling, the second
 * phase starts at once.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Navigation;

namespace App.AI;

/// <summary>Runs straight away from the player, screaming, until something is in the way; then runs on to a random place.</summary>
public sealed class FleeAIModule : AbstractAIScript
{
    /// <summary>Slower than this, a fleeing person thinks that it is stuck.</summary>
    private const float StuckSpeed = 4;
    private const float StuckSeconds = 1;

    /// <summary>Squares and parks, which a fleeing person may cut across and a calm one would rather skirt.</summary>
    private const int OpenArea = 3;
    private const float OpenAreaCalmCost = 5;

    /// <summary>The screams, one of which is this person's.</summary>
    public Sound[] clip = [];

    /// <summary>
    /// Counts in fixed time because OnPhysicsStep starts and checks it.
    /// </summary>
    private readonly DurationTimer stuckTimer = new(useFixedTime: true);
    private NavmeshWalker walker = null!;
    private NavAgent agent = null!;
    private RandomPositionFinder randomPositionFinder = null!;
    private SoundSource? audio;
    private int clipNum;
    private bool scream;

    protected override void OnCreate()
    {
        walker = Require<NavmeshWalker>();
        agent = RequireOnRoot<NavAgent>();
        randomPositionFinder = ServiceLocator.Require<RandomPositionFinder>();
        audio = Get<SoundSource>();
        // Drawn once, so the person keeps the same voice. With no clips the index goes unused,
        // because Scream checks the length first.
        clipNum = World.Random.Integer(0, clip.Length);
    }

    protected override void OnEnable()
    {
        walker.chaserTransform = World.Scene.FindTagged(Tags.Player)?.Transform;
        walker.state = NavmeshWalkerState.RunFast;
    }

    protected override void OnDisable()
    {
        walker.chaserTransform = null;
        SetOpenAreaCost(OpenAreaCalmCost);
        scream = false;
        stuckTimer.Stop();
    }

    protected override void OnFrame()
    {
        // A path still being planned can also show a low desired velocity; without the IsPlanning
        // test, a new point could be drawn before the person sets off.
        if (walker.chaserTransform is null && agent.IsRunning && !agent.IsPlanning
            && agent.DesiredVelocity.Length() < FreeWalkAIModule.ArrivedSpeed)
        {
            walker.SetDestination(randomPositionFinder.GetRandomTargetPoint());
        }
    }

    protected override void OnPhysicsStep()
    {
        if (walker.chaserTransform is null)
        {
            return;
        }

        // The speed must stay below 4 for the whole second: 0.6 seconds at 3 followed by one step
        // at 4.2 stops the timer, and the next slow step starts it from zero. The scream comes
        // with the first slow step, not at the end of the wait.
        if (walker.GetLastVelocity().Length() < StuckSpeed)
        {
            if (!stuckTimer.Running())
            {
                stuckTimer.Run(StuckSeconds);
                Scream();
            }
        }
        else
        {
            stuckTimer.Stop();
        }

        if (stuckTimer.Done())
        {
            stuckTimer.Stop();
            SetOpenAreaCost(0);
            scream = false;
            walker.chaserTransform = null;
            walker.SetDestination(randomPositionFinder.GetRandomTargetPoint());
        }
    }

    private void Scream()
    {
        // The flag allows one scream until the phase ends or the module is disabled. A call made
        // while the source is playing leaves the flag unset, so a later slow step can try again.
        if (!scream && audio is { IsPlaying: false } && clip.Length > 0)
        {
            audio.Clip = clip[clipNum];
            audio.Play();
            scream = true;
        }
    }

    private void SetOpenAreaCost(float cost)
    {
        if (agent is { IsRunning: true, IsOnMesh: true })
        {
            agent.SetCost(OpenArea, cost);
        }
    }
}
