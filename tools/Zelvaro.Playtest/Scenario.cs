using System.Text.Json;

namespace Zelvaro.Playtest;

/// <summary>
/// A short script over a real scene. It may arrange the start; from there it acts only through keys, pointer and on-screen controls,
/// and checks what a player would notice. Subclasses are found by themselves: <c>DriveCar</c> is the scenario "drive-car".
/// </summary>
public abstract partial class Scenario
{
    private static readonly SortedDictionary<string, Type> Catalogue = new(
        typeof(Scenario).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null).ToDictionary(NameOf),
        StringComparer.Ordinal);

    public static IEnumerable<string> Names => Catalogue.Keys;

    public string Name => NameOf(GetType());

    public Stage Stage { get; private set; } = null!;

    public World World => Stage.World;

    public Scene Scene => World.Scene;

    public static Scenario Named(string name) => (Scenario)Activator.CreateInstance(Catalogue[name])!;

    public static void Check(bool holds, string expectation)
    {
        if (!holds)
        {
            throw new ScenarioFailure($"Expected that {expectation}.");
        }
    }

    /// <summary>Checks a measurement and prints it, so that the run's output says how near the limit it was.</summary>
    public static void CheckBetween(string what, float value, float min, float max)
    {
        Console.WriteLine($"    {what}: {value:0.###}");
        Check(value >= min && value <= max, $"{what} is between {min} and {max}, but it is {value}");
    }

    public void PlayOn(Stage stage)
    {
        Stage = stage;
        Play();
        stage.CheckLog();
    }

    public void Open(string sceneName)
    {
        World.Scenes.Open(sceneName);
        Stage.RunFrame();
    }

    /// <summary>Opens a scene that exists only for this scenario.</summary>
    public void Open(Action<Scene> build)
    {
        World.Scenes.Open(SceneRecipe.Simple(Name, build));
        Stage.RunFrame();
    }

    /// <summary>Marks a point in the story: it is printed and, when somebody is watching, photographed.</summary>
    public void Step(string label)
    {
        Console.WriteLine($"{World.Clock.RealNow,7:0.00} s  {label}");
        Stage.Viewer?.Snap(World, label);
    }

    /// <summary>Lets real time pass, doing something before each frame.</summary>
    public void Pass(float seconds, Action? eachFrame = null) => Reaches(static () => false, seconds, eachFrame);

    /// <summary>Plays on until something is so, and fails if that takes too long. Returns the seconds that it took.</summary>
    public float Until(Func<bool> holds, float withinSeconds, string expectation, Action? eachFrame = null)
    {
        float start = World.Clock.RealNow;
        Check(Reaches(holds, withinSeconds, eachFrame), $"{expectation} within {withinSeconds} s");
        return World.Clock.RealNow - start;
    }

    /// <summary>Plays on until something is so or the time is up, and says which.</summary>
    public bool Reaches(Func<bool> holds, float withinSeconds, Action? eachFrame = null)
    {
        for (int frames = Math.Max(Scalar.Round(withinSeconds / Clock.FrameSeconds), 1); frames > 0; frames--)
        {
            if (holds())
            {
                return true;
            }

            eachFrame?.Invoke();
            Stage.RunFrame();
        }

        return holds();
    }

    /// <summary>Something that must be in the scene.</summary>
    public T Find<T>()
        where T : class => Scene.Find<T>() ?? throw new ScenarioFailure($"Expected a {typeof(T).Name} in the scene.");

    protected abstract void Play();

    private static string NameOf(Type type) => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name);
}
