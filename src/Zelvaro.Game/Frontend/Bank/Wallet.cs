using App.SaveSystem;

namespace App.GUI;

/// <summary>Every change of the money goes through here: the mirror under "score", the save, and the money text of the open screen.</summary>
public static class Wallet
{
    public const string ScoreKey = "score";

    /// <summary>Saves the money, and whatever the caller changed beside it, in the same frame, so the store keeps them together.</summary>
    public static void Commit(PlayerSaveEntity playerSave)
    {
        World.Current.Preferences.WriteInt(ScoreKey, playerSave.score);
        playerSave.Save(includeChildren: true);
        RefreshMoneyText();
    }

    public static void RefreshMoneyText()
    {
        if (World.Current.Scene.Name == SceneNames.Menu)
        {
            UiManagerNew.instance?.updatemoney();
        }
        else
        {
            UiManagerNewforGamePlay.instance?.updatemoney();
        }
    }

    /// <summary>Adds to a stored amount, stopping at the largest integer.</summary>
    public static int Sum(int amount, int more) => (int)Math.Clamp((long)amount + more, 0, int.MaxValue);
}
