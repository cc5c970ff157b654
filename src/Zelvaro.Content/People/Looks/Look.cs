namespace Zelvaro.Content.People.Looks;

/// <summary>Everything that makes one person look unlike another.</summary>
public sealed record Look(string Name, Physique Physique, HairStyle Hair, Colours Colours)
{
    public Sleeves Sleeves { get; init; } = Sleeves.Long;

    public Legwear Legwear { get; init; }

    public bool Bearded { get; init; }

    /// <summary>Whether the top is an open jacket.</summary>
    public bool Jacket { get; init; }

    /// <summary>Leaves out the collar, for something else that is worn there.</summary>
    public bool BareNeck { get; init; }

    public IdleKind Idle { get; init; }

    /// <summary>Caps, bags, badges: skinned parts in the person's space, fitted to a body.</summary>
    public Func<Anatomy, Model>[] Extras { get; init; } = [];
}
