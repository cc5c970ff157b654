using App.SaveSystem;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Shows the money, and shows it again on every save of the player's progress.</summary>
public sealed class GlobalScoreText : Component
{
    public PlayerSaveEntity? playerSave;
    public Label? uiLabel;

    /// <summary>With its sign, so that it is not taken for the count of bitcoins beside the same coin.</summary>
    public void UpdateScore() => uiLabel?.Text = UiManagerNewforGamePlay.Money(playerSave?.score ?? 0);

    protected override void OnEnable()
    {
        uiLabel ??= Get<Label>();
        playerSave ??= SaveEntities.Player;
        playerSave.OnSave += OnSave;
        UpdateScore();
    }

    protected override void OnDisable() => playerSave?.OnSave -= OnSave;

    private void OnSave(AbstractSaveEntity entity) => UpdateScore();
}
