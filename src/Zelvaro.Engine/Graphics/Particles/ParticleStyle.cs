namespace Zelvaro.Engine.Graphics.Particles;

/// <summary>How an emitter throws particles and how they look. Lengths and speeds grow with the emitter's scale.</summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = Material.Effect;

    /// <summary>How many pictures lie side by side in the texture. Each particle shows one of them.</summary>
    public int Pictures { get; init; } = 1;

    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each metre that the emitter travels.</summary>
    public float PerMetre { get; init; }

    public float DelaySeconds { get; init; }

    /// <summary>How long it emits. Without a limit a mere burst is over at once, and anything else goes on until it is stopped.</summary>
    public float? Seconds { get; init; }

    /// <summary>The size of the ellipsoid round the emitter in which particles appear.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>The direction of the throw in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>By how many degrees a particle strays from that direction: (0, 180) is everywhere, 90 a flat ring.</summary>
    public Between Stray { get; init; }

    public Between Speed { get; init; }

    public Between Lifetime { get; init; } = 1;

    /// <summary>A share of real gravity; what is negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A steady acceleration in world space.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>Whether particles move with the emitter instead of being left behind in the world.</summary>
    public bool Carried { get; init; }

    /// <summary>The width of a card in metres.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>What the size is multiplied by at birth, a third of the way through life, and at death.</summary>
    public (float Birth, float Prime, float Death) Growth { get; init; } = (1, 1, 1);

    public ColorRamp Color { get; init; } = Rgba.White;

    /// <summary>How much darker than that some particles are.</summary>
    public float Mottle { get; init; }

    /// <summary>Among emitters at one place, a higher order is drawn over a lower: flames over their smoke.</summary>
    public int Order { get; init; }

    public CardFacing Facing { get; init; }

    /// <summary>The most degrees a second that a card spins, either way.</summary>
    public float Spin { get; init; }

    /// <summary>The height of a card as a multiple of its width.</summary>
    public float Tallness { get; init; } = 1;

    /// <summary>A card that faces its flight is drawn out by the way that it covers in this time.</summary>
    public float StreakSeconds { get; init; }

    /// <summary>The layers that particles collide with. See <see cref="IParticleHitListener"/>.</summary>
    public LayerSet Hits { get; init; }

    /// <summary>The share of its speed that a particle keeps at a hit; without one it ends there.</summary>
    public float? Bounce { get; init; }

    internal float GrowthAt(float life) => life < 1f / 3
        ? float.Lerp(Growth.Prime, Growth.Birth, (1 - 3 * life) * (1 - 3 * life))
        : float.Lerp(Growth.Prime, Growth.Death, (life - 1f / 3) * 1.5f);
}
