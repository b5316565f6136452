/*
 * Runs scripted chats through the level harness and checks where bubbles sit, when they fade and
 * leave, how large they grow and how the chat mask reacts to pictures. Tests build a level,
 * through Chat or with their own preference store, run it until a chosen message has appeared, and
 * then read the game's instantiatedBubbles. That list runs from oldest to newest, so index 0
 * changes its meaning once a bubble has left. The mask is reached through a static field, which
 * the tests read only after building their level.
 */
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
        // The whole event text must match, so a script needs distinct texts, and a picture is
        // awaited as its name in square brackets. An event already logged ends the wait at once.
        // The half second that follows lets the slide finish, which the position checks to four
        // decimals depend on.
        Assert.True(level.Host.RunUntil(() => level.Events.Exists(e => e.Text == text), 30f));
        level.Host.RunFor(0.5f);
    }

    [Fact]
    public void Until_the_first_message_the_chat_shows_the_header_and_a_new_message_line()
    {
        // The harness is built but not started, so frames can pass without any message arriving;
        // Start comes only after the hint has been checked.
        var level = new LevelHarness(Conversation([Says("m1", Good("ok"))]));
        var header = level.Game.contactAnimator!.GetComponent<Platform.UI.CanvasGroup>();
        var hint = level.World.FindObjectOfType<NewMessageHint>()!;
        level.Host.Step();
        Assert.Null(header); // nothing fades the header out: it is there from the first frame
        Assert.True(hint.gameObject.activeInHierarchy);
        Assert.Equal("New message from Tester", hint.text!.Text);

        After(level.Start(), "m1");
        Assert.False(hint.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_first_of_five_text_messages_fades_when_the_fourth_arrives_and_is_gone_at_the_fifth()
    {
        var level = Chat(Says("m1"), Says("m2"), Says("m3"), Says("m4"), Says("m5", Good("ok")));
        After(level, "m3");
        // Keep the object rather than the index: once this bubble is removed, index 0 is the next
        // one.
        var first = level.Game.instantiatedBubbles[0];
        // Two newer messages give phase 2, and at 0.15 per step the bubble sits at 0.30.
        Assert.Equal(2, first.phase);
        Assert.NotEqual("FadeOut", first.animator!.currentStateName);
        Assert.Equal(0.30f, first.transform.localPosition.Y, 4);

        After(level, "m4");
        Assert.Equal("FadeOut", first.animator.currentStateName);
        // The fading bubble still counts as one of the four; it leaves the list only at the next
        // push.
        Assert.Equal(4, level.Game.instantiatedBubbles.Count);

        After(level, "m5");
        // The fourth newer message takes m1 one step past its fade step, so its object is
        // destroyed and m2, now with three newer messages, is the one fading.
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
        // The setting reaches the level through the store, which is why the harness gets this same
        // store.
        new Progress(store).CalmMotion = calm;
        var level = new LevelHarness(Conversation([Says("m1"), Says("m2", Good("ok"))]), store).Start();
        // After is not used here: its extra half second would let the slide finish and hide the
        // difference between the two modes.
        Assert.True(level.Host.RunUntil(() => level.Events.Exists(e => e.Text == "m2"), 30f));
        var first = level.Game.instantiatedBubbles[0];
        level.Host.Step(2);
        var early = first.transform.localPosition.Y;
        level.Host.RunFor(1f);
        Assert.Equal(0.15f, first.transform.localPosition.Y, 4);
        // Two frames after the message, a calm bubble already rests at its final height, while a
        // sliding one is still on its way. Both must end at 0.15.
        Assert.Equal(calm, MathF.Abs(early - first.transform.localPosition.Y) < 1e-4f);
    }

    [Fact]
    public void A_picture_pushes_older_bubbles_two_steps_at_once_and_they_fade_a_step_later()
    {
        var level = Chat(Says("text"), Sends("sunset"), Says("after", Good("ok")));
        After(level, "text");
        var text = level.Game.instantiatedBubbles[0];
        After(level, "[sunset]");
        // A single arrival moves the text 2 x 0.15 = 0.30 and raises its phase by two. Its fade
        // step becomes 4, where the picture's own is 3, so the double push doesn't cost the text a
        // message of visibility.
        Assert.Equal(0.30f, text.transform.localPosition.Y, 4);
        Assert.Equal(2, text.phase);
        Assert.Equal(4, text.fadePhase);
        var picture = level.Game.instantiatedBubbles[1];
        Assert.True(picture.isImage);
        Assert.Equal(3, picture.fadePhase);
        Assert.False(picture.Texts!.ActiveSelf);
        Assert.True(picture.ImageG!.ActiveSelf);
    }

    [Fact]
    public void A_picture_bubble_climbs_a_step_per_newer_message_staying_on_the_bubble_beneath_and_fades_at_the_third()
    {
        var level = Chat(Says("hi"), Sends("cat"), Says("one"), Says("two"), Says("three"), Says("four", Good("ok")));
        After(level, "[cat]");
        // Looked up by kind because "hi" is still in the list ahead of it; Single also fails if
        // there is more than one picture.
        var picture = level.Game.instantiatedBubbles.Single(b => b.isImage);
        After(level, "one");
        After(level, "two");
        Assert.Equal(0.30f, picture.transform.localPosition.Y, 4); // no gap: "one" sits at 0.15, right beneath it
        // With "two" as the newest entry, the second from the end is "one".
        Assert.Equal(0.15f, level.Game.instantiatedBubbles[^2].transform.localPosition.Y, 4);
        Assert.NotEqual("FadeOut", picture.animator!.currentStateName); // still shown with the two messages after it
        After(level, "three");
        // The third newer message brings the picture to its fade step, 3; the fourth then removes
        // it.
        Assert.Equal("FadeOut", picture.animator.currentStateName);
        After(level, "four");
        Assert.False(picture.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_bubble_never_covers_the_one_before_it_while_the_chat_moves(bool picture)
    {
        var threeLines = string.Join(" ", Enumerable.Repeat("wordy", 14));
        var level = Chat(Says(threeLines), picture ? Sends("cat") : Says(threeLines + " again"), Says("end", Good("ok")));
        After(level, threeLines);
        var older = level.Game.instantiatedBubbles[0];
        // Waiting for the second list entry, not for its event plus half a second, starts the loop
        // while the bubbles are still moving.
        Assert.True(level.Host.RunUntil(() => level.Game.instantiatedBubbles.Count == 2, 10f));
        var newer = level.Game.instantiatedBubbles[1];
        // A text bubble's height is that of its background, which follows the text; a picture has
        // the fixed height of its template frame.
        var height = picture ? Game.Scenes.BubbleTemplates.PictureFrame.Y : newer.background!.sizeDelta.Y;
        // Forty frames of 1/60 s cover about two thirds of a second, and the check runs before
        // each step so the first frame counts too.
        for (var frame = 0; frame < 40; frame++)
        {
            // Positions are in chat units and sizes in pixels, so the height is divided by
            // ChatUnit before it is added to the bubble's lower edge.
            var top = newer.transform.localPosition.Y + (height / Game.Scenes.LevelScene.ChatUnit);
            Assert.True(top <= older.transform.localPosition.Y + 1e-4f, $"frame {frame}: the new bubble reaches {top}, over the one before it at {older.transform.localPosition.Y}");
            level.Host.Step();
        }
    }

    [Fact]
    public void A_picture_bubble_enlarges_the_chat_mask_while_it_shows_and_restores_it_when_gone()
    {
        var level = Chat(Says("before"), Sends("cat"), Says("one"), Says("two"), Says("three"), Says("four", Good("ok")));
        var mask = MessageMask.messageMask!;
        After(level, "before");
        // Scale and screen area are taken before the picture arrives, as the baseline for both the
        // enlarged and the restored mask.
        var normal = mask.transform.localScale;
        var normalArea = level.World.Ui.ScreenRectOf(mask.gameObject.rectTransform);
        After(level, "[cat]");
        Assert.Equal(mask.scale.Y, mask.transform.localScale.Y);
        var bigArea = level.World.Ui.ScreenRectOf(mask.gameObject.rectTransform);
        Assert.True(bigArea.H > normalArea.H + 1f, "the enlarged chat must show more than the normal one");
        // Screen Y grows downwards, so Y + H is the bottom edge; it must stay put to one decimal
        // while the height grows.
        Assert.Equal(normalArea.Y + normalArea.H, bigArea.Y + bigArea.H, 1); // it grows upwards, from the same bottom edge
        After(level, "four"); // the picture leaves with the fourth message after it
        Assert.Equal(normal, mask.transform.localScale);
    }

    [Fact]
    public void A_bubble_without_an_auto_destroy_delay_never_shrinks_away()
    {
        // The second message offers answers that nobody gives, so the chat halts there and "stay"
        // is pushed only once. Anything that removed it during the 20 seconds would have to be a
        // timer.
        var level = Chat(Says("stay"), Says("q", Good("ok")));
        level.Host.RunFor(20f);
        var bubble = level.Game.instantiatedBubbles[0];
        Assert.Equal(0f, bubble.autoDestroyDelay);
        // The history lists states the animator has been in, so a shrink that had already ended
        // would be caught as well.
        Assert.DoesNotContain("FadeOutScale", bubble.animator!.History);
    }

    [Fact]
    public void Bubbles_size_to_their_text_and_never_overlap_the_next_step()
    {
        // Ten wide letters and twelve short words, 82 characters in all, test the size limits with
        // a long word as well as with wrapping.
        var longest = new string('w', 10) + " " + string.Join(" ", Enumerable.Repeat("wordy", 12));
        var level = Chat(Says(longest), Says("short", Good("ok")));
        level.Host.RunFor(5f);
        var big = level.Game.instantiatedBubbles[0];
        var small = level.Game.instantiatedBubbles[1];
        // The step is stored in chat units; ChatUnit turns it into the pixels that sizeDelta uses.
        var step = big.baseAdditionalY * Game.Scenes.LevelScene.ChatUnit;
        Assert.True(big.background!.sizeDelta.Y < step, $"a bubble of {big.background.sizeDelta.Y} px overlaps the next step of {step} px");
        Assert.True(small.background!.sizeDelta.X < big.background.sizeDelta.X);
        // The widest bubble is the text limit plus padding on both sides, with one pixel of
        // tolerance.
        Assert.True(big.background.sizeDelta.X <= Game.Scenes.BubbleTemplates.MaxTextWidth + (2 * big.padding.X) + 1f);
    }

    [Fact]
    public void A_fading_bubble_pushed_past_its_removal_step_by_a_picture_still_leaves_the_chat()
    {
        var level = Chat(Says("m1"), Says("m2"), Says("m3"), Says("m4"), Sends("pizza"), Says("after", Good("ok")));
        After(level, "m4");
        var first = level.Game.instantiatedBubbles[0];
        Assert.Equal("FadeOut", first.animator!.currentStateName);
        // m1 is fading at phase 3, and the picture's double push takes it to 5 without a stop at
        // 4. Removal must therefore not depend on the phase landing exactly on the removal step.
        After(level, "[pizza]");
        Assert.False(first.IsAlive);
        // The object's end and its removal from the list are checked separately, since a destroyed
        // bubble left in the list would still be counted.
        Assert.DoesNotContain(first, level.Game.instantiatedBubbles);
    }

    [Fact]
    public void The_chat_mask_stays_enlarged_while_any_picture_is_on_screen()
    {
        // The first picture reaches phase 1 with "one" and 3 with the dog, which also moves its
        // fade step to 4; "two" then brings it there. A mask that shrank with the first fading
        // picture would cut off the second.
        var level = Chat(Says("hi"), Sends("cat"), Says("one"), Sends("dog"), Says("two"), Says("three"), Says("four", Good("ok")));
        var mask = MessageMask.messageMask!;
        After(level, "[dog]");
        After(level, "two"); // the cat's picture fades here, the dog's is shown whole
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
        // The same fifteen words serve both cases, so only the text size decides whether the
        // bubble needs one step or two.
        var three = string.Join(" ", Enumerable.Repeat("wordy", 15));
        var level = new LevelHarness(Conversation([Says("first"), Says(three, Good("ok"))]), store).Start();
        After(level, three);
        var (first, tall) = (level.Game.instantiatedBubbles[0], level.Game.instantiatedBubbles[1]);
        var step = tall.baseAdditionalY * Game.Scenes.LevelScene.ChatUnit;
        Assert.Equal(steps, tall.Steps);
        Assert.True(tall.background!.sizeDelta.Y <= steps * step);
        // The older bubble rises by the new one's Steps: 0.15 at normal size, 0.30 at the largest.
        // A push of a single step would leave the tall bubble covering it.
        Assert.Equal(0.15f * steps, first.transform.localPosition.Y, 4);
    }
}
