using System.Diagnostics;
using System.Text.RegularExpressions;
using Zelvaro.Desktop;

namespace Zelvaro.Playtest;

/// <summary>Shows a run in a window, skipping frames to keep it fast, and saves a numbered picture at each step.</summary>
public sealed class WindowViewer(string folder) : IViewer, IDisposable
{
    private static readonly TimeSpan BetweenGlimpses = TimeSpan.FromSeconds(0.25);

    private readonly GameWindow _window = new();
    private long _lastShown;
    private int _shots;

    public void Show(World world)
    {
        if (Stopwatch.GetElapsedTime(_lastShown) > BetweenGlimpses)
        {
            _window.Draw(world);
            _lastShown = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>The meshes, textures and targets that the graphics card holds for the game, drawn anew after what was collected has gone.</summary>
    public int GraphicsResources(World world)
    {
        _window.Draw(world);
        return _window.Statistics.Resources;
    }

    public void Snap(World world, string label)
    {
        string name = Regex.Replace(label.ToLowerInvariant(), "[^a-z0-9]+", "-").Trim('-');
        _window.SavePng(world, Path.Combine(folder, $"{++_shots:00}-{name}.png"));
        Console.WriteLine($"           {_window.Statistics.DrawCalls} draw calls, {_window.Statistics.Triangles} triangles");
    }

    public void Dispose() => _window.Dispose();
}
