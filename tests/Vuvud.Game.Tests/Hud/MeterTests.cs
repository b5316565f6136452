/*
 * Drives the HUD's event meter, paid hint and love meter in a real level built by HudLevel on a
 * stepped clock, then reads animator states, buttons and saved prefs. Two helpers bring a level to
 * the moment under test: OpenedAt runs it past the event meter's delay, and AtAnswers stops at a
 * pair of answers with the hint ready. The components are reached through static fields such as
 * Helper.helper and LoveMeter.loveMeter, so a HudLevel has to be built before they are read.
 */
using Vuvud.Game.Art;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.UI;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Hud;

/// <summary>The event meter's place in the group of four levels, the love meter, and the paid hint.</summary>
public class MeterTests
{
    /// <summary>
    /// Starts the meter's _Start coroutine by hand and steps the clock 0.1 s beyond StartDelay, so
    /// the fade-in decision has been taken by the time a test looks at it.
    /// </summary>
    private static HudLevel OpenedAt(int level)
    {
        var hud = new HudLevel(level: level);
        var meter = hud.Menu.eventMeter!;
        meter.StartCoroutine(meter._Start());
        hud.Level.Host.RunFor(EventMeter.StartDelay + 0.1f);
        return hud;
    }

    [Fact]
    public void Level_one_never_shows_the_event_meter_nor_fades_it()
    {
        var hud = OpenedAt(1);
        var meter = hud.Menu.eventMeter!;
        Assert.False(meter.isFadedIn);
        hud.Level.Play(0, 0);
        Assert.DoesNotContain("FadeIn", meter.animator!.History);
        Assert.DoesNotContain("FadeOut", meter.animator.History);
    }

    /// <summary>
    /// Levels count from 1 and come in groups of four, so the icon is (level - 1) / 4 and the
    /// current slot (level - 1) % 4. Level 8 gives 7 / 4 = 1 and 7 % 4 = 3, the last slot of the
    /// second group; level 9 gives 2 and 0, the first slot of the third.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 3)]
    [InlineData(9, 2, 0)]
    [InlineData(6, 1, 1)]
    public void The_event_meter_shows_the_groups_icon_the_done_levels_and_the_current_one(int level, int icon, int current)
    {
        var meter = OpenedAt(level).Menu.eventMeter!;
        Assert.True(meter.isFadedIn);
        Assert.Same(HudPictures.Events[icon], meter.nextEventIcon!.sprite);
        for (var i = 0; i < meter.levelIndicators.Length; i++)
        {
            // Slots before the current one carry the check and slots after it have no sprite. At
            // level 6, with current = 1, slot 0 is checked, slot 1 is current, and slots 2 and 3
            // must be null.
            var expected = i < current ? meter.checkSprite : i == current ? meter.currentLevelSprite : null;
            Assert.Same(expected, meter.levelIndicators[i].sprite);
        }
    }

    [Fact]
    public void The_event_meter_fades_out_at_the_first_answer_only()
    {
        var hud = OpenedAt(2);
        hud.Level.Start();
        hud.Level.Answer(0);
        hud.Level.Answer(0);
        // Assert.Single demands exactly one match, so a missing fade fails as surely as a second
        // one caused by the second answer.
        Assert.Single(hud.Menu.eventMeter!.animator!.History, s => s == "FadeOut");
    }

    /// <summary>
    /// Builds a first question whose answers carry the given values and a second with a single
    /// answer, then waits for the hint to become clickable. The two values must differ: for a pair
    /// that scores alike the hint stays shut, and the wait would fail after 5 s.
    /// </summary>
    private static HudLevel AtAnswers(int money, float left = 1f, float right = 0f)
    {
        var hud = new HudLevel(Conversation([Says("which?", Worth("a", left), Worth("b", right)), Says("and?", Good("yes"))]), money: money);
        hud.Level.Start();
        Assert.True(hud.Level.Host.RunUntil(() => Hint.IsClickable, 5f));
        hud.Level.Host.RunFor(0.5f);
        return hud;
    }

    /// <summary>
    /// Looked up afresh on each read, so it belongs to the helper of the level built last and has
    /// no value before a level exists.
    /// </summary>
    private static Button Hint => Helper.helper!.image!.GetComponent<Button>()!;

    [Fact]
    public void Without_twenty_cash_the_hint_offers_the_video_and_costs_nothing()
    {
        // One short of the price of 20. The refused hint must leave both the cash and the worse
        // answer alone, which is why button 1 is expected to stay clickable at the end.
        var hud = AtAnswers(money: 19);
        Hint.Click();
        Assert.Equal(19, hud.Money);
        Assert.True(hud.Menu.WatchAdPanel!.gameObject.activeInHierarchy);
        Assert.Equal("FadeIn", hud.Menu.WatchAdPanel.currentStateName);
        Assert.Equal("RedBreath", hud.Menu.cashAnimator!.currentStateName);
        Assert.Equal("error", SFXManager.sFXManager!.Played[^1]);
        Assert.True(hud.Level.Game.responseButtons[1].IsClickable);
    }

    [Theory]
    [InlineData(1f, 0f, "HelpLeft", true, false)]
    [InlineData(0f, 1f, "HelpRight", false, true)]
    public void The_hint_costs_twenty_and_marks_the_better_answer(float left, float right, string state, bool leftOpen, bool rightOpen)
    {
        // Exactly 20 is enough and leaves 0. With values 1 and 0 the state is HelpLeft, the left
        // button stays open and the right one closes; the mirrored case swaps all three. The hint
        // then closes too, so the same pair can't be charged twice.
        var hud = AtAnswers(money: 20, left, right);
        Hint.Click();
        Assert.Equal(0, hud.Money);
        Assert.Equal("0", hud.Menu.moneyText!.Text);
        Assert.Equal(state, hud.Level.Game.responseButtonAnimator!.currentStateName);
        Assert.Equal("diling", SFXManager.sFXManager!.Played[^1]);
        Assert.Equal(leftOpen, hud.Level.Game.responseButtons[0].IsClickable);
        Assert.Equal(rightOpen, hud.Level.Game.responseButtons[1].IsClickable);
        Assert.False(Hint.IsClickable);
    }

    [Theory]
    [InlineData(1f, 1f, false)] // equal values
    [InlineData(0f, 0f, false)]
    [InlineData(1f, 1f, true)] // neither answer counts, whatever its value
    public void No_hint_is_offered_for_a_pair_whose_answers_score_alike(float left, float right, bool valueLess)
    {
        var a = Worth("a", left);
        var b = Worth("b", right);
        a.valueLess = b.valueLess = valueLess;
        var hud = new HudLevel(Conversation([Says("which?", a, b), Says("and?", Good("yes"))]), money: 50);
        hud.Level.Start();
        // Waits on an answer button, not on the hint as AtAnswers does, because here the hint
        // never opens and waiting for it would time out.
        Assert.True(hud.Level.Host.RunUntil(() => hud.Level.Game.responseButtons[0].IsClickable, 5f));
        hud.Level.Host.RunFor(0.5f);
        Assert.False(Hint.IsClickable);
        Assert.False(Helper.helper!.gameObject.activeInHierarchy); // the bulb is not shown at all
        // Clicks the closed hint anyway: the 50 cash would cover the price, so an unchanged
        // balance shows that the closed button does not charge.
        Hint.Click();
        Assert.Equal(50, hud.Money);
    }

    [Fact]
    public void A_counted_answer_is_marked_over_one_that_does_not_count_only_when_it_helps()
    {
        // The left answer counts and is worth 0, the right one does not count at all. Although
        // both carry the value 0, the pair does not score alike, so a hint is offered and points
        // right.
        var free = Worth("free", 0f);
        free.valueLess = true;
        var hud = new HudLevel(Conversation([Says("which?", Worth("bad", 0f), free), Says("and?", Good("yes"))]), money: 50);
        hud.Level.Start();
        Assert.True(hud.Level.Host.RunUntil(() => Hint.IsClickable, 5f));
        Hint.Click();
        Assert.Equal("HelpRight", hud.Level.Game.responseButtonAnimator!.currentStateName); // a bad counted answer is worse than none
    }

    [Fact]
    public void Tapping_the_answer_the_hint_ruled_out_says_not_this_one_and_sends_nothing()
    {
        var hud = AtAnswers(money: 20);
        Hint.Click();
        hud.Level.Host.RunFor(0.7f);
        // AtAnswers gives the right answer 0 against 1 by default, so button 1 is the one ruled
        // out. The tap must end in the message, the shake and the error sound, with no Player
        // event in the conversation.
        hud.Level.Host.Tap(hud.Level.Game.responseButtons[1]);
        Assert.Equal(Helper.NotThisOneText, ShortMessage.shortMessage!.text!.Text);
        Assert.Contains("NotThis", Helper.helper!.answerShakes[1]!.History);
        Assert.Equal("error", SFXManager.sFXManager!.Played[^1]);
        Assert.DoesNotContain(hud.Level.Events, e => e.Kind == ChatEventKind.Player);

        // The refusal must not block the pair: the remaining answer still sends its text "a", and
        // doing so takes the cover off the other button.
        hud.Level.Host.Tap(hud.Level.Game.responseButtons[0]);
        Assert.True(hud.Level.Host.RunUntil(() => hud.Level.Events.Exists(e => e.Kind == ChatEventKind.Player && e.Text == "a"), 3f));
        Assert.False(Helper.helper.notThisOne[1]!.ActiveSelf); // the cover goes with the pair
    }

    [Fact]
    public void The_hint_is_not_offered_for_a_single_answer()
    {
        // With 50 cash the price can't be what keeps the hint shut. Answer 0 leads to the second
        // question, whose lone answer appears on button 2, the one LevelHarness also uses for
        // single answers.
        var hud = AtAnswers(money: 50);
        hud.Level.Answer(0);
        Assert.True(hud.Level.Host.RunUntil(() => hud.Level.Game.responseButtons[2].IsClickable, 5f));
        Assert.False(Hint.IsClickable);
    }

    [Fact]
    public void The_bulb_pulses_after_five_and_a_half_seconds_of_pondering()
    {
        var hud = AtAnswers(money: 0);
        // AtAnswers has already let 0.5 s pass since the hint opened, so a limit of 6 s leaves
        // room for the pulse. When it starts, the helper's timer must be back at zero and switched
        // off.
        Assert.True(hud.Level.Host.RunUntil(() => hud.Menu.lightBulbAnimator!.currentStateName == "Breath", 6f));
        Assert.InRange(Helper.helper!.time, 0f, 0.001f);
        Assert.False(Helper.helper.bTimer);
    }

    [Fact]
    public void A_full_love_level_rises_pays_three_diamonds_and_carries_the_rest()
    {
        var hud = new HudLevel();
        PlayerPrefs.SetInt(Progress.LoveLevelKey, 1);
        PlayerPrefs.SetFloat(Progress.FilledLoveKey, 0f);
        PlayerPrefs.SetInt(Progress.DiamondsKey, 30);
        var meter = LoveMeter.loveMeter!;
        // At level 1 the size is levels[1] = 4. Adding 0.25 to 3.5 gives 3.75, which stays below
        // it and is just saved. Adding 1 more gives 4.75, so the level becomes 2, 4.75 - 4 = 0.75
        // is carried over, and the diamonds go from 30 to 33.
        meter.levels = [3f, 4f, 5f];
        meter.currentLevel = 1;
        meter.currentFilledLove = 3.5f;

        meter.IncreaseFill(0.25f);
        Assert.Equal(1, PlayerPrefs.GetInt(Progress.LoveLevelKey));
        Assert.Equal(3.75f, PlayerPrefs.GetFloat(Progress.FilledLoveKey));

        meter.IncreaseFill(1f);
        Assert.Equal(2, PlayerPrefs.GetInt(Progress.LoveLevelKey));
        Assert.Equal(0.75f, PlayerPrefs.GetFloat(Progress.FilledLoveKey), 3);
        Assert.Equal(33, PlayerPrefs.GetInt(Progress.DiamondsKey));
        Assert.Equal("Lvl 2", meter.text!.Text);
        Assert.Equal("AddDiamonds", meter.diamondAnimator!.currentStateName);
        // The displayed fill trails the saved one, so it gets half a second of frames to arrive at
        // 0.75.
        hud.Level.Host.RunFor(0.5f);
        Assert.Equal(0.75f, meter.currentDisplayedFilledLove, 3);
    }

    [Fact]
    public void A_liked_answer_fills_the_love_meter()
    {
        var hud = new HudLevel();
        hud.Level.Start();
        hud.Level.Answer(0);
        hud.Level.Host.RunFor(2f);
        Assert.Equal(1f, PlayerPrefs.GetFloat(Progress.FilledLoveKey));
    }
}
