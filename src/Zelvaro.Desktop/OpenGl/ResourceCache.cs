using System.Runtime.CompilerServices;

namespace Zelvaro.Desktop.OpenGl;

/// <summary>Keeps a resource for each owner, made on first use, until the garbage collector has taken the owner.</summary>
internal sealed class ResourceCache<TOwner, TResource>(Func<TOwner, TResource> create)
    where TOwner : class
    where TResource : class, IDisposable
{
    private readonly ConditionalWeakTable<TOwner, TResource> _byOwner = [];
    private readonly List<(WeakReference<TOwner> Owner, TResource Resource)> _all = [];

    public int Count => _all.Count;

    public TResource this[TOwner owner]
    {
        get
        {
            if (!_byOwner.TryGetValue(owner, out TResource? resource))
            {
                _byOwner.Add(owner, resource = create(owner));
                _all.Add((new WeakReference<TOwner>(owner), resource));
            }

            return resource;
        }
    }

    /// <summary>Finalisers cannot do this, because only the window's thread may talk to the graphics card.</summary>
    public void ReleaseOrphans()
    {
        for (int i = _all.Count - 1; i >= 0; i--)
        {
            if (!_all[i].Owner.TryGetTarget(out _))
            {
                _all[i].Resource.Dispose();
                _all[i] = _all[^1];
                _all.RemoveAt(_all.Count - 1);
            }
        }
    }
}
