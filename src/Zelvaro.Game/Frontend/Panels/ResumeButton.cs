using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Lets the game go on when its object's button is clicked.</summary>
public sealed class ResumeButton : Component
{
    private Pauser? _pauser;

    protected override void OnCreate()
    {
        _pauser = ServiceLocator.Optional<Pauser>();
        Require<Button>().Clicked += () => _pauser.IfAlive()?.Resume();
    }
}
