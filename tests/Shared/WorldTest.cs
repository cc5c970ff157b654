namespace Zelvaro.Tests;

/// <summary>Gives each test a fresh world, and fails it if it leaves an error in the log.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest(WorldOptions? options = null) => World = new World((options ?? new()) with { Logger = Logged });

    protected World World { get; }

    protected Scene Scene => World.Scene;

    protected RecordingLogger Logged { get; } = new();

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        IReadOnlyList<string> errors = Logged.TakeErrors();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            World.RunFrame();
        }
    }

    protected void RunSeconds(float seconds) => RunFrames(Scalar.Round(seconds / Clock.FrameSeconds));

    /// <summary>Checks that errors were logged since the last check and that each contains a text.</summary>
    protected void AssertErrorLogged(string fragment)
    {
        IReadOnlyList<string> errors = Logged.TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains(fragment, error));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected} but got {actual}.");
}
