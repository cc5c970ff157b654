namespace App.SaveSystem;

/// <summary>The scene service that owns the save tree. The tree is read on first use, so nobody has to wake after it.</summary>
public sealed class SaveEntities : Component
{
    public const string RootKeyPrefix = "SaveRoot";

    private PlayerSaveEntity? playerSave;
    private bool initialized;

    /// <summary>The player's save in the running scene.</summary>
    public static PlayerSaveEntity Player => ServiceLocator.Require<SaveEntities>().PlayerSave;

    public PlayerSaveEntity PlayerSave => initialized ? playerSave! : Init();

    public void Dump() => PlayerSave.Dump();

    protected override void OnCreate()
    {
        if (!initialized)
        {
            Init();
        }
    }

    private PlayerSaveEntity Init()
    {
        initialized = true;
        GameTitle? edition = ServiceLocator.Get<ConfigContainer>()?.gameConfig.title;
        string rootKey = edition is GameTitle.Pallix or GameTitle.Quarro ? RootKeyPrefix + edition : RootKeyPrefix;
        playerSave = new PlayerSaveEntity(rootKey, "playerSave");
        playerSave.Load();
        return playerSave;
    }
}
