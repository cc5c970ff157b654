using Zelvaro.Engine.Graphics;

namespace App.Utilities;

/// <summary>A marked point. Its marker is for whoever lays out the route, and is hidden in play.</summary>
public sealed class Waypoint : Component
{
    protected override void OnFirstFrame() => Get<Visual>()?.Enabled = false;
}
