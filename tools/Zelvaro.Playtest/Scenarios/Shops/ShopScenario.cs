using App;
using App.SaveSystem;
using Zelvaro.Playtest.Scenarios.FrontEnd;

namespace Zelvaro.Playtest.Scenarios.Shops;

/// <summary>A scenario about money: it reads the money as the screens show it.</summary>
public abstract class ShopScenario : FrontEndScenario
{
    /// <summary>Money as the screens show it: "1,500 $".</summary>
    public static string Shown(int amount) => App.GUI.UiManagerNewforGamePlay.Money(amount);

    /// <summary>The money that the save holds now.</summary>
    public int Money => SaveEntities.Player.score;

    /// <summary>Arranges the start: money in the pocket, saved as the game saves it.</summary>
    public void GiveMoney(int amount)
    {
        PlayerSaveEntity save = SaveEntities.Player;
        save.score = amount;
        save.Save(includeChildren: true);
        App.GUI.Wallet.RefreshMoneyText();
    }

    /// <summary>Starts the program again on a given day, and waits for the menu.</summary>
    public void StartOn(DateTime day)
    {
        Stage.Calendar.Now = new DateTimeOffset(day.AddHours(18), TimeSpan.Zero);
        Stage.Restart();
        Launch(Quiet());
    }

    /// <summary>Waits through a rewarded video to its end, or skips it.</summary>
    public void WatchVideo(bool toTheEnd)
    {
        Until(() => SeesWidget("AdCard"), 2, "the video starts");
        Step("a video");
        if (toTheEnd)
        {
            Until(() => !SeesWidget("AdCard"), 8, "the video runs to its end");
        }
        else
        {
            Click("Skip");
        }

        Pass(0.8f);
    }

    public bool InMenu => InScene(SceneNames.Menu);
}
