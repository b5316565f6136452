/*
 * Runs the charades scene frame by frame through a MiniGameWorld, taps its buttons and reads back
 * animator states, speech bubbles and elapsed scene time. The theory plays one whole round, and
 * its steps must stay in order because each wait starts from the state the one before it reached:
 * opening line, play button, walk, first answers, second walk, second answers, win. The other test
 * needs no scene: it moves tagged objects into a trigger box and counts the calls each receives.
 */
using System.Numerics;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>Charades on its real scene, and the trigger that tells her she has arrived.</summary>
public sealed class CharadesTests
{
    /// <summary>
    /// One frame at 60 per second. The timing checks allow two of them, about 0.033 s.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The index follows the order in which the row's buttons are collected, and the theory relies
    /// on that matching the order of FirstAnswers and SecondAnswers. An index beyond the last
    /// button throws.
    /// </summary>
    private static Button Answer(Platform.Animation.Animator row, int i)
    {
        var buttons = new List<Button>();
        row.gameObject.GetComponentsInChildren(buttons);
        return buttons[i];
    }

    /// <summary>
    /// A row halfway through its fade, say at alpha 0.5, is not up yet, and neither is one without
    /// a CanvasGroup, since the pattern fails on null.
    /// </summary>
    private static bool Up(Platform.Animation.Animator row) => row.GetComponent<CanvasGroup>() is { interactable: true, alpha: >= 1f };

    private static string[] Bubbles(MiniGameWorld w)
    {
        var bubbles = new List<MessageBubble>();
        w.World.Find("BubbleSpot")!.GetComponentsInChildren(bubbles);
        return [.. bubbles.Where(b => b.IsAlive).Select(b => b.text!.Text)];
    }

    // Either answer of a pair leads on the same way; only her reply differs.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Both_charades_play_through_and_the_panel_opens_eight_seconds_after_the_second_answer(int first, int second)
    {
        var w = new MiniGameWorld(CharadesScene.Name);
        var game = w.Find<Chrades>();
        var play = w.World.Find(MiniGameBot.PlayButton)!.GetComponent<Platform.Animation.Animator>()!;
        Assert.False(Up(play));
        w.Host.Tap(Answer(play, 0)); // not there yet: nothing happens
        Assert.False(game.vuvudAgent!.hasPath);

        // The limit only catches a line that comes too late; the equality after it also fails one
        // that comes too early.
        Assert.True(w.Host.RunUntil(() => Bubbles(w).Contains(CharadesScene.FirstText), Chrades.OpeningDelay + 0.1f));
        Assert.Equal(Chrades.OpeningDelay, w.Now, 2 * Frame);
        Assert.True(w.Host.RunUntil(() => Up(play), 1f));
        w.Host.Tap(Answer(play, 0));
        Assert.True(w.Host.RunUntil(() => game.vuvudAnimator!.IsPlaying(Chrades.ZombieWalk), 5f), "she never reached her first spot");
        Assert.Null(w.World.Find("ZombieSpot")); // the trigger went when it fired
        var arrived = w.Now;

        var answers = game.responseButtonAnimator!;
        Assert.True(w.Host.RunUntil(() => answers.IsPlaying(Chrades.FadeIn), Chrades.ZombieSeconds + 0.1f));
        Assert.Equal(Chrades.ZombieSeconds, w.Now - arrived, 2 * Frame);
        Assert.True(w.Host.RunUntil(() => Up(answers), 1f));
        w.Host.Tap(Answer(answers, first));
        w.Host.Step();
        Assert.False(Up(answers)); // one answer only
        Assert.Contains(CharadesScene.FirstAnswers[first].Reply, Bubbles(w));
        w.Host.RunFor(Chrades.LineSeconds);
        Assert.Contains(Chrades.PlayAgainLine, Bubbles(w));

        // The limit covers the line still being shown plus up to five seconds of walking.
        Assert.True(w.Host.RunUntil(() => game.vuvudAnimator!.IsPlaying(Chrades.MoonWalkState), Chrades.LineSeconds + 5f), "she never reached her second spot");
        var second2 = game.secondResponseButtonAnimator!;
        Assert.True(w.Host.RunUntil(() => Up(second2), Chrades.MoonwalkSeconds + 1f));
        w.Host.Tap(Answer(second2, second));
        var answered = w.Now;
        Assert.Contains(CharadesScene.SecondAnswers[second].Reply, Bubbles(w));
        Assert.True(w.Host.RunUntil(() => Bubbles(w).Contains(Chrades.ThanksLine), 7f));
        Assert.False(w.Won);
        Assert.True(w.Host.RunUntil(() => w.Won, 3f));
        // The two waits above are loose, so this sum is what pins the moment of the win: two
        // spoken lines and then the thanks, counted from the second tap.
        Assert.Equal((2f * Chrades.LineSeconds) + Chrades.ThanksSeconds, w.Now - answered, 2 * Frame);
        Assert.Empty(w.Store.Writes);
    }

    /// <summary>
    /// Sits on the walker, not on the trigger, so its count tells which of the objects had the
    /// named method called on it.
    /// </summary>
    private sealed class Arrival : Component
    {
        public int Count;

        public void Arrived() => Count++;
    }

    [Fact]
    public void A_function_trigger_ignores_anything_but_the_player_and_fires_once()
    {
        var f = GameFixture.Bare();
        var trigger = new GameObject("Spot");
        var box = trigger.AddComponent<BoxCollider>();
        box.isTrigger = true;
        trigger.AddComponent<FunctionTrigger>().functionToCall = nameof(Arrival.Arrived);

        // Starts three units from the trigger at the origin, and is kinematic so that only the
        // test moves it.
        GameObject Walker(string tag)
        {
            var go = new GameObject(tag) { tag = tag };
            go.transform.position = new Vector3(3f, 0f, 0f);
            go.AddComponent<SphereCollider>().radius = 0.2f;
            go.AddComponent<Rigidbody>().isKinematic = true;
            go.AddComponent<Arrival>();
            return go;
        }

        var stranger = Walker("Untagged");
        var player = Walker(FunctionTrigger.PlayerTag);
        f.Host.Step();
        // The stranger stays inside the box while the player later enters at the same point, so
        // the tag is the only difference between them.
        stranger.transform.position = Vector3.Zero;
        f.Host.RunFor(0.1f);
        Assert.Equal(0, stranger.GetComponent<Arrival>()!.Count);
        Assert.True(trigger.IsAlive);

        player.transform.position = Vector3.Zero;
        f.Host.RunFor(0.1f);
        Assert.Equal(1, player.GetComponent<Arrival>()!.Count);
        Assert.False(trigger.IsAlive);
        // Leaving and coming back makes a second entry, which must not add to the count.
        player.transform.position = new Vector3(3f, 0f, 0f);
        f.Host.RunFor(0.1f);
        player.transform.position = Vector3.Zero;
        f.Host.RunFor(0.1f);
        Assert.Equal(1, player.GetComponent<Arrival>()!.Count);
    }
}
