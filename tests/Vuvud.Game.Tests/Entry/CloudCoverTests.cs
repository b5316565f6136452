/*
 * Checks which opening the cloud cover plays for a scene and when that opening starts the intro.
 * Open builds a world with a single level and enters the given scene; the tests then run the host
 * and watch the animator's state and speed along with isFadedIn. A plain story level, a level with
 * a second contact and a custom opening each start the intro at their own moment, while mini games
 * and the decoration room never do.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Entry;

/// <summary>How the cloud cover opens each kind of scene and starts a story level's intro.</summary>
public sealed class CloudCoverTests
{
    /// <summary>
    /// One frame at 60 a second; the timing checks allow three of them, or 0.05 seconds.
    /// </summary>
    private const float Frame = 1f / 60f;

    private static EntryWorld Open(string scene, Level level)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("Level", 1);
        // The same level fills the one-level catalogue, and the fixed clock keeps the result free
        // of the real time of day.
        var world = new EntryWorld(EntryWorld.Levels(1, _ => level), store, new FixedClock(new DateTime(2026, 6, 1, 18, 0, 0)), scene);
        return world.Open(scene);
    }

    private static Level Plain() => new() { conversation = EntryWorld.Talk("Rocco", "A") };

    private static Clouds Cover => Clouds.clouds!;

    private static float Now(EntryWorld w) => w.World.Time.timeSinceLevelLoad;

    [Fact]
    public void A_story_level_shows_its_day_then_the_clouds_part_start_the_intro_and_hold_still()
    {
        var w = Open(EntryWorld.CoverRoom, Plain());
        Assert.Equal(Clouds.CloudsFadeOutState, Cover.animator!.currentStateName);
        Assert.Equal("Day 1:\n\nPass the test", GameManager.gameManager!.cloudText!.Text);

        Assert.True(w.Host.RunUntil(() => Cover.isFadedIn, 3f));
        // The intro starts between 1.3 and 1.35 seconds after the scene loads.
        Assert.InRange(Now(w), 1.3f, 1.3f + (3 * Frame));
        Assert.True(w.Host.RunUntil(() => Cover.animator.speed == 0f, 2f));
        Assert.True(w.Host.RunUntil(() => GameManager.gameManager.isStarted, 3f));

        // The animator is held at speed 0 here, so FadeIn must set the speed back to 1 or its
        // state would stand still.
        Cover.FadeIn();
        Assert.Equal((Clouds.FadeInState, 1f), (Cover.animator.currentStateName, Cover.animator.speed));
    }

    [Fact]
    public void After_the_contact_choice_the_cover_parts_holds_and_starts_the_intro_half_a_second_later_once()
    {
        var level = Plain();
        // A second contact is what makes the cover take the OtherOption opening instead of the day
        // text.
        level.otherOption = new Level { conversation = EntryWorld.Talk("Elio", "B") };
        var w = Open(EntryWorld.CoverRoom, level);
        Assert.Equal(Clouds.OtherOptionState, Cover.animator!.currentStateName);
        Assert.Equal("", GameManager.gameManager!.cloudText!.Text);

        w.Host.RunFor(0.45f);
        Assert.False(Cover.isFadedIn);
        Assert.Equal(0f, Cover.animator.speed); // held by its stopAnimation event
        Assert.True(w.Host.RunUntil(() => Cover.isFadedIn, 0.2f));
        Assert.InRange(Now(w), Clouds.OtherOptionIntroDelay, Clouds.OtherOptionIntroDelay + (3 * Frame));
        Assert.Equal(1f, Cover.animator.speed);

        // The first start set the speed to 1. Stopping again and calling StartTheIntro a second
        // time leaves it at 0, which shows that the repeat did nothing.
        Cover.stopAnimation();
        Cover.StartTheIntro();
        Assert.Equal(0f, Cover.animator.speed);
        Assert.True(w.Host.RunUntil(() => GameManager.gameManager.isStarted, 3f));
    }

    [Fact]
    public void A_custom_opening_plays_and_starts_the_intro_at_once()
    {
        var level = Plain();
        level.conversation.customCloudAnimation = CloudCover.RiseState;
        Open(EntryWorld.CoverRoom, level);
        Assert.Equal(CloudCover.RiseState, Cover.animator!.currentStateName);
        // No frame is run after opening, so the intro must already be started by then.
        Assert.True(Cover.isFadedIn);
        Assert.Contains(CloudCover.RiseState, CloudCover.OpeningStates);
        Assert.DoesNotContain(Clouds.FadeInState, CloudCover.OpeningStates);
    }

    [Theory]
    [InlineData("MiniGame0")]
    [InlineData("DecorationRoom")]
    public void Mini_games_and_the_decoration_room_open_without_an_intro(string scene)
    {
        var w = Open(scene, Plain());
        Assert.Equal(Clouds.MiniGameState, Cover.animator!.currentStateName);
        // Three seconds is well past both the 1.3 and the half-second start, so a late intro would
        // be caught.
        w.Host.RunFor(3f);
        Assert.False(Cover.isFadedIn);
    }
}
