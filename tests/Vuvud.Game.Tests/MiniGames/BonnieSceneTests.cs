/*
 * Plays the Bonnie scene from its first frame to the win and checks when each beat comes. `Next`
 * waits for a beat, checks its delay and returns its time, which the following beat is usually
 * measured from; `Up` and `Answer` find the moment and the button for each of the two questions.
 * Walks have no fixed length, so those are awaited with a plain time limit. A second test sends an
 * unrelated object into the first spot to pin down what the trigger accepts.
 */
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>The Bonnie scene on its real scene: its timeline, its two spots and its ending.</summary>
public sealed class BonnieSceneTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Picks a button by its place among the children of the button group, so `i` follows the
    /// hierarchy order and the labels play no part.
    /// </summary>
    private static Button Answer(StepBroImStuck game, int i)
    {
        var buttons = new List<Button>();
        game.Buttons!.gameObject.GetComponentsInChildren(buttons);
        return buttons[i];
    }

    /// <summary>
    /// The group must be both interactable and fully opaque, so a tap waits for the end of the
    /// fade-in and not just its start.
    /// </summary>
    private static bool Up(StepBroImStuck game) => game.Buttons!.GetComponent<CanvasGroup>() is { interactable: true, alpha: >= 1f };

    /// <summary>Runs until <paramref name="done"/> and checks it came <paramref name="after"/> seconds after <paramref name="since"/>.</summary>
    private static float Next(MiniGameWorld w, Func<bool> done, float since, float after)
    {
        Assert.True(w.Host.RunUntil(done, after + 1f), $"nothing happened {after} s on");
        Assert.Equal(after, w.Now - since, 2 * Frame);
        // Returning the moment seen lets the next delay start from it, so the two-frame tolerance
        // does not pile up along the timeline.
        return w.Now;
    }

    // Either button of each question leads on the same way.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_scene_runs_its_timeline_from_both_answers_to_the_success_panel(int first, int second)
    {
        var w = new MiniGameWorld(BonnieStuckScene.Name);
        var game = w.Find<StepBroImStuck>();
        var boyfriend = game.Boyfriendo!;
        Assert.True(game.StepBroText!.activeInHierarchy);

        var t = Next(w, () => boyfriend.IsPlaying(StepBroImStuck.Run2), 0f, StepBroImStuck.RunDelay);
        Assert.False(game.StepBroText.activeInHierarchy);
        Assert.True(game.animator!.IsPlaying(StepBroImStuck.Phase2));
        Assert.True(w.Host.RunUntil(() => boyfriend.GetBool(StepBrotherTrigger.Arrived), 3f), "he never reached the first spot");
        // The delay runs from the start of his run, not from his arrival, so `t` still holds the
        // run's time. Arriving later than the buttons are due would fail this check.
        Next(w, () => game.Buttons!.IsPlaying(StepBroImStuck.FadeIn), t, StepBroImStuck.ButtonsDelay);
        Assert.True(w.Host.RunUntil(() => Up(game), 1f));

        w.Host.Tap(Answer(game, first));
        t = w.Now;
        Assert.True(boyfriend.GetBool(StepBroImStuck.Talk));
        t = Next(w, () => game.animator.IsPlaying(StepBroImStuck.Phase3), t, StepBroImStuck.PleaDelay);
        Assert.True(game.INeedYourHelpText!.activeInHierarchy);
        t = Next(w, () => boyfriend.IsPlaying(StepBroImStuck.BF3), t, StepBroImStuck.PleaSeconds);
        Assert.True(game.animator.IsPlaying(StepBroImStuck.Phase2));
        Assert.False(boyfriend.GetBool(StepBroImStuck.Talk));
        t = Next(w, () => boyfriend.GetBool(StepBroImStuck.BF4HmOk), t, StepBroImStuck.ThinkSeconds);
        t = Next(w, () => game.animator.IsPlaying(StepBroImStuck.BF4HmOk), t, StepBroImStuck.HmOkSeconds);
        Assert.True(game.stepBroAgent!.hasPath);
        // The result is dropped on purpose: the next wait is for a walk, and `t` is set again at
        // the second answer.
        Next(w, () => game.animator.IsPlaying(StepBroImStuck.SemiFinalScene), t, StepBroImStuck.SemiFinalDelay);
        Assert.False(game.buttonb!.targetGraphic!.raycastTarget);

        // The spot by the girl relabels the buttons and brings them back.
        Assert.True(w.Host.RunUntil(() => Up(game), 5f), "he never reached the girl");
        Assert.Equal([BonnieStuckScene.SecondAnswers[0], BonnieStuckScene.SecondAnswers[1]], [game.t1!.Text, game.t2!.Text]);
        Assert.True(boyfriend.GetBool(StepBroImStuck.BF3));
        w.Host.Tap(Answer(game, second));
        t = w.Now;
        Assert.True(game.bonnieAnimator!.IsPlaying(StepBroImStuck.BonnieGettingOut));
        t = Next(w, () => game.animator.IsPlaying(StepBroImStuck.CameraFinal), t, StepBroImStuck.FinalShotDelay);
        // Starting the final shot is not yet the win; that follows `FinalShotSeconds` later.
        Assert.False(w.Won);
        Next(w, () => w.Won, t, BonnieStuckScene.FinalShotSeconds);
        Assert.Empty(w.Store.Writes);
    }

    [Fact]
    public void A_spot_reacts_to_whatever_walks_in_without_a_tag()
    {
        var w = new MiniGameWorld(BonnieStuckScene.Name);
        var stranger = new GameObject("Stranger");
        stranger.transform.position = BonnieStuckScene.BoyfriendPositionA + new System.Numerics.Vector3(2f, 0f, 0f);
        stranger.AddComponent<SphereCollider>().radius = 0.1f;
        stranger.AddComponent<Rigidbody>().isKinematic = true;
        var animator = stranger.AddComponent<Animator>();
        animator.controller = new AnimatorController("Nobody");
        // One step with the stranger two units away lets the physics see it outside first, so the
        // move that follows is a real entry into the spot.
        w.Host.Step();
        stranger.transform.position = BonnieStuckScene.BoyfriendPositionA + new System.Numerics.Vector3(0f, 0.5f, 0f);
        w.Host.RunFor(0.1f);
        Assert.Equal("Untagged", stranger.tag);
        Assert.True(animator.GetBool(StepBrotherTrigger.Arrived));
    }
}
