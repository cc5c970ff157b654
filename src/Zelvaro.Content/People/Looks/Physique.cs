namespace Zelvaro.Content.People.Looks;

/// <summary>A build, as factors on the average man's girths. The skeleton is the same for all, so that everyone fits every seat.</summary>
/// <param name="Bust">Metres added to the front of the chest.</param>
/// <param name="Belly">Metres added to the front of the waist.</param>
public sealed record Physique(float Chest, float Waist, float Hips, float Limbs, float Bust = 0, float Belly = 0)
{
    public static Physique Average { get; } = new(1, 1, 1, 1);

    public static Physique Lanky { get; } = new(0.93f, 0.9f, 0.94f, 0.88f);

    public static Physique Athletic { get; } = new(1.07f, 0.97f, 0.99f, 1.1f);

    public static Physique Burly { get; } = new(1.14f, 1.13f, 1.06f, 1.24f, Belly: 0.015f);

    public static Physique Stout { get; } = new(1.07f, 1.27f, 1.13f, 1.14f, Belly: 0.07f);

    public static Physique Slender { get; } = new(0.86f, 0.77f, 1, 0.82f, Bust: 0.04f);

    public static Physique Curvy { get; } = new(0.93f, 0.92f, 1.13f, 0.96f, Bust: 0.055f, Belly: 0.01f);

    public bool IsWoman => Bust > 0;
}
