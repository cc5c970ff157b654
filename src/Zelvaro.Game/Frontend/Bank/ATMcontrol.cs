using App.SaveSystem;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The bank: all the cash goes in as a deposit, and a finished video pays the whole deposit back.</summary>
public sealed class ATMcontrol : Component
{
    /// <summary>The deposit ("guitien": money sent).</summary>
    public const string DepositKey = "Guitien";

    public SceneObject? atmpanel;
    public Label? curmoney;
    public Label? atmmoney;

    public static int Deposit => Math.Max(World.Preferences.ReadInt(DepositKey), 0);

    private static PlayerSaveEntity PlayerSave => SaveEntities.Player;

    /// <summary>Pays all the cash in ("gui tien").</summary>
    public void guitien()
    {
        PlayerSaveEntity playerSave = PlayerSave;
        int deposit = Wallet.Sum(Deposit, playerSave.score);
        World.Preferences.WriteInt(DepositKey, deposit);
        playerSave.score = 0;
        Show(0, deposit);
        Wallet.Commit(playerSave);
    }

    /// <summary>Takes the deposit out ("rut tien") after a video.</summary>
    public void ruttien()
    {
        if (!RewardedVideo.IsReady)
        {
            RewardAds.instance?.popupnoads?.Active = true;
            return;
        }

        RewardedVideo.Show(AdResult);
    }

    public void AdResult(ShowResult result)
    {
        if (result != ShowResult.Finished)
        {
            return;
        }

        PlayerSaveEntity playerSave = PlayerSave;
        playerSave.AddMoney(Deposit);
        World.Preferences.WriteInt(DepositKey, 0);
        if (this.IsAlive())
        {
            Show(playerSave.score, 0);
        }

        Wallet.Commit(playerSave);
    }

    /// <summary>Plain integers, as the machine's screen shows them.</summary>
    public void Show(int cash, int deposit)
    {
        curmoney?.Text = Plain(cash);
        atmmoney?.Text = Plain(deposit);
    }

    private static string Plain(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + "$";
}
