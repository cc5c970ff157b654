namespace App;

/// <summary>A pool of people, who come out of it fresh.</summary>
public sealed class HumanPooler : Pooler<Resetor>
{
    public override Resetor? Pop()
    {
        Resetor? person = base.Pop();
        person?.ResetStates();
        return person;
    }
}
