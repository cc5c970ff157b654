namespace Zelvaro.Engine.Ui;

/// <summary>Shows the mark of the one choice in a row that is taken, as read from what the choices switch, every frame.</summary>
public sealed class ChoiceMarks : Component
{
    /// <summary>One mark for each choice, in order.</summary>
    public required IReadOnlyList<SceneObject> Marks { get; init; }

    /// <summary>Which choice is taken now; one outside the row marks none.</summary>
    public required Func<int> Taken { get; init; }

    protected override void OnCreate() => Mark();

    protected override void OnFrame() => Mark();

    private void Mark()
    {
        int taken = Taken();
        for (int choice = 0; choice < Marks.Count; choice++)
        {
            Marks[choice].Active = choice == taken;
        }
    }
}
