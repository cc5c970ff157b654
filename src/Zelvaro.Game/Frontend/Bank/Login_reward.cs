/*
 * Counts the calendar days on which the menu is started and pays one reward for each of the first
 * seven. OnCreate sets up the store on a first start, then runs check, which may add a day, before
 * RewardLoad, which reads the list that check extends. clickclamp marks currentreward as claimed
 * and gives money, a hat or a skin. Progress lives in the store as a day count, a comma-separated
 * list, the last counted date and a claimed flag for each day.
 */
using System.Globalization;
using App.SaveSystem;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The menu's seven-day reward: one step for each calendar day on which the game is started, claimed with a button.</summary>
public sealed class Login_reward : Component
{
    public const string HatListKey = "UnlockHat", SkinListKey = "UnlockTexture";
    private const string DayKey = "dayplaygame", MonthKey = "monthplaygame", YearKey = "yearplaygame", ClaimedKeyPrefix = "Day";

    /// <summary>
    /// Indexed by day minus one, so day 4 pays 5000. The zeros belong to days 3 and 7, which
    /// clickclamp sends to GiveOrPay instead.
    /// </summary>
    private static readonly int[] MoneyByDay = [1000, 3000, 0, 5000, 7500, 10000, 0];
    private const int HatDay = 3, HatOwnedMoney = 5000, SkinDay = 7, SkinOwnedMoney = 10000, RewardItem = 1;

    /// <summary>
    /// The store key of the day count, not the count itself; List below is likewise a key.
    /// </summary>
    public string DayNumber = "DayNumber";
    public string List = "List";
    public string saveday = "", savemonth = "", saveyear = "";
    public string[] rewarditem = [];
    public List<int> rw = [];

    /// <summary>The last counted day.</summary>
    public int currentreward;

    /// <summary>The frame round the day to claim ("boder": border), and the mark of the final day.</summary>
    public Widget? boder;
    public Widget? bo1;
    public Widget[] rewardicon = [];
    public Button? getbtn;

    /// <summary>Lights the claimed days.</summary>
    public Action<int, bool>? showClaimed;

    private static Zelvaro.Engine.Storage.Preferences Store => World.Preferences;

    public static bool Claimed(int day) => Store.ReadInt(ClaimedKeyPrefix + day.ToString(CultureInfo.InvariantCulture)) == 1;

    public void check()
    {
        DateOnly today = Today;
        if (LoginDays.ReadDate(saveday, savemonth, saveyear) is not { } saved)
        {
            // A damaged date is taken as today's, so that it pays nothing now and counts from tomorrow.
            StoreDate(today);
            return;
        }

        // One step a day at most. A clock set back gives a saved date later than today, which also
        // adds nothing.
        if (saved >= today)
        {
            return;
        }

        // Adds one step however many days were missed: with a count of 2 and the list "1,2", a
        // start a week later gives 3 and "1,2,3".
        int next = Math.Max(Store.ReadInt(DayNumber), 0) + 1;
        Store.WriteInt(DayNumber, next);
        Store.WriteString(List, Store.ReadString(List) + "," + next.ToString(CultureInfo.InvariantCulture));
        getbtn?.Usable = true;
        StoreDate(today);
    }

    public void RewardLoad()
    {
        rewarditem = Store.ReadString(List).Split(',');
        rw = LoginDays.Parse(Store.ReadString(List));
        // The last number in the list is the day to claim; if the list holds no number, the day
        // count stands in, raised to at least 1.
        currentreward = rw.Count > 0 ? rw[^1] : Math.Max(Store.ReadInt(DayNumber), 1);
        if (rw.Count < LoginDays.Steps && rewardicon.Length > 0)
        {
            // Three days in the list put the frame on icon 2, the third. The clamp covers an empty
            // list and a row with fewer icons than days.
            Widget icon = rewardicon[Math.Clamp(rw.Count - 1, 0, rewardicon.Length - 1)];
            boder?.Anchor = icon.Anchor;
            boder?.Offset = icon.Offset;
            boder?.Object.Active = true;
            bo1?.Object.Active = false;
        }
        else
        {
            boder?.Object.Active = false;
            bo1?.Object.Active = true;
        }

        for (int day = 1; day <= LoginDays.Steps; day++)
        {
            showClaimed?.Invoke(day, Claimed(day));
        }
    }

    /// <summary>The claim button ("clamp" for claim).</summary>
    public void clickclamp()
    {
        int day = currentreward;
        // Days outside 1 to 7 are only marked, with no reward, which also keeps the index into
        // MoneyByDay in range.
        if (day is < 1 or > LoginDays.Steps)
        {
            Store.WriteInt(ClaimedKeyPrefix + day.ToString(CultureInfo.InvariantCulture), 1);
            return;
        }

        if (Claimed(day))
        {
            getbtn?.Usable = false;
            return;
        }

        // The claim and what it pays are written in the same frame, so the store keeps both or neither.
        Store.WriteInt(ClaimedKeyPrefix + day.ToString(CultureInfo.InvariantCulture), 1);
        getbtn?.Usable = false;
        if (day == HatDay)
        {
            GiveOrPay(HatListKey, HatOwnedMoney);
        }
        else if (day == SkinDay)
        {
            GiveOrPay(SkinListKey, SkinOwnedMoney);
        }
        else
        {
            rewardmoney(MoneyByDay[day - 1]);
        }

        showClaimed?.Invoke(day, true);
    }

    public void rewardmoney(int money)
    {
        // Prefers the save object that RewardAds already holds, then commits it so that the store
        // and the money text follow.
        PlayerSaveEntity playerSave = RewardAds.instance?.playerSave ?? SaveEntities.Player;
        playerSave.AddMoney(money);
        Wallet.Commit(playerSave);
    }

    protected override void OnCreate()
    {
        if (Store.Contains(DayNumber))
        {
            (saveday, savemonth, saveyear) = (Store.ReadString(DayKey), Store.ReadString(MonthKey), Store.ReadString(YearKey));
        }
        else
        {
            Store.WriteInt(DayNumber, 1);
            Store.WriteString(List, "1");
            StoreDate(Today);
        }

        getbtn?.Usable = false;
        // Tested before check runs. A count of 7 still enters, and on a new day check raises it to
        // 8; the button then stays off, and the next start takes the other branch.
        if (Store.ReadInt(DayNumber) < LoginDays.Steps + 1)
        {
            check();
            RewardLoad();
            // Has the last word on the button, overriding what check set: usable only for an
            // unclaimed day from 1 to 7.
            getbtn?.Usable = !(Claimed(currentreward) || currentreward > LoginDays.Steps || currentreward < 1);
        }
        else
        {
            boder?.Object.Active = false;
            bo1?.Object.Active = false;
            for (int day = 1; day <= LoginDays.Steps; day++)
            {
                showClaimed?.Invoke(day, Claimed(day));
            }
        }
    }

    private static DateOnly Today => DateOnly.FromDateTime(World.Current.Calendar.GetLocalNow().DateTime);

    private void GiveOrPay(string listKey, int moneyInstead)
    {
        if (LoginDays.Owns(LoginDays.OwnedList(listKey), RewardItem))
        {
            rewardmoney(moneyInstead);
        }
        else
        {
            // A list not stored yet starts as "0", so the first gift makes it "0,1".
            LoginDays.AddOwned(listKey, RewardItem);
        }
    }

    /// <summary>
    /// Keeps the three text fields and their store entries in step, in the form that
    /// LoginDays.ReadDate can parse.
    /// </summary>
    private void StoreDate(DateOnly date)
    {
        (saveday, savemonth, saveyear) = (Text(date.Day), Text(date.Month), Text(date.Year));
        Store.WriteString(DayKey, saveday);
        Store.WriteString(MonthKey, savemonth);
        Store.WriteString(YearKey, saveyear);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
