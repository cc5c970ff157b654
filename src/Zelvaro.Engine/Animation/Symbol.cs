namespace Zelvaro.Engine.Animation;

/// <summary>The name of a parameter or state, hashed once so that it compares as fast as a number. Text converts to it.</summary>
public readonly record struct Symbol(string Text)
{
    public int Hash { get; } = HashOf(Text);

    public static implicit operator Symbol(string text) => new(text);

    public bool Equals(Symbol other) => Hash == other.Hash;

    public override int GetHashCode() => Hash;

    public override string ToString() => Text;

    // FNV-1a: unlike the runtime's string hash it is the same in every process.
    private static int HashOf(string text)
    {
        uint hash = 2166136261;
        foreach (char letter in text)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }
}
