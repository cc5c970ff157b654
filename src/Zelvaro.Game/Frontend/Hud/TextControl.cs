using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>One notice of the pool: it starts from its place and rises by a fixed step each frame, fading as it goes.</summary>
public sealed class TextControl : Component
{
    private const float RisePerFrame = 2.5f;
    private const float ShowSeconds = 2;

    public Label? _text;
    public Vector2 _firstPos;

    private Widget Widget => field ??= Require<Widget>();

    public void Init(string data)
    {
        Widget.Offset = _firstPos;
        _text?.Text = data;
        CancelCalls(DestroyMe);
        CallAfter(ShowSeconds, DestroyMe);
    }

    public void DestroyMe() => PoolManager._instance?.DeactiveObj(this);

    protected override void OnCreate()
    {
        _text ??= Get<Label>() ?? Object.GetBelow<Label>();
        _firstPos = Widget.Offset;
    }

    protected override void OnFrame() => Widget.Offset += new Vector2(0, RisePerFrame);
}
