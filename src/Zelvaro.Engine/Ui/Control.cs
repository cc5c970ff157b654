using Zelvaro.Engine.Input;

namespace Zelvaro.Engine.Ui;

/// <summary>A widget's answer to the pointer. The control on which a press lands keeps it until it lifts.</summary>
public abstract class Control : Component
{
    public Widget Widget => field ??= Require<Widget>();

    /// <summary>An unusable control still covers what is behind it.</summary>
    public bool Usable { get; set; } = true;

    public bool IsHovered => World.Ui.Router.Hovered == this;

    public virtual bool IsHeld => HasPointer;

    /// <summary>False while it is behind a <see cref="Modal"/> screen.</summary>
    internal bool InReach { get; set; }

    internal virtual bool CatchesPointer => true;

    private protected bool HasPointer => World.Ui.Router.Holder == this;

    internal virtual void OnPointerDown(Touch touch) { }

    internal virtual void OnPointerDrag(Touch touch) { }

    internal virtual void OnPointerUp(bool inside) { }

    /// <summary>Every frame, after the pointer's calls.</summary>
    internal virtual void Poll(InputWorld input) { }

    protected override void OnDisable() => World.Ui.Router.Forget(this);
}
