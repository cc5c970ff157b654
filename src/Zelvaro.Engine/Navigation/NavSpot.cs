namespace Zelvaro.Engine.Navigation;

/// <summary>A point on the mesh, with the cell that it lies in.</summary>
internal readonly record struct NavSpot(NavCell Cell, Vector3 Point);
