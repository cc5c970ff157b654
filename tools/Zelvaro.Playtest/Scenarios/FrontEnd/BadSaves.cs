/*
 * Checks that damaged preferences cannot keep the game from starting. One clean game fills the
 * store, and the list of its keys and their kinds is taken once, before anything is spoiled. Each
 * round then overwrites all those keys through Spoil, launches, walks and restarts.
 */
using Zelvaro.Engine.Storage;

namespace Zelvaro.Playtest.Scenarios.FrontEnd;

/// <summary>
/// Every key that a first game stores, set to a value of the wrong type, a huge one, a negative one and garbage: the game still
/// starts, reaches the town and lets the hero walk. Each kind of damage is one start, with every key damaged at once.
/// </summary>
public sealed class BadSaves : FrontEndScenario
{
    private enum Damage
    {
        WrongType,
        Huge,
        Negative,
        Garbage,
    }

    protected override void Play()
    {
        Launch(Quiet());
        PlayFromMenu();
        Walk(1);
        Stage.Restart();
        Preferences stored = World.Preferences;
        // ToList fixes the kinds now; read later, they would describe the damaged values.
        var keys = stored.Keys.Order(StringComparer.Ordinal).Select(key => (Key: key, Kind: KindOf(stored, key))).ToList();
        // The lower bound keeps the test from passing with hardly anything to spoil.
        CheckBetween("keys stored by a first game", keys.Count, 10, 10_000);

        foreach (Damage damage in Enum.GetValues<Damage>())
        {
            foreach ((string key, Kind kind) in keys)
            {
                Spoil(World.Preferences, key, kind, damage);
            }

            Step($"every key spoiled: {damage}");
            Launch(Quiet());
            PlayFromMenu();
            CheckBetween($"metres walked with every key spoiled ({damage})", Walk(1.5f), 2, 12);
            Stage.Restart();
        }
    }

    private enum Kind
    {
        Int,
        Float,
        Text,
    }

    /// <summary>
    /// Tells the kind by which read returns its fallback. A stored whole number gives back "\0" as
    /// text and NaN as a float, and so ends up as Int, as does anything else that is neither text
    /// nor float.
    /// </summary>
    private static Kind KindOf(Preferences stored, string key) =>
        stored.ReadString(key, "\0") != "\0" ? Kind.Text : stored.ReadFloat(key, float.NaN) is var f && !float.IsNaN(f) ? Kind.Float : Kind.Int;

    private static void Spoil(Preferences stored, string key, Kind kind, Damage damage)
    {
        // There is no default case, so a new Damage or Kind needs its own lines here or its keys
        // stay undamaged.
        switch (damage, kind)
        {
            case (Damage.WrongType, Kind.Text): stored.WriteInt(key, 7); break;
            case (Damage.WrongType, _): stored.WriteString(key, "seven"); break;
            case (Damage.Huge, Kind.Int): stored.WriteInt(key, int.MaxValue); break;
            case (Damage.Huge, Kind.Float): stored.WriteFloat(key, float.MaxValue); break;
            case (Damage.Huge, Kind.Text): stored.WriteString(key, new string('9', 200_000)); break;
            case (Damage.Negative, Kind.Int): stored.WriteInt(key, int.MinValue); break;
            case (Damage.Negative, Kind.Float): stored.WriteFloat(key, -1e9f); break;
            case (Damage.Negative, Kind.Text): stored.WriteString(key, "-1"); break;
            // The constant is above int.MaxValue, so unchecked is needed to wrap it, to
            // -559038737.
            case (Damage.Garbage, Kind.Int): stored.WriteInt(key, unchecked((int)0xDEADBEEF)); break;
            case (Damage.Garbage, Kind.Float): stored.WriteFloat(key, float.NaN); break;
            case (Damage.Garbage, Kind.Text): stored.WriteString(key, "{\"\u0001\\x]]}\uFFFD<%"); break;
        }
    }
}
