namespace Zelvaro.Engine.Animation;

/// <summary>States of which one plays at a time. A later layer covers the earlier ones, as far as its weight and mask say.</summary>
public sealed class MotionLayer : StateGroup
{
    internal MotionLayer(string name)
        : base(name, null)
    {
    }

    /// <summary>The weight with which an animator starts.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The parts that it moves; without a mask, all of them.</summary>
    public IReadOnlyCollection<string>? Mask { get; set; }

    /// <summary>Keeps the waist from turning with the hips of the layers below, so that an aim stays level on running legs.</summary>
    public bool SteadiesWaist { get; set; }
}
