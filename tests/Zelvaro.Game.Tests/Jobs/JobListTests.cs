/*
 * Plays through the job lists of PlayerMonitor: counting, bonuses, moving on to a harder list and
 * the end of the game. Open builds a scene with a new PlayerMonitor and keeps it in _list, so it
 * must come before anything else in a test. CompleteList then raises every line to its target, and
 * a few frames must run before the monitor's reaction is checked. Between two calls of Open,
 * progress carries over through what was stored.
 */
using App.SaveSystem;

namespace App.Tests.Jobs;

public class JobListTests : WorldTest
{
    private PlayerMonitor _list = null!;

    [Fact]
    public void A_first_run_starts_at_zero_with_the_first_targets()
    {
        Open();

        Assert.Equal((0, 31), (_list.coinyy, _list.coinyyMax));
        Assert.Equal([3, 2, 3, 3, 3], Targets());
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, World.Preferences.ReadInt("coiny", -1));
    }

    [Fact]
    public void A_finished_list_doubles_the_targets_and_stores_the_list_number_with_them_once()
    {
        Open();
        CompleteList();
        RunFrames(3);

        Assert.Equal([6, 4, 6, 6, 6], Targets());
        Assert.Equal((1, 1), (_list.questCounter, World.Preferences.ReadInt("questCounter")));
        Assert.Equal(6, World.Preferences.ReadInt("carNMax"));
        int score = SaveEntities.Player.score;
        // Counts carry over into the doubled list: the car line stood at 3, so one more makes 4 of
        // 6, which completes nothing and pays nothing.
        _list.pridateCar();
        Assert.Equal((4, score), (_list.carN.count, SaveEntities.Player.score));
    }

    [Fact]
    public void A_complete_line_pays_one_bonus_and_ignores_further_counts()
    {
        Open();
        // The target is 3, so the fourth call is the one that must be ignored.
        for (int i = 0; i < 4; i++)
        {
            _list.pridateGang();
        }

        Assert.Equal(3, _list.gang.count);
        Assert.Contains(SaveEntities.Player.score, (int[])[100, 150, 200, 250]);
    }

    [Fact]
    public void The_fifth_list_and_the_last_bitcoin_end_the_game_and_a_later_load_does_not_end_it_again()
    {
        // 31 is the full number of coins, so only the lists are left to decide when the game ends.
        World.Preferences.WriteInt("coiny", 31);
        for (int list = 0; list < PlayerMonitor.LastList; list++)
        {
            Open();
            CompleteList();
            RunFrames(3);
        }

        Assert.True(_list.konec);
        Assert.Equal(PlayerMonitor.LastList, World.Preferences.ReadInt("questCounter"));
        RunSeconds(3);
        Assert.Equal(0, World.Clock.Scale);

        // The clock belongs to the world and outlives the scene, so its scale is set back by hand.
        // A second ending would bring it to 0 again and fail the last check.
        World.Clock.Scale = 1;
        Open();
        int score = SaveEntities.Player.score;
        CompleteList();
        RunSeconds(3);
        Assert.True(_list.konec);
        Assert.Equal((1f, score), (World.Clock.Scale, SaveEntities.Player.score));
    }

    /// <summary>
    /// Replaces the running scene; the new PlayerMonitor can be looked up only after the frames
    /// that bring the scene up.
    /// </summary>
    private void Open()
    {
        World.Scenes.Open(SceneRecipe.Simple("scene", scene =>
        {
            scene.Add("saves").Add<SaveEntities>();
            scene.Add("config").Add(new ConfigContainer { gameConfig = new(GameTitle.Pemblo) });
            scene.Add("Player").Add<PlayerMonitor>();
        }));
        RunFrames();
        _list = Scene.Find<PlayerMonitor>()!;
    }

    private void CompleteList()
    {
        foreach ((PlayerMonitor.JobLine line, Action count) in (ReadOnlySpan<(PlayerMonitor.JobLine, Action)>)
            [(_list.carN, _list.pridateCar), (_list.bikeN, _list.pridateBike), (_list.vehicN, _list.pridateVehicle), (_list.gang, _list.pridateGang), (_list.cop, _list.pridateCop)])
        {
            // Lines already at their target are skipped. The loop ends only because line is the
            // same object that count raises, so JobLine has to stay a reference type.
            while (line.count < line.target)
            {
                count();
            }
        }
    }

    private int[] Targets() => [_list.carN.target, _list.bikeN.target, _list.vehicN.target, _list.gang.target, _list.cop.target];
}
