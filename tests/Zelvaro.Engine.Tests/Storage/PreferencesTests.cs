/*
 * Checks that preferences survive restarts, damaged files, failed writes and folders that cannot
 * be used. Launch starts a world on a temporary folder, and disposing that world completes the
 * save, so one launch after another plays the part of restarts. The worlds share one logger, whose
 * lines show what was reported.
 */
using System.Text.Json.Nodes;
using Zelvaro.Engine.Storage;

namespace Zelvaro.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so tests do not share a folder, nor the lock on
    /// it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("zelvaro-").FullName;
    private readonly RecordingLogger _logged = new();

    private string FilePath => Path.Combine(_folder, PreferenceFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_in_the_agreed_form_and_keep_their_type()
    {
        using (World world = Launch())
        {
            world.Preferences.WriteInt("a", 5);
            world.Preferences.WriteFloat("b", 0.5f);
            world.Preferences.WriteString("c", "x");
        }

        // Parsed and written again so that spacing in the file does not matter.
        Assert.Equal("""{"a":{"int":5},"b":{"float":0.5},"c":{"string":"x"}}""", JsonNode.Parse(File.ReadAllText(FilePath))!.ToJsonString());
        using World again = Launch();
        Assert.Equal((5, 0.5f, "x"), (again.Preferences.ReadInt("a"), again.Preferences.ReadFloat("b"), again.Preferences.ReadString("c")));
        // "b" was stored as a float, so reading it as an int gives the fallback, as a missing key
        // does.
        Assert.Equal((7, 7f), (again.Preferences.ReadInt("b", 7), again.Preferences.ReadFloat("missing", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": {\"in")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("null")]
    [InlineData("{\"money\": {\"int\": 1e99}}")]
    public void A_damaged_file_is_set_aside_and_the_backup_loaded(string damaged)
    {
        SaveMoney(1);
        // The second save leaves 2 in the file and 1 in the backup, which is why 1 is found once
        // the file is damaged.
        SaveMoney(2);
        File.WriteAllText(FilePath, damaged);

        Assert.Equal(1, SaveMoney(3));
        Assert.Equal(3, SaveMoney(4));
        // Exactly one file is set aside, its text unchanged; the later launches must not add
        // another.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"))));
    }

    [Fact]
    public void At_any_moment_the_file_holds_whole_frames()
    {
        // A copy of the file at some instant is what a kill at that instant would leave behind.
        SaveMoney(0);
        using World world = Launch();
        HashSet<int> seen = [];
        // Goes on until four different saved states have been read, so a file that never changed
        // could not pass.
        for (int frame = 1; seen.Count < 4; frame++)
        {
            world.Preferences.WriteInt("money", -frame);
            // Read between the two writes of a frame. A save that caught half a frame would show
            // money of -5, say, beside goods of 4.
            JsonNode saved = JsonNode.Parse(File.ReadAllText(FilePath))!;
            world.Preferences.WriteInt("goods", frame);
            world.RunFrame();

            int goods = (int?)saved["goods"]?["int"] ?? 0;
            Assert.Equal(-goods, (int)saved["money"]!["int"]!);
            seen.Add(goods);
        }
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again()
    {
        // A folder with the name of the temporary file makes the write fail until it is removed.
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(_folder, "preferences.tmp"));
        using World world = Launch();
        world.Preferences.WriteInt("money", 1);

        RunUntil(world, () => _logged.Lines.Any(line => line.Contains("Saving failed")));
        obstacle.Delete();
        // Nothing is written to the preferences again, so the file can appear just through a
        // retry.
        RunUntil(world, () => File.Exists(FilePath));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_a_warning_and_the_game_runs()
    {
        // The path of a plain file is then given as the data folder, so no file can be made inside
        // it. Values must still be kept in memory.
        File.WriteAllText(FilePath, "a file where the folder should be");
        using World world = Launch(FilePath);
        world.Preferences.WriteInt("money", 1);
        world.RunFrame();

        Assert.Equal(1, world.Preferences.ReadInt("money"));
        Assert.Contains("cannot be written", Assert.Single(_logged.Lines));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
        using World first = Launch();

        Assert.Throws<DataFolderInUseException>(() => Launch());
    }

    /// <summary>
    /// Runs frames until the condition holds and fails after 20 seconds. Saving need not finish
    /// within a given number of frames.
    /// </summary>
    private static void RunUntil(World world, Func<bool> holds) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            world.RunFrame();
            return holds();
        },
        TimeSpan.FromSeconds(20)));

    private World Launch(string? folder = null) => new(new WorldOptions { DataFolder = folder ?? _folder, Logger = _logged });

    /// <summary>One whole run of the game; returns the money that it found.</summary>
    private int SaveMoney(int money)
    {
        using World world = Launch();
        // Read before the write, so the result is what the previous run left behind. The world is
        // disposed on return, which saves the new amount.
        int found = world.Preferences.ReadInt("money");
        world.Preferences.WriteInt("money", money);
        return found;
    }
}
