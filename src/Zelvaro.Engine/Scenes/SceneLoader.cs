namespace Zelvaro.Engine.Scenes;

/// <summary>Holds the running scene and swaps it for another between frames. A later request replaces an earlier one.</summary>
public sealed class SceneLoader
{
    private readonly List<SceneRecipe> _recipes;
    private SceneLoad? _pending;

    internal SceneLoader(IEnumerable<SceneRecipe> recipes)
    {
        _recipes = [.. recipes];
        Active.Wake();
    }

    /// <summary>Raised when a new scene has woken, before its first frame.</summary>
    public event Action<Scene>? Loaded;

    public Scene Active { get; private set; } = new("");

    public IReadOnlyList<SceneRecipe> Recipes => _recipes;

    public bool IsLoading => _pending is not null;

    /// <summary>Loads a scene at the end of this frame. An unknown one is logged as an error and changes nothing.</summary>
    public void Load(string name) => Request(IndexOf(name), name, gradual: false);

    /// <inheritdoc cref="Load(string)"/>
    public void Load(int index) => Request(index, $"#{index}", gradual: false);

    /// <summary>Builds a scene over the next frames while the old one runs on; null, with an error, for an unknown one.</summary>
    public SceneLoad? LoadGradually(string name) => Request(IndexOf(name), name, gradual: true);

    /// <inheritdoc cref="LoadGradually(string)"/>
    public SceneLoad? LoadGradually(int index) => Request(index, $"#{index}", gradual: true);

    /// <summary>Loads a scene before returning. For hosts and tests, between frames.</summary>
    public void Open(string name)
    {
        Load(name);
        Advance();
    }

    /// <summary>Opens a scene that need not be in the build order; from then on it can be loaded by name.</summary>
    public void Open(SceneRecipe recipe)
    {
        if (IndexOf(recipe.Name) is >= 0 and var index)
        {
            _recipes[index] = recipe;
        }
        else
        {
            _recipes.Add(recipe);
        }

        Open(recipe.Name);
    }

    internal void Advance()
    {
        if (_pending is not { } load || !load.Advance())
        {
            return;
        }

        _pending = null;
        Active.HandOverTo(load.Scene);
        Active = load.Scene;
        load.IsDone = true;
        Active.Wake();
        Loaded?.Invoke(Active);
    }

    private int IndexOf(string name) => _recipes.FindIndex(recipe => recipe.Name == name);

    private SceneLoad? Request(int index, string label, bool gradual)
    {
        if (index < 0 || index >= _recipes.Count)
        {
            Log.Error($"There is no scene '{label}'.");
            return null;
        }

        return _pending = new SceneLoad(_recipes[index], index, gradual);
    }
}
