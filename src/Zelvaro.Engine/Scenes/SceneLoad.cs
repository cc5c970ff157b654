namespace Zelvaro.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private readonly SceneRecipe _recipe;
    private readonly bool _gradual;
    private IEnumerator<float>? _steps;
    private bool _built;

    internal SceneLoad(SceneRecipe recipe, int index, bool gradual)
    {
        _recipe = recipe;
        _gradual = gradual;
        Scene = new Scene(recipe.Name, index);
    }

    /// <summary>How much of the scene has been built, 0..1.</summary>
    public float Progress { get; private set; }

    /// <summary>Whether the new scene has taken over.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>While set, the finished scene waits instead of taking over.</summary>
    public bool Hold { get; set; }

    internal Scene Scene { get; }

    /// <summary>Builds this frame's share and says whether the scene may take over.</summary>
    internal bool Advance()
    {
        _steps ??= _recipe.Build(Scene).GetEnumerator();
        while (!_built)
        {
            _built = !_steps.MoveNext();
            Progress = _built ? 1 : Scalar.Clamp(_steps.Current, Progress, 1);
            if (_gradual)
            {
                return false;
            }
        }

        return !Hold;
    }
}
