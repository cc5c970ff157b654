namespace Zelvaro.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Callback
{
    PhysicsStep,
    Frame,
    LateFrame,
    FirstFrame,
    Create,
    Enable,
    Disable,
    Destroy,
}
