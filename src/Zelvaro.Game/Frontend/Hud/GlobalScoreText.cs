using App.SaveSystem;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Shows the money, and shows it again on every save of the player's progress.</summary>
public sealed class GlobalScoreText : Component
{
    public PlayerSaveEntity? playerSave;
    public Label? uiLabel;

    public void UpdateScore() =>
        uiLabel?.Text = (playerSave?.score ?? 0).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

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
