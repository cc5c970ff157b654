/*
 * Starts, replaces and finishes jobs through MissionManager, whose methods take the key that
 * StartMission returned and refuse a key that is no longer current. The constructor opens a fresh
 * scene for each test, since xunit makes a new instance every time. The callbacks given to
 * StartMission count how often a job was ended, and pay is read from the player's score.
 */
using App.SaveSystem;

namespace App.Tests.Jobs;

public class MissionManagerTests : WorldTest
{
    private readonly MissionManager _missions;

    public MissionManagerTests()
    {
        World.Scenes.Open(SceneRecipe.Simple("scene", scene =>
        {
            scene.Add("saves").Add<SaveEntities>();
            scene.Add("config").Add(new ConfigContainer { gameConfig = new(GameTitle.Pemblo) });
            scene.Add("jobs").Add<MissionManager>();
        }));
        RunFrames();
        _missions = Scene.Find<MissionManager>()!;
    }

    [Fact]
    public void A_new_job_ends_the_old_one_silently_and_its_key_is_refused_from_then_on()
    {
        int ended = 0;
        int first = _missions.StartMission("one", () => ended++);
        _missions.SetRewards(first, 40);
        int second = _missions.StartMission("two", null);

        Assert.Equal(1, ended);
        Assert.False(_missions.CompareMission(first));
        // Each call has to return false for the next to be tried, so all three are made with the
        // old key.
        Assert.False(_missions.SetRewards(first, 99) || _missions.FinishMission(first, true) || _missions.SetRemainTime(first, 5));
        // The 40 set for the first job went with it: it was neither paid nor passed on to the
        // second.
        Assert.Equal((0, 0), (_missions.GetRewards(), SaveEntities.Player.score));
        Assert.True(_missions.CompareMission(second));
    }

    [Fact]
    public void Key_0_is_refused_while_no_job_runs()
    {
        // missionKey is 0 while nothing runs, so a bare comparison of keys would accept 0 here.
        Assert.False(_missions.CompareMission(0));
        Assert.False(_missions.FinishMission(0, true) || _missions.SetRewards(0, 10) || _missions.SetJobText(0, "x"));
    }

    [Theory]
    [InlineData(true, 26, 26)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 26, 0)]
    public void Only_a_success_pays_its_reward_and_saves_it(bool success, int reward, int paid)
    {
        int ended = 0;
        int key = _missions.StartMission("ride", () => ended++);
        _missions.SetRewards(key, reward);

        Assert.True(_missions.FinishMission(key, success));
        Assert.Equal(paid, SaveEntities.Player.score);
        // No frame runs after FinishMission, so the score must be stored within that call.
        Assert.Equal(paid, World.Preferences.ReadInt("SaveRoot>playerSave|Param:score"));
        // The callback runs once on failure as well as on success, and the key returns to 0, so
        // finishing again is refused.
        Assert.Equal((1, 0), (ended, _missions.missionKey));
        Assert.False(_missions.FinishMission(key, success));
    }

    [Fact]
    public void The_countdown_of_a_replaced_job_does_nothing()
    {
        int ended = 0;
        int first = _missions.StartMission("one", () => ended++);
        _missions.SetRemainTime(first, 1);
        // Adding 10 tells the callbacks apart: 1 means only the replacement ended the first job, 2
        // that its countdown ended it again, and 11 that the second job was ended too.
        int second = _missions.StartMission("two", () => ended += 10);
        RunSeconds(2);

        Assert.Equal(1, ended);
        Assert.True(_missions.CompareMission(second));
    }
}
