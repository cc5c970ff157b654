/*
 * Builds the daily reward dialog in a modal layer that starts deactivated. One loop makes a card
 * for each entry of Prizes and stores the card and its tick under the same index in Days and
 * Ticks. The frame, the closing message and the two buttons follow. Which day is framed or ticked,
 * and what the buttons do, is left to the code that holds the dialog.
 */
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Shops;

/// <summary>The seven days of the login reward in a row, the frame round today's, and the claim button.</summary>
public sealed class LoginRewardDialog
{
    private const float DayWidth = 104, DayHeight = 132, DayGap = 12;

    /// <summary>
    /// The order is the order of the days, and the length sets the number of cards. The dialog's
    /// width and the closing message are written for seven, so change them along with this list.
    /// </summary>
    private static readonly (string Prize, Texture Icon)[] Prizes =
    [
        ("1,000 $", Icons.Coin), ("3,000 $", Icons.Coin), ("Ball cap", Icons.Hat), ("5,000 $", Icons.Coin), ("7,500 $", Icons.Coin),
        ("10,000 $", Icons.Coin), ("Night Shift", Icons.Shirt),
    ];

    public LoginRewardDialog(Widget screen)
    {
        Root = screen.AddModal("LoginRewardPanel").Inactive();
        // Seven cards and six gaps take 728 + 72 = 800, and the extra 64 leaves 32 at either side.
        Widget dialog = Root.AddDialog("Daily reward", 7 * DayWidth + 6 * DayGap + 64, 380);
        Days = new Widget[Prizes.Length];
        Ticks = new Picture[Prizes.Length];
        // Offset of the first card's middle from the dialog's middle: -6 * 116 / 2 = -348. Steps
        // of 116 then put the fourth card at 0 and the seventh at 348, so the row is centred.
        float left = -(Prizes.Length - 1) * (DayWidth + DayGap) / 2;
        for (int day = 0; day < Prizes.Length; day++)
        {
            Widget card = dialog.AddGlass($"Day{day + 1}", Spot.Top(left + day * (DayWidth + DayGap), 97, DayWidth, DayHeight));
            card.AddText($"Day {day + 1}", Spot.Row(8, 26, sideMargin: 4), TextStyle.Caption);
            card.AddIcon(Prizes[day].Icon, Spot.Top(0, 38, 40, 40), Theme.Accent);
            card.AddText(Prizes[day].Prize, Spot.Row(88, 30, sideMargin: 4), TextStyle.Body.Sized(17));
            Ticks[day] = card.AddIcon(Icons.Tick, Spot.TopRight(4, 4, 26, 26), Theme.Accent, "Claimed");
            Days[day] = card;
        }

        // Shares the cards' parent, anchor and size, so giving it a card's Offset is enough to
        // frame that card. It starts on the first day.
        Border = dialog.AddGroup("Border", Spot.Top(left, 97, DayWidth, DayHeight));
        Border.Object.Add(new Picture { Color = Theme.Accent, CornerRadius = Theme.ButtonRadius, Rim = 4 });

        Final = dialog.AddText("All seven days are claimed. Thank you for playing!", Spot.Row(246, 34), TextStyle.Strong.In(Theme.Accent), "Final").Widget;
        Claim = dialog.AddButton("Claim", Spot.TopLeft(32, 292, 280, 60), icon: Icons.Gift, primary: true, key: Key.Enter);
        Close = dialog.AddButton("Later", Spot.TopRight(32, 292, 220, 60), key: Key.Escape);
    }

    public Widget Root { get; }

    /// <summary>The day icons, whose places the frame moves to.</summary>
    public Widget[] Days { get; }

    public Picture[] Ticks { get; }

    public Widget Border { get; }

    /// <summary>Shown once the last day is reached.</summary>
    public Widget Final { get; }

    public Button Claim { get; }

    public Button Close { get; }
}
