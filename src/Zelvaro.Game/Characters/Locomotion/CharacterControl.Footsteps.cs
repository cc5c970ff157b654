using Zelvaro.Engine.Audio;

namespace App.Player;

public partial class CharacterControl
{
    private const float SilenceAfterKickSeconds = 0.7f;

    public bool footsSoundActive;

    /// <summary>Seconds between footsteps at full speed.</summary>
    public float m_StepInterval;

    /// <summary>At least two. The one played last is kept at the front, so the array is this character's own.</summary>
    public Sound[] m_FootstepSounds = [];

    private readonly DurationTimer _kickGate = new();
    private float m_StepCycle;
    private float m_NextStep;

    /// <summary>Footsteps are muted for a moment after a kick on the ground.</summary>
    private bool m_GateOpen => _kickGate.InProgress();

    private void AdvanceFootsteps(float pace)
    {
        if (_animatorHandler.Kick && Grounded)
        {
            _kickGate.Run(SilenceAfterKickSeconds);
        }

        m_StepCycle += _body.Speed > 0 ? Clock.PhysicsStep * pace : 0;
        if (m_StepCycle > m_NextStep)
        {
            m_NextStep = m_StepCycle + m_StepInterval;
            PlayFootstep();
        }
    }

    private void PlayFootstep()
    {
        if (footsSoundActive && Grounded && !_animatorHandler.FightMachine.Running && !m_GateOpen)
        {
            int pick = World.LooksRandom.Integer(1, m_FootstepSounds.Length);
            (m_FootstepSounds[0], m_FootstepSounds[pick]) = (m_FootstepSounds[pick], m_FootstepSounds[0]);
            Get<SoundSource>()?.PlayOnce(m_FootstepSounds[0]);
        }
    }
}
