namespace Zelvaro.Engine.Animation;

/// <summary>What a state plays: a <see cref="Clip"/> or a <see cref="MotionBlend"/>.</summary>
public abstract class Motion
{
    /// <summary>Every clip that can have a share in it.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Adds the clips that play at these parameter values, with their shares of <paramref name="weight"/>.</summary>
    internal abstract void Weigh(float[] values, float weight, List<WeightedClip> result);
}
