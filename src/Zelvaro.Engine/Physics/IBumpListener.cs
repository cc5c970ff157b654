namespace Zelvaro.Engine.Physics;

/// <summary>Hears of everything solid that the <see cref="CharacterMover"/> on its object runs into.</summary>
public interface IBumpListener
{
    void OnBump(Hit hit, Vector3 direction);
}
