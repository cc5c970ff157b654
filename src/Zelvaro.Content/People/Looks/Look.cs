namespace Zelvaro.Content.People.Looks;

/// <summary>Everything that makes one person look unlike another.</summary>
public sealed record Look(string Name, Physique Physique, HairStyle Hair, Colours Colours)
{
    public Sleeves Sleeves { get; init; } = Sleeves.Long;

    public Legwear Legwear { get; init; }

    public bool Bearded { get; init; }

    /// <summary>Whether the top is an open jacket with a collar.</summary>
    public bool Jacket { get; init; }

    public IdleKind Idle { get; init; }

    /// <summary>Caps, bags, badges: skinned parts in the person's space, fitted to a body.</summary>
    public Func<Anatomy, Model>[] Extras { get; init; } = [];
}
