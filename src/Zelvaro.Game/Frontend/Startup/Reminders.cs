namespace App.GUI;

/// <summary>The reminders that the start-up screen schedules, a day and more apart.</summary>
public static class Reminders
{
    public static readonly (int DelaySeconds, string Text, string Callback)[] Schedule =
    [
        (86400, "Hey! It's time for relax.", "day1"),
        (172800, "Start game to get reward now !", "day2"),
        (259200, "Hey! It's time for relax. ", "day3"),
        (345600, "Now you can get back to finish mission.", "day4"),
        (432000, "Go get your daily reward !", "day5"),
        (518400, "Ready to return for an adventure ?", "day6"),
        (604800, "Don't forget to relax your mind", "day7"),
        (864000, "Hey! It's time for relax.", "day10"),

        // Not quite fifteen days.
        (1295000, "Thank you for download my game.Do you want to play game now?", "day15"),
    ];
}
