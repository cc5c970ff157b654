namespace App.GUI;

/// <summary>The fixed pool of notice texts. Every text is either showing or free.</summary>
public sealed class PoolManager : Component
{
    public static PoolManager? _instance { get => World.Current.Shared.Get<PoolManager>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public readonly List<TextControl> _objInActive = [];
    public readonly List<TextControl> _objDeactive = [];

    /// <summary>Shows a notice; with none free, the oldest showing one starts again with the new text.</summary>
    public void Create(string data)
    {
        if (_objDeactive.Count == 0)
        {
            if (_objInActive.Count > 0)
            {
                _objInActive[0].Init(data);
            }

            return;
        }

        TextControl text = _objDeactive[0];
        text.Object.Active = true;
        text.Init(data);
        _objInActive.Add(text);
        _objDeactive.RemoveAt(0);
    }

    public void DeactiveObj(TextControl text)
    {
        _objInActive.Remove(text);
        _objDeactive.Add(text);
    }

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
    }
}
