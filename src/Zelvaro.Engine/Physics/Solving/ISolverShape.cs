namespace Zelvaro.Engine.Physics.Solving;

/// <summary>Leads from a shape in the solver back to its collider.</summary>
internal interface ISolverShape
{
    Collider Collider { get; }
}
