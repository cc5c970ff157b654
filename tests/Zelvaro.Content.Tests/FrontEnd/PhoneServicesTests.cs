/*
 * Tests the services around the game with local replacements: advertising answers,
 * cross-promotion, reminders, the settings file, links and the developer's button. The constructor
 * stores settings with a short answer time and then installs the services, and tests that need
 * other settings replace them before opening a scene. Answers from the ad library come through
 * only when Pump releases them frame by frame.
 */
using App.GUI;
using SDK.Api;
using Zelvaro.Content.FrontEnd;
using Zelvaro.Services.Ads;
using Zelvaro.Services.Settings;

namespace Zelvaro.Content.Tests.FrontEnd;

public class PhoneServicesTests : WorldTest
{
    private readonly AdSettings _ads = new() { AnswerSeconds = 0.5f };

    public PhoneServicesTests()
    {
        // The settings are stored before Install so that they are already there for what it sets
        // up.
        World.Shared.Set(ServiceSettings.Default with { Ads = _ads, Store = new StoreSettings { OpensBrowser = false } });
        PhoneServices.Install(World);
    }

    [Fact]
    public void The_library_answers_from_its_own_thread_and_the_answer_is_handled_on_the_main_thread_by_the_game_clock()
    {
        var library = World.Shared.Require<LocalAdLibrary>();
        var control = new SDKControl();
        // Zero stands for no answer yet, as managed thread ids are positive.
        int handledOn = 0;
        control.onFinish += (_, answer) => handledOn = Environment.CurrentManagedThreadId;
        control.initSDK("key", "app", "api");

        // The answer is due after 0.5 s: 0.4 s is too early, and the further 0.2 s brings the
        // total to 0.6 s.
        Pump(library, 0.4f);
        Assert.Equal(0, handledOn);
        Pump(library, 0.2f);
        Assert.Equal(Environment.CurrentManagedThreadId, handledOn);
    }

    /// <summary>
    /// The count -1 stands for a null list. Unreadable text and an object in place of an array give
    /// null, while an empty array is a valid list of 0.
    /// </summary>
    [Theory]
    [InlineData(null, -1)]
    [InlineData("", -1)]
    [InlineData("not json {", -1)]
    [InlineData("{\"name\":\"x\"}", -1)]
    [InlineData("[]", 0)]
    [InlineData("[{\"name\":\"Reef\",\"url\":\"https://example.org\"},{\"id\":7}]", 2)]
    public void The_cross_promotion_list_is_outside_input(string? json, int count)
    {
        List<MoreAppObject>? apps = MoreApps.Parse(json);

        Assert.Equal(count, apps?.Count ?? -1);
        if (count == 2)
        {
            // The second entry has a number as its id and no name; it is kept, and its name is
            // empty rather than null.
            Assert.Equal(("Reef", "https://example.org", ""), (apps![0].name, apps[0].url, apps[1].name));
        }
    }

    [Fact]
    public void Reminders_are_scheduled_afresh_and_broken_records_count_as_none()
    {
        // A record that cannot be parsed must read as an empty one, without an exception or a
        // logged error, since the latter would fail the test.
        World.Preferences.WriteString("notification_data", "{broken");
        Assert.Empty(NotificationData.GetInstance().notificationID);

        var startup = new splPageControl();
        startup.InitPush();
        // The second call must replace the reminders of the first: adding to them would leave 18
        // ids, and repeated ids would lower the distinct count.
        startup.InitPush();

        Assert.Equal(9, NotificationData.GetInstance().notificationID.Distinct().Count());
        Assert.Equal(9, NotificationData.GetInstance().notificationID.Count);
        Assert.Equal("", MyNotification.GetNotificationCallback());
    }

    [Fact]
    public void The_settings_file_is_read_as_people_write_it()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        // The text strays from strict JSON on purpose, with a comment, trailing commas and mixed
        // case, so a strict reader would reject it.
        File.WriteAllText(Path.Combine(folder.FullName, ServiceSettings.FileName), """
            {
              // A comment, names in any case, an answer by name and a trailing comma.
              "ads": { "answer": "Late", "lateSeconds": 3, "crossPromotion": [{ "name": "Reef", "id": "2", "packageName": "p", "url": "u" }], },
              "DeveloperTools": true,
            }
            """);

        ServiceSettings settings = ServiceSettings.Load(folder.FullName);
        folder.Delete(recursive: true);

        Assert.Equal((AdAnswer.Late, 3f, true), (settings.Ads.Answer, settings.Ads.LateSeconds, settings.DeveloperTools));
        Assert.Equal(new CrossPromotion("Reef", "2", "p", "u"), Assert.Single(settings.Ads.CrossPromotion));
        // The file does not mention the store, so that section must keep its default.
        Assert.Equal(ServiceSettings.Default.Store, settings.Store);
    }

    /// <summary>
    /// Only the http and https rows pass; another scheme, or none at all, is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org; rm -rf /", false)]
    public void Only_web_addresses_are_opened(string address, bool opened) =>
        Assert.Equal(opened, Services.Links.Links.IsWebAddress(address));

    [Fact]
    public void The_start_up_screen_starts_the_analytics_binding()
    {
        // The with expression replaces the analytics section alone and keeps the ad and store
        // settings from the constructor.
        World.Shared.Set(World.Shared.Require<ServiceSettings>() with { Analytics = new AnalyticsSettings { BindingKey = "BINDINGKEY00000000000000" } });
        World.Scenes.Open(StartupScene.Recipe);
        RunFrames(2);

        Assert.True(World.Shared.Require<LocalAdLibrary>().AnalyticsStarted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_gets_the_fortune_button_and_its_fortune_is_not_saved(bool developer)
    {
        World.Shared.Set(World.Shared.Require<ServiceSettings>() with { DeveloperTools = developer });
        World.Scenes.Open(MenuScene.Recipe);
        RunFrames(2);
        var manager = Scene.Find<UiManagerNew>()!;
        // The lookup may find nothing, and for a player who is no developer it has to.
        SceneObject? button = manager.MenuPanel!.FindBelow("DeveloperMoney");

        Assert.Equal(developer, button is not null);
        if (button is not null)
        {
            manager.hackmoney();
            Assert.Equal(("99,999 $", 99999), (manager.moneytext!.Text, World.Preferences.ReadInt("score")));
            // The label and the preference do show the fortune, but loading the saved player must
            // still give a score of 0.
            App.SaveSystem.SaveEntities.Player.Load();
            Assert.Equal(0, App.SaveSystem.SaveEntities.Player.score);
        }
    }

    /// <summary>
    /// Releases due answers on the calling thread and then runs a frame, so that a released answer
    /// can be handled in that frame. At 60 frames a second, 0.4 s makes 24 rounds.
    /// </summary>
    private void Pump(LocalAdLibrary library, float seconds)
    {
        for (int frames = Scalar.Round(seconds / Clock.FrameSeconds); frames > 0; frames--)
        {
            library.Release(World.Clock.RealNow);
            RunFrames();
        }
    }
}
