/*
 * Keeps a roster for each recurring callback and a queue of entities to destroy. Component.Refresh
 * joins a component just before its enable call and takes it out just before its disable call; the
 * overrides found on its type, cached, decide which rosters it enters. Run empties the first-frame
 * roster before it walks the one asked for.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zelvaro.Engine.Scenes;

/// <summary>Knows which components are due which callbacks, and what is to be destroyed at the end of the frame.</summary>
internal sealed class Lifecycle
{
    private static readonly Callback[] Recurring = [Callback.PhysicsStep, Callback.Frame, Callback.LateFrame, Callback.FirstFrame];
    private static readonly ConcurrentDictionary<Type, Callback[]> OverriddenByType = new();

    /// <summary>
    /// Indexed by the callback's number, so the recurring members must stay first in the enum, 0 to
    /// 3.
    /// </summary>
    private readonly Roster<Component>[] _due = [new(), new(), new(), new()];
    private readonly Queue<SceneEntity> _doomed = new();

    public void Join(Component component)
    {
        foreach (Callback callback in OverriddenByType.GetOrAdd(component.GetType(), FindOverridden))
        {
            // HasBegun outlasts disabling, so a component that is enabled again gets no second
            // first frame.
            if (callback != Callback.FirstFrame || !component.HasBegun)
            {
                _due[(int)callback].Add(component);
            }
        }
    }

    public void Leave(Component component)
    {
        foreach (Callback callback in OverriddenByType.GetOrAdd(component.GetType(), FindOverridden))
        {
            _due[(int)callback].Remove(component);
        }
    }

    public void RunFirstFrames()
    {
        Roster<Component> waiting = _due[(int)Callback.FirstFrame];
        // A walk passes over whatever joins during it, so components enabled by a first-frame call
        // need another round.
        while (waiting.Count > 0)
        {
            foreach (Component component in waiting)
            {
                waiting.Remove(component);
                component.HasBegun = true;
                component.Call(Callback.FirstFrame);
            }
        }
    }

    public void Run(Callback callback)
    {
        RunFirstFrames();
        foreach (Component component in _due[(int)callback])
        {
            component.Call(callback);
        }
    }

    public void Doom(SceneEntity entity) => _doomed.Enqueue(entity);

    public void DestroyDoomed()
    {
        // Entities doomed by a destruction callback join the queue and go in this same call.
        while (_doomed.TryDequeue(out SceneEntity? entity))
        {
            entity.DestroyNow();
        }
    }

    // Most components are colliders and meshes with nothing to do each frame, so they are never listed at all.
    private static Callback[] FindOverridden(Type type) => Array.FindAll(Recurring, callback =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component));
}
