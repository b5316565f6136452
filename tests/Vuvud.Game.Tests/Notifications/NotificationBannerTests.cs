/*
 * Checks the banner that shows due reminders over the game, from schedule to screen and away
 * again. The constructor wires one notification service, one settable clock and a two-level
 * catalogue into a headless world. Start loads the scene that creates the banner and must come
 * before any use of Banner; StartLevel then loads a level, whose manager schedules reminders.
 * Tests move the clock to make a reminder due, and run the host to let the banner notice it,
 * slide, hold and leave.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Notifications;

/// <summary>Reminders that fall due show once as the banner over the game, then leave the schedule.</summary>
public sealed class NotificationBannerTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    /// <summary>
    /// Decides which reminders are due. The tests move it by hand with Advance, apart from the
    /// seconds the host runs for the banner's checks and slides.
    /// </summary>
    private readonly FixedClock clock = new(new DateTime(2026, 5, 1, 20, 0, 0));
    private readonly LocalNotificationService schedule = new();
    private readonly LevelsData catalogue = new();

    public NotificationBannerTests()
    {
        GameWorld.LoadFonts(world, Content.RepoRoot.ContentDir);
        world.Prefs = new MemoryPreferenceStore();
        // The stored level has to be 1 before a level scene starts, as the first test relies on
        // the reminders of level 1.
        world.Prefs.SetInt(Progress.LevelKey, 1);
        world.Services.Set<IClock>(clock);
        world.Services.Set<INotificationService>(schedule);
        // The same object is registered under its interface and its own type, so both lookups
        // reach one list of reminders.
        world.Services.Set(schedule);
        // The contact's name serves as scene name too, so Level_Rocco belongs to the first entry
        // and its text is the one the reminders carry.
        foreach (var (contact, text) in new[] { ("Rocco", "U UP?? ITS LEG DAY!!!"), ("Elio", "i wrote something. about you. sort of.") })
        {
            catalogue.levels.Add(new Level { conversation = new Conversation { scene = contact, contactName = contact, notificationText = text } });
        }

        world.Scenes.Register("First", _ => NotificationBanner.Create());
        // One prefix rule builds every level scene. The catalogue and the ad switch are set while
        // the scene is built, before the manager starts in the next frame.
        world.Scenes.RegisterPrefix("Level_", _ =>
        {
            var manager = new GameObject("GM").AddComponent<GeneralManager>();
            manager.levelsData = catalogue;
            manager.ShowAd = false;
        });
        host = new HeadlessHost(world);
    }

    /// <summary>
    /// Reads the static instance afresh each time; it is there only after Start has loaded the
    /// scene that creates it.
    /// </summary>
    private NotificationBanner Banner => NotificationBanner.notificationBanner!;

    private void Start()
    {
        world.Scenes.LoadScene("First");
        host.Step();
    }

    private void StartLevel()
    {
        world.Scenes.LoadScene("Level_Rocco");
        host.Step(2); // the scene loads at the end of one frame, its manager starts in the next
    }

    [Fact]
    public void The_reminders_of_level_one_show_when_due_over_whatever_scene_is_up_and_then_are_gone()
    {
        Start();
        StartLevel(); // level 1 schedules its reminders, 22 and 47 hours ahead
        Assert.Equal(2, schedule.Scheduled.Count);

        // From 20:00 on 1 May this reaches 17:59 on 2 May, one minute before the first reminder,
        // so nothing may show yet.
        clock.Advance(TimeSpan.FromHours(22) - TimeSpan.FromMinutes(1));
        host.RunFor(2f);
        Assert.Null(Banner.Showing);
        Assert.False(Banner.card.activeInHierarchy);

        clock.Advance(TimeSpan.FromMinutes(1));
        // Allows one whole check interval for the due reminder to be noticed, then the slide in.
        host.RunFor(NotificationBanner.CheckSeconds + NotificationBanner.SlideSeconds);
        Assert.True(Banner.card.activeInHierarchy);
        Assert.Equal(("Rocco", "U UP?? ITS LEG DAY!!!", "now"), (Banner.titleText.Text, Banner.bodyText.Text, Banner.whenText.Text));
        // A reminder leaves the schedule as soon as it shows, so only the 47-hour one is left, on
        // the channel 48Hours.
        Assert.Equal("48Hours", Assert.Single(schedule.Scheduled).Channel);

        StartLevel(); // a scene load does not take the banner away ...
        Assert.Equal("Rocco", Banner.Showing?.Title);

        // The full hold and the slide out, with a tenth of a second to spare so that the end is
        // surely passed.
        host.RunFor(NotificationBanner.HoldSeconds + NotificationBanner.SlideSeconds + 0.1f); // ... it leaves by itself
        Assert.Null(Banner.Showing);
        Assert.False(Banner.card.activeInHierarchy);
    }

    [Fact]
    public void A_tap_sends_the_banner_away_and_the_next_reminder_follows()
    {
        schedule.CreateChannel(new NotificationChannel("D1Notification", "name", "D", NotificationImportance.High));
        schedule.Schedule("D1Notification", "Rocco", "U UP?? ITS LEG DAY!!!", clock.Now.AddMinutes(1), "appicon");
        schedule.Schedule("D1Notification", "Elio", "i wrote something. about you. sort of.", clock.Now.AddMinutes(2), "appicon");
        Start();
        // Five minutes put both reminders (due after one and two) in the past, and the one due
        // first must show first.
        clock.Advance(TimeSpan.FromMinutes(5));
        host.RunFor(NotificationBanner.CheckSeconds + NotificationBanner.SlideSeconds);
        Assert.Equal("Rocco", Banner.Showing?.Title);

        host.Tap(Banner.card.GetComponent<Platform.UI.Button>()!);
        // Only the slide out and a tenth of a second are allowed, so the next reminder has to
        // follow promptly after the tap.
        host.RunFor(NotificationBanner.SlideSeconds + 0.1f);

        Assert.Equal("Elio", Banner.Showing?.Title);
        Assert.Empty(schedule.Scheduled);
    }

    [Fact]
    public void Reminders_that_fell_due_while_the_game_was_closed_show_at_start_once_with_their_time()
    {
        schedule.CreateChannel(new NotificationChannel("D1Notification", "name", "D", NotificationImportance.High));
        schedule.CreateChannel(new NotificationChannel("48Hours", "name", "D", NotificationImportance.High));
        // 30 hours before 20:00 on 1 May is 14:00 on 30 April, the time the banner must show in
        // place of "now".
        schedule.Schedule("D1Notification", "Rocco", "U UP?? ITS LEG DAY!!!", clock.Now.AddHours(-30), "appicon");
        schedule.Schedule("48Hours", "Rocco", "U UP?? ITS LEG DAY!!!", clock.Now.AddHours(-5), "appicon");

        Start();

        Assert.Equal("Rocco", Banner.Showing?.Title);
        Assert.Equal("30 Apr, 14:00", Banner.whenText.Text);
        // One full showing and a second more: a repeat of the same title and text would be up by
        // then. The repeat is still taken off the schedule.
        host.RunFor(NotificationBanner.SlideSeconds + NotificationBanner.HoldSeconds + NotificationBanner.SlideSeconds + 1f);
        Assert.Null(Banner.Showing); // the second one says the same: it is not shown again
        Assert.Empty(schedule.Scheduled);
    }
}
