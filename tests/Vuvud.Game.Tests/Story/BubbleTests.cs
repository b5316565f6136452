using Vuvud.Game.Story;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Story;

/// <summary>Bubbles climb a step per newer message, fade at their fade step and vanish at the next.</summary>
public class BubbleTests
{
    private static LevelHarness Chat(params ChatThread[] threads) => new LevelHarness(Conversation(threads)).Start();

    /// <summary>Runs until the given contact message has appeared and the push it caused is over.</summary>
    private static void After(LevelHarness level, string text)
    {
        Assert.True(level.Host.RunUntil(() => level.Events.Exists(e => e.Text == text), 30f));
        level.Host.RunFor(0.5f);
    }

    [Fact]
    public void The_first_of_five_text_messages_fades_when_the_fourth_arrives_and_is_gone_at_the_fifth()
    {
        var level = Chat(Says("m1"), Says("m2"), Says("m3"), Says("m4"), Says("m5", Good("ok")));
        After(level, "m3");
        var first = level.Game.instantiatedBubbles[0];
        Assert.Equal(2, first.phase);
        Assert.NotEqual("FadeOut", first.animator!.currentStateName);
        Assert.Equal(0.30f, first.transform.localPosition.Y, 4);

        After(level, "m4");
        Assert.Equal("FadeOut", first.animator.currentStateName);
        Assert.Equal(4, level.Game.instantiatedBubbles.Count);

        After(level, "m5");
        Assert.False(first.IsAlive);
        Assert.Equal(4, level.Game.instantiatedBubbles.Count); // at most four remain, the oldest fading
        Assert.Equal("FadeOut", level.Game.instantiatedBubbles[0].animator!.currentStateName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_calm_motion_a_bubble_steps_up_in_one_frame_and_lands_where_it_would_slide_to(bool calm)
    {
        var store = new Platform.Prefs.MemoryPreferenceStore();
        new Progress(store).CalmMotion = calm;
        var level = new LevelHarness(Conversation([Says("m1"), Says("m2", Good("ok"))]), store).Start();
        Assert.True(level.Host.RunUntil(() => level.Events.Exists(e => e.Text == "m2"), 30f));
        var first = level.Game.instantiatedBubbles[0];
        level.Host.Step(2);
        var early = first.transform.localPosition.Y;
        level.Host.RunFor(1f);
        Assert.Equal(0.15f, first.transform.localPosition.Y, 4);
        Assert.Equal(calm, MathF.Abs(early - first.transform.localPosition.Y) < 1e-4f);
    }

    [Fact]
    public void A_picture_pushes_older_bubbles_three_steps_at_once_and_they_fade_a_step_later()
    {
        var level = Chat(Says("text"), Sends("sunset"), Says("after", Good("ok")));
        After(level, "text");
        var text = level.Game.instantiatedBubbles[0];
        After(level, "[sunset]");
        Assert.Equal(0.45f, text.transform.localPosition.Y, 4);
        Assert.Equal(3, text.phase);
        Assert.Equal(4, text.fadePhase);
        var picture = level.Game.instantiatedBubbles[1];
        Assert.True(picture.isImage);
        Assert.Equal(2, picture.fadePhase);
        Assert.False(picture.Texts!.ActiveSelf);
        Assert.True(picture.ImageG!.ActiveSelf);
    }

    [Fact]
    public void A_picture_bubble_climbs_one_step_then_three_fading_at_its_second_push()
    {
        var level = Chat(Says("hi"), Sends("cat"), Says("one"), Says("two"), Says("three", Good("ok")));
        After(level, "[cat]");
        var picture = level.Game.instantiatedBubbles.Single(b => b.isImage);
        After(level, "one");
        Assert.Equal(0.15f, picture.transform.localPosition.Y, 4);
        After(level, "two");
        Assert.Equal(0.60f, picture.transform.localPosition.Y, 4); // 0.15 + 0.45
        Assert.Equal("FadeOut", picture.animator!.currentStateName);
        After(level, "three");
        Assert.False(picture.IsAlive);
    }

    [Fact]
    public void A_picture_bubble_enlarges_the_chat_mask_while_it_shows_and_restores_it_when_gone()
    {
        var level = Chat(Says("before"), Sends("cat"), Says("one"), Says("two"), Says("three", Good("ok")));
        var mask = MessageMask.messageMask!;
        After(level, "before");
        var normal = mask.transform.localScale;
        After(level, "[cat]");
        Assert.Equal(mask.scale.Y, mask.transform.localScale.Y);
        After(level, "three");
        Assert.Equal(normal, mask.transform.localScale);
    }

    [Fact]
    public void A_bubble_without_an_auto_destroy_delay_never_shrinks_away()
    {
        var level = Chat(Says("stay"), Says("q", Good("ok")));
        level.Host.RunFor(20f);
        var bubble = level.Game.instantiatedBubbles[0];
        Assert.Equal(0f, bubble.autoDestroyDelay);
        Assert.DoesNotContain("FadeOutScale", bubble.animator!.History);
    }

    [Fact]
    public void Bubbles_size_to_their_text_and_never_overlap_the_next_step()
    {
        var longest = new string('w', 10) + " " + string.Join(" ", Enumerable.Repeat("wordy", 12));
        var level = Chat(Says(longest), Says("short", Good("ok")));
        level.Host.RunFor(5f);
        var big = level.Game.instantiatedBubbles[0];
        var small = level.Game.instantiatedBubbles[1];
        var step = big.baseAdditionalY * Game.Scenes.LevelScene.ChatUnit;
        Assert.True(big.background!.sizeDelta.Y < step, $"a bubble of {big.background.sizeDelta.Y} px overlaps the next step of {step} px");
        Assert.True(small.background!.sizeDelta.X < big.background.sizeDelta.X);
        Assert.True(big.background.sizeDelta.X <= Game.Scenes.BubbleTemplates.MaxTextWidth + (2 * big.padding.X) + 1f);
    }

    [Fact]
    public void A_fading_bubble_pushed_past_its_removal_step_by_a_picture_still_leaves_the_chat()
    {
        var level = Chat(Says("m1"), Says("m2"), Says("m3"), Says("m4"), Sends("pizza"), Says("after", Good("ok")));
        After(level, "m4");
        var first = level.Game.instantiatedBubbles[0];
        Assert.Equal("FadeOut", first.animator!.currentStateName);
        After(level, "[pizza]");
        Assert.False(first.IsAlive);
        Assert.DoesNotContain(first, level.Game.instantiatedBubbles);
    }

    [Fact]
    public void The_chat_mask_stays_enlarged_while_any_picture_is_on_screen()
    {
        var level = Chat(Says("hi"), Sends("cat"), Says("one"), Sends("dog"), Says("two"), Says("three"), Says("four", Good("ok")));
        var mask = MessageMask.messageMask!;
        After(level, "[dog]");
        After(level, "two"); // the cat's picture leaves here, the dog's is still shown
        Assert.Contains(level.Game.instantiatedBubbles, b => b.isImage);
        Assert.Equal(mask.scale.Y, mask.transform.localScale.Y);
    }

    [Theory]
    [InlineData(Services.TextSize.Normal, 1)]
    [InlineData(Services.TextSize.Largest, 2)]
    public void A_bubble_made_taller_than_a_step_by_the_text_size_pushes_the_older_ones_that_many_steps(Services.TextSize size, int steps)
    {
        var store = new Platform.Prefs.MemoryPreferenceStore();
        new Progress(store).TextSize = size;
        var three = string.Join(" ", Enumerable.Repeat("wordy", 15));
        var level = new LevelHarness(Conversation([Says("first"), Says(three, Good("ok"))]), store).Start();
        After(level, three);
        var (first, tall) = (level.Game.instantiatedBubbles[0], level.Game.instantiatedBubbles[1]);
        var step = tall.baseAdditionalY * Game.Scenes.LevelScene.ChatUnit;
        Assert.Equal(steps, tall.Steps);
        Assert.True(tall.background!.sizeDelta.Y <= steps * step);
        Assert.Equal(0.15f * steps, first.transform.localPosition.Y, 4);
    }
}
