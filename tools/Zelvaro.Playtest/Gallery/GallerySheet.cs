using System.Text.Json;
using Zelvaro.Desktop;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Playtest.Gallery;

/// <summary>
/// One PNG of the gallery: captioned pictures that fill rows 1920 pixels wide. Subclasses are found by themselves:
/// <c>StreetPropsSheet</c> is saved as "street-props.png".
/// <code>
/// protected override void Draw()
/// {
///     FromAllSides(Bench.Template);
///     Frame(Studio(Hydrant.Template), yaw: 30);
///     Strip("fountain", frames: 8, secondsApart: 0.2f);
/// }
/// </code>
/// </summary>
public abstract partial class GallerySheet
{
    private static readonly SortedDictionary<string, Type> Catalogue = new(
        typeof(GallerySheet).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(GallerySheet)) && !type.IsAbstract).ToDictionary(NameOf),
        StringComparer.Ordinal);

    private readonly SheetLayout _layout = new();
    private GameWindow _window = null!;
    private Camera? _camera;

    public static IEnumerable<string> Names => Catalogue.Keys;

    protected Stage Stage { get; private set; } = null!;

    protected World World => Stage.World;

    protected Scene Scene => World.Scene;

    /// <summary>The size of the pictures that follow.</summary>
    protected Vector2 Cell { get; set; } = new(480, 360);

    /// <summary>What the last picture took to draw.</summary>
    protected DrawStatistics Statistics => _window.Statistics;

    public static GallerySheet Named(string name) => (GallerySheet)Activator.CreateInstance(Catalogue[name])!;

    /// <summary>Saves as much of the sheet as could be drawn, and returns what went wrong.</summary>
    public IReadOnlyList<string> Save(GameWindow window, string path)
    {
        using var stage = new Stage(seed: 1);
        (Stage, _window) = (stage, window);
        try
        {
            Draw();
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} failed.", exception);
        }

        Png.Save(_layout.Compose(window), path);
        return stage.Logged.TakeErrors();
    }

    protected abstract void Draw();

    /// <summary>Opens one of the game's scenes. Pictures are taken by its own cameras until <see cref="Look"/> is called.</summary>
    protected void Open(string sceneName)
    {
        World.Scenes.Open(sceneName);
        World.RunFrame();
    }

    /// <summary>Opens a scene that exists only for this sheet.</summary>
    protected void Open(Action<Scene> build)
    {
        World.Scenes.Open(SceneRecipe.Simple(GetType().Name, build));
        World.RunFrame();
    }

    /// <summary>Lets time pass, doing something before each frame.</summary>
    protected void Pass(float seconds, Action? eachFrame = null)
    {
        for (int frames = Scalar.Round(seconds / Clock.FrameSeconds); frames > 0; frames--)
        {
            eachFrame?.Invoke();
            World.RunFrame();
        }
    }

    /// <summary>Takes the pictures that follow from a point. Returns the camera, for further settings.</summary>
    protected Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        if (!_camera.IsAlive())
        {
            _camera = Scene.Add("Gallery Camera").Add(new Camera { Enabled = false });
        }

        _camera!.Transform.Pose = new Pose(from, Quaternion.Facing(at - from));
        _camera.FieldOfView = fieldOfView;
        return _camera;
    }

    /// <summary>Adds a picture of the world as it stands.</summary>
    protected void Shot(string caption = "", Vector2? size = null) => Picture(caption, Photograph(size ?? Cell));

    /// <summary>Adds a picture whose caption can quote its <see cref="Statistics"/>, as they are once the shadows have settled.</summary>
    protected void Shot(Func<string> caption)
    {
        Photograph(Cell / 8);
        Texture picture = Photograph(Cell);
        Picture(caption(), picture);
    }

    /// <summary>Adds any texture, at its own size or another.</summary>
    protected void Picture(string caption, Texture picture, Vector2? size = null) =>
        _layout.Add(caption, picture, size ?? new Vector2(picture.Width, picture.Height));

    protected void NewRow() => _layout.NewRow();

    private static string NameOf(Type type) => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Sheet", ""));

    /// <summary>The sheet's own camera stands in for the scene's only while the picture is taken, so the game never notices it.</summary>
    private Texture Photograph(Vector2 size)
    {
        List<Camera> swapped = _camera.IsAlive() ? [.. Scene.FindAll<Camera>().Where(it => it is { Enabled: true, Target: null }), _camera!] : [];
        Vector2 screenSize = World.Graphics.ScreenSize;
        World.Graphics.ScreenSize = size;
        swapped.ForEach(camera => camera.Enabled = !camera.Enabled);
        Texture picture = _window.Photograph(World);
        swapped.ForEach(camera => camera.Enabled = !camera.Enabled);
        World.Graphics.ScreenSize = screenSize;
        return picture;
    }
}
