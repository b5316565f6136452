/*
 * Plays effects through an SFXManager and checks its two routes: playSFX shares the one source AS,
 * while the one-shot methods give each sound an object of its own that lasts as long as its clip.
 * Time moves only when a test steps the host, so sounds started in a row begin at the same moment.
 */
using Vuvud.Game.Services;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Tests.Sound;

/// <summary>The main source cuts itself off; one-shot sounds overlap and clear themselves away.</summary>
public class OneShotTests
{
    private static (SoundWorld World, SFXManager Sfx) Scene()
    {
        // SoundWorld loads scene A in its constructor, so the static sFXManager is filled before
        // the next line reads it.
        var w = new SoundWorld(() => SFXManager.AddTo(new GameObject("Managers")));
        return (w, SFXManager.sFXManager!);
    }

    [Fact]
    public void Two_main_source_sounds_cut_the_first_off()
    {
        var (_, sfx) = Scene();
        sfx.playSFX(sfx.cashSFX);
        sfx.playSFX(sfx.errorSFX);
        Assert.Same(sfx.errorSFX, sfx.AS!.clip);
        Assert.True(sfx.AS.isPlaying);
    }

    [Fact]
    public void One_shots_in_quick_succession_play_at_once_on_their_own_sources_and_each_removes_itself_after_its_clip()
    {
        var (w, sfx) = Scene();
        sfx.PlayCashSFX();
        sfx.PlayCashSFX();
        sfx.PlayPopSFX();
        sfx.PlayPunchSFX();
        sfx.playCrunchSFX();
        sfx.PlayCashLosingSFX();
        w.Host.Step();
        Assert.Equal(6, w.Count<OneShotSound>());
        Assert.All(w.World.Objects.Where(o => o.GetComponent<OneShotSound>() != null), o => Assert.True(o.GetComponent<OneShotSound>()!.AS!.isPlaying));
        Assert.False(sfx.AS!.isPlaying); // none of them went through the main source

        // The short pop has gone while the longer cash sound still plays.
        w.Host.RunFor(sfx.Pops.Max(c => c.length) + 0.05f);
        // The wait covers the longest of the Pops, whichever one was played, which leaves five of
        // the six sounds.
        Assert.Equal(5, w.Count<OneShotSound>());
        w.Host.RunFor(sfx.cashLosingSFX!.length);
        Assert.Equal(0, w.Count<OneShotSound>());
    }

    [Fact]
    public void The_send_sequence_plays_a_typing_click_then_the_reply_a_tenth_of_a_second_after_it_ends()
    {
        var (w, sfx) = Scene();
        var host = w.World.Objects.First(o => o.name == "Managers").GetComponent<SFXManager>()!;
        host.StartCoroutine(sfx.playSendSFX());
        // Read before any step, so the click must play as soon as the coroutine starts; Single
        // fails if the last sound was not a click.
        var click = sfx.clickSFXs.Single(c => c.name == sfx.Played[^1]);
        var start = w.World.Time.time;
        Assert.True(w.Host.RunUntil(() => sfx.Played[^1] == sfx.receiveSFX!.name, 1f));
        // The wait can end only on a step, so the reply may come up to one step late: a click of
        // 0.08 s allows 0.18 s plus a step.
        Assert.InRange(w.World.Time.time - start, click.length + 0.1f, click.length + 0.1f + w.Host.StepSeconds + 1e-4);
    }
}
