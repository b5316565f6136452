using System.Numerics;
using Vuvud.Platform.Animation;

namespace Vuvud.Game.Characters;

/// <summary>
/// Vuvud's animation controller, made for a set of level scene strings. For every scene string s
/// it holds "Intro" + s (the walk-in), "Level" + s + "Loop" (her idle with the phone), "PhoneCheck" + s
/// (entered when the flag "CheckThePhone" is set during the intro; its end calls
/// PhoneCheckingAnimFinished), "Click" + s (a tap on the phone), and for every reaction r a mood
/// loop r + "Mood" + s that she stays in while the flag r + "_" + s is set. The reaction states
/// themselves ("Happy", "Sad", ...) are shared: a short flourish that settles into "Idle", from which
/// the set flag leads into the level's mood.
/// </summary>
public static class VuvudController
{
    public const string CheckThePhone = "CheckThePhone";
    public const string Idle = "Idle";
    public const string PhoneCheck = "PhoneCheck";
    public const string Run = "Run";
    public const string FadeOut = "FadeOut";
    public const string Dance = "Dance";
    public const string PhoneCheckFinished = "PhoneCheckingAnimFinished";
    public const string ColdSweat = "ColdSweatAnimationEvent";

    /// <summary>Seconds into a level's intro when her phone is back in her hand: as the notification comes.</summary>
    public const float PhoneOutAt = VuvudAnimCtrl.NotifyDelay - 0.1f;

    /// <summary>Intro states a level may name as its <c>customIntroAnimation</c>: standing in place, she waves.</summary>
    public const string IntroWave = "IntroWave";

    public static readonly IReadOnlySet<string> CustomIntros = new HashSet<string>([IntroWave]);

    /// <summary>The reaction states, by the names the reactions play.</summary>
    public static readonly IReadOnlyList<string> Reactions = ["Happy", "Sad", "Cry", "Aw", "Scared", "Thinking", "ThankGod"];

    public static string Intro(string scene) => "Intro" + scene;

    public static string Loop(string scene) => "Level" + scene + "Loop";

    public static string Click(string scene) => "Click" + scene;

    public static string Check(string scene) => PhoneCheck + scene;

    public static string Mood(string reaction, string scene) => reaction + "Mood" + scene;

    public static string Flag(string reaction, string scene) => reaction + "_" + scene;

    public static AnimatorController Build(VuvudRig rig, IReadOnlyCollection<string> scenes)
    {
        var c = new AnimatorController("Vuvud");
        var ids = 0;
        AnimationState Add(string name, float length, bool loop, Func<float, VuvudPose> motion)
        {
            var id = ids++;
            return c.AddState(name, length, loop).Track(AnimationTrack.Procedural((_, t) => rig.Show(id, t, motion(t))));
        }

        var idleLength = 2f * VuvudMotions.Breath;
        Add(Idle, idleLength, true, VuvudMotions.Stand);
        Add(PhoneCheck, VuvudMotions.PhoneCheckSeconds, false, VuvudMotions.CheckPhone)
            .Event(VuvudMotions.PhoneCheckSeconds, PhoneCheckFinished).Then(Idle);
        Add(Run, VuvudMotions.RunStride * 2f, true, VuvudMotions.Run);
        Add(IntroWave, 8f, false, VuvudMotions.Wave).Then(Idle);
        c.Transition(IntroWave, PhoneCheck, new TransitionCondition(CheckThePhone, ConditionMode.If));

        var moods = new Func<float, VuvudPose>[] { VuvudMotions.HappyMood, VuvudMotions.SadMood, VuvudMotions.CryMood, VuvudMotions.AwMood, VuvudMotions.ScaredMood, VuvudMotions.ThinkingMood, VuvudMotions.ThankGodMood };
        var flourishes = new Func<float, VuvudPose>[] { VuvudMotions.Happy, VuvudMotions.Sad, VuvudMotions.Cry, VuvudMotions.Aw, VuvudMotions.Scared, VuvudMotions.Thinking, VuvudMotions.ThankGod };
        for (var r = 0; r < Reactions.Count; r++)
        {
            Add(Reactions[r], VuvudMotions.ReactionSeconds, false, flourishes[r]).Then(Idle);
        }

        c.GetState("Scared")!.Event(0.35f, ColdSweat);

        foreach (var s in scenes)
        {
            // The intro holds her idle after the walk until the phone check takes over. She walks in
            // with her phone put away and has it in her hand as it buzzes.
            Add(Intro(s), 8f, false, VuvudMotions.WalkIn).Then(Loop(s))
                .Event(0.01f, nameof(VuvudAnimCtrl.DisableThePhone))
                .Event(PhoneOutAt, nameof(VuvudAnimCtrl.EnableThePhone));
            Add(Loop(s), idleLength, true, VuvudMotions.Stand);
            Add(Check(s), VuvudMotions.PhoneCheckSeconds, false, VuvudMotions.CheckPhone)
                .Event(VuvudMotions.PhoneCheckSeconds, PhoneCheckFinished).Then(Loop(s));
            Add(Click(s), VuvudMotions.TapSeconds, false, VuvudMotions.Tap).Then(Loop(s));
            c.Transition(Intro(s), Check(s), new TransitionCondition(CheckThePhone, ConditionMode.If));
            for (var r = 0; r < Reactions.Count; r++)
            {
                var flag = Flag(Reactions[r], s);
                var mood = Mood(Reactions[r], s);
                Add(mood, idleLength, true, moods[r]);
                c.Transition(Loop(s), mood, new TransitionCondition(flag, ConditionMode.If));
                c.Transition(Idle, mood, new TransitionCondition(flag, ConditionMode.If));
                c.Transition(mood, Loop(s), new TransitionCondition(flag, ConditionMode.IfNot));
            }
        }

        c.DefaultState = Idle;
        return c;
    }

    /// <summary>The menu model's controller: "Idle", "Dance" (in a newly won item), and "FadeOut", which shrinks her away.</summary>
    public static AnimatorController BuildMenu(VuvudRig rig)
    {
        var c = new AnimatorController("MenuVuvud");
        c.AddState(Idle, 2f * VuvudMotions.Breath, true)
            .Track(AnimationTrack.Procedural((go, t) =>
            {
                go.transform.localScale = Vector3.One;
                rig.Show(0, t, VuvudMotions.Stand(t));
            }));
        c.AddState(Dance, VuvudMotions.DanceSeconds, true)
            .Track(AnimationTrack.Procedural((go, t) => rig.Show(1, t, VuvudMotions.Dance(t))));
        c.AddState(FadeOut, 0.3f)
            .Track(AnimationTrack.Procedural((go, t) => go.transform.localScale = new Vector3(MathF.Max(0f, 1f - (t / 0.3f)))));
        return c;
    }

    /// <summary>The bonus runner's Vuvud: standing, then running on the "Run" flag, diving on "Dive".</summary>
    public static AnimatorController BuildRunner(VuvudRig rig)
    {
        var c = new AnimatorController("RunnerVuvud");
        c.AddState(Idle, 2f * VuvudMotions.Breath, true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, VuvudMotions.Stand(t))));
        c.AddState(Run, VuvudMotions.RunStride * 2f, true).Track(AnimationTrack.Procedural((_, t) => rig.Show(1, t, VuvudMotions.Jog(t))));
        c.AddState(Meta.RunnerFinishLine.DiveFlag, VuvudMotions.DiveSeconds).Track(AnimationTrack.Procedural((_, t) => rig.Show(2, t, VuvudMotions.Dive(t))));
        c.Transition(Idle, Run, new TransitionCondition(Meta.Runner.RunFlag, ConditionMode.If));
        c.Transition(Run, Meta.RunnerFinishLine.DiveFlag, new TransitionCondition(Meta.RunnerFinishLine.DiveFlag, ConditionMode.If));
        return c;
    }
}
