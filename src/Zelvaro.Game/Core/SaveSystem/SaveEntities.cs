namespace App.SaveSystem;

/// <summary>The scene service that owns the save tree. The tree is read on first use, so nobody has to wake after it.</summary>
public sealed class SaveEntities : Component
{
    public const string RootKeyPrefix = "SaveRoot";

    private PlayerSaveEntity? _playerSave;

    /// <summary>The player's save in the running scene.</summary>
    public static PlayerSaveEntity Player => ServiceLocator.Require<SaveEntities>().PlayerSave;

    public PlayerSaveEntity PlayerSave => _playerSave ?? Init();

    public void Dump() => PlayerSave.Dump();

    protected override void OnCreate() => _playerSave ??= Init();

    private PlayerSaveEntity Init()
    {
        GameTitle? edition = ServiceLocator.Get<ConfigContainer>()?.gameConfig.title;
        string rootKey = edition is GameTitle.Pallix or GameTitle.Quarro ? RootKeyPrefix + edition : RootKeyPrefix;
        _playerSave = new PlayerSaveEntity(rootKey, "playerSave");
        _playerSave.Load();
        return _playerSave;
    }
}
