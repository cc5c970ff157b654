using System.Runtime.InteropServices;

namespace Zelvaro.Engine.Physics.Searching;

/// <summary>Remembers which colliders met in the last step, and so tells a beginning from a stay and an end.</summary>
internal abstract class PairLedger
{
    /// <summary>
    /// Room for the meetings of a busy street from the start. The two dictionaries take turns, so one that has to grow mid-play
    /// makes the other grow in the next step too.
    /// </summary>
    private const int ExpectedPairs = 512;

    private Dictionary<long, Contact> _before = new(ExpectedPairs);
    private Dictionary<long, Contact> _now = new(ExpectedPairs);
    private readonly List<long> _keys = new(ExpectedPairs);

    /// <summary>Tells the listeners what has changed since the last report, in an order that is the same in every run.</summary>
    public void Report()
    {
        foreach (long key in SortedKeys(_before))
        {
            Contact pair = _before[key];
            if (_now.ContainsKey(key))
            {
                continue;
            }

            if (LastsUnseen(pair))
            {
                _now[key] = pair with { Impulse = default, RelativeVelocity = default, OtherVelocity = default };
            }
            else
            {
                TellEnd(pair);
                TellEnd(pair.Reversed);
            }
        }

        foreach (long key in SortedKeys(_now))
        {
            // A listener may switch either collider off; a pair that has not begun by then never does.
            Contact pair = _now[key];
            bool begins = !_before.ContainsKey(key);
            if (pair.Own.IsRunning && pair.Other.IsRunning)
            {
                TellMet(pair, begins);
                TellMet(pair.Reversed, begins);
            }
            else if (begins)
            {
                _now.Remove(key);
            }
        }

        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    /// <summary>Notes a meeting in this step. The impulses of several notes add up.</summary>
    public void Note(Contact pair)
    {
        pair = pair.Own.Id < pair.Other.Id ? pair : pair.Reversed;
        ref Contact noted = ref CollectionsMarshal.GetValueRefOrAddDefault(_now, (long)pair.Own.Id << 32 | (uint)pair.Other.Id, out bool known);
        noted = known ? noted with { Impulse = noted.Impulse + pair.Impulse } : pair;
    }

    protected static bool Hears<TListener>(Collider collider)
        where TListener : class =>
        collider.Get<TListener>() is not null || (collider.BodyObject != collider.Object && collider.BodyObject.Get<TListener>() is not null);

    protected static void Tell<TListener, TValue>(Collider collider, TValue value, Action<TListener, TValue> deliver)
        where TListener : class
    {
        SceneObject bodyObject = collider.BodyObject;
        collider.Send(value, deliver);
        if (bodyObject != collider.Object)
        {
            bodyObject.Send(value, deliver);
        }
    }

    /// <summary>Whether a pair that was not noted in this step goes on all the same.</summary>
    protected virtual bool LastsUnseen(in Contact pair) => false;

    protected abstract void TellMet(in Contact pair, bool begins);

    protected abstract void TellEnd(in Contact pair);

    private List<long> SortedKeys(Dictionary<long, Contact> pairs)
    {
        _keys.Clear();
        foreach (long key in pairs.Keys)
        {
            _keys.Add(key);
        }

        _keys.Sort();
        return _keys;
    }
}
