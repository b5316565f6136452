/*
 * Builds the Bonnie rescue and wires it to a StepBroImStuck component, which steps the story by
 * playing animator states under agreed names. Build hands that script the camera's animator,
 * Bonnie's, the boyfriend's and the answer row's, along with his walker and the text cards.
 * Progress comes back to it from the answer buttons and from two trigger boxes on the boyfriend's
 * way. The last camera shot carries a timed event that opens the success panel. State names taken
 * from StepBroImStuck must match the states added here, or a step of the story has nothing to
 * play.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Navigation;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Bonnie is stuck head-first in a cardboard box in the flat, her tail wagging. Vuvud calls for help,
/// her boyfriend runs in, the camera cuts between them, he walks over and pulls Bonnie out in the final
/// shot. The script never reports, so the final shot ends with an event that calls the frame's
/// <c>ShowNextPanel()</c>, which leads on to the story level.
/// </summary>
public static class BonnieStuckScene
{
    public const string Name = "MiniGame2";

    public const string Title = "Bonnie's stuck!";
    public const string HintText = "Help get Bonnie out of the box!";
    public const string CallText = "Help! Bonnie's stuck in a box again!";
    public const string PleaText = "I need your help! She won't budge.";
    public static readonly string[] FirstAnswers = ["On my way!", "Not again, Bonnie!"];
    public static readonly string[] SecondAnswers = ["Pull her out gently", "Wiggle the box"];

    /// <summary>
    /// State names used by this scene's own controllers: Wide for the camera, Hidden for the answer
    /// row, Stuck and Free for Bonnie. The other states take their names from StepBroImStuck.
    /// </summary>
    public const string Wide = "Wide";
    public const string Hidden = "Hidden";
    public const string Stuck = "Stuck";
    public const string Free = "Free";

    /// <summary>Seconds the final shot holds before the success panel.</summary>
    public const float FinalShotSeconds = 2.6f;

    public static readonly Vector3 BoyfriendStart = new(-1.45f, 0f, 0.35f);
    public static readonly Vector3 BoyfriendPositionA = new(-0.6f, 0f, 0.3f);
    /// <summary>
    /// The boyfriend's second stop, beside the box, and not where the girl stands; she is at the
    /// field GirlSpot. The trigger object named "GirlSpot" is placed here.
    /// </summary>
    public static readonly Vector3 GirlFriendPosition = new(-0.4f, 0f, -0.4f);
    public static readonly Vector3 GirlSpot = new(0.72f, 0f, -0.6f);
    public static readonly Vector3 BoxSpot = new(0.5f, 0f, -0.05f);

    /// <summary>The camera's shots: where it stands and what it looks at.</summary>
    private static readonly (string State, Vector3 At, Vector3 LookAt)[] Shots =
    [
        (Wide, new(0f, 1.4f, 7.4f), new(0f, 0.8f, 0f)),
        (StepBroImStuck.Phase2, new(-0.1f, 1.3f, 6.6f), new(0f, 0.75f, 0f)),
        (StepBroImStuck.Phase3, new(0.6f, 1.3f, 3f), new(0.7f, 0.95f, -0.6f)),
        (StepBroImStuck.BF4HmOk, new(-0.55f, 1.2f, 3.3f), new(-0.55f, 0.85f, 0.3f)),
        (StepBroImStuck.SemiFinalScene, new(0f, 1.2f, 4.6f), new(0f, 0.55f, -0.1f)),
        (StepBroImStuck.CameraFinal, new(-0.1f, 1f, 3.4f), new(-0.1f, 0.5f, -0.1f)),
    ];

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var game = frame.gameObject.AddComponent<StepBroImStuck>();
        frame.transform.localPosition = new Vector3(0f, 0f, 3f); // where he looks at the end: the player
        var root = Ui.Node("Bonnie", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("BonnieStage");
        VuvudRoom.Build(stage.transform);
        // The camera starts on the first shot, and CameraShots takes its first look point from the
        // same entry, so Wide has to stay at the head of Shots.
        var camera = MiniGameStage.Camera(stage.transform, Shots[0].At, Shots[0].LookAt, 30f);
        // This animator sits on the managers' object, not on the camera, because its last state
        // raises an event for ShowNextPanel, a method of the frame there. The tracks reach the
        // camera through the captured transform.
        game.animator = frame.gameObject.AddComponent<Animator>();
        game.animator.controller = CameraShots(camera.transform);

        var girl = VuvudModel.Build("Vuvud", stage.transform);
        girl.Phone.SetActive(false);
        girl.Root.transform.localPosition = GirlSpot;
        // Half a turn would face the player; 0.85 of pi is 153 degrees, which leaves her 27
        // degrees towards the box on her side of the screen.
        girl.Root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.85f);
        girl.Root.AddComponent<Animator>().controller = BonnieSceneMotions.Girl(girl.Rig);
        game.bonnieAnimator = BoxWithBonnie(stage.transform);
        Boyfriend(stage.transform, game);
        // The script and the trigger boxes below get the same two points, so the places he is sent
        // to and the places that notice him stay together.
        game.BoyfriendPositionA = BoyfriendPositionA;
        game.GirlFriendPosition = GirlFriendPosition;
        Spot(stage.transform, "FirstSpot", BoyfriendPositionA, 0, game, girl.Root.transform);
        Spot(stage.transform, "GirlSpot", GirlFriendPosition, 1, game, girl.Root.transform);

        MiniGameStage.Header(root, Title);
        var hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, -330f));
        game.StepBroText = Line(root, "StepBroText", CallText);
        game.INeedYourHelpText = Line(root, "INeedYourHelpText", PleaText);
        // Show is the default state, so the plea pops in when its card is switched on; the FadeOut
        // state is there for the script to play by name.
        var fade = game.INeedYourHelpText.AddComponent<Animator>();
        var fc = new AnimatorController("Plea");
        fc.Pop("Show", 0.4f);
        fc.Fade(StepBroImStuck.FadeOut, 0.4f, 1f, 0f);
        fc.DefaultState = "Show";
        fade.controller = fc;
        // Both cards are laid out in the same place by Line, so the plea stays off while the call
        // for help is showing.
        game.INeedYourHelpText.SetActive(false);
        game.buttonb = Woof(root);
        game.s1 = SecondAnswers[0];
        game.s2 = SecondAnswers[1];
        game.Buttons = Answers(root, game, hint);

        MiniGameStage.Frame(frame, stage.transform, new Vector3(0.1f, 0.2f, 0.6f), new Vector3(1.2f, 0.2f, 0.6f), "Bonnie is free!", "She has already found another box.");
    }

    /// <summary>
    /// The camera's controller on the managers' object: each shot glides from wherever the camera is
    /// to its own place in 0.8 s. The final shot ends the scene with the frame's success panel.
    /// </summary>
    private static AnimatorController CameraShots(Transform camera)
    {
        var c = new AnimatorController("BonnieCamera");
        // One look point shared by all the shots. It holds where the camera is looking at this
        // moment, so a shot that cuts into an unfinished glide carries on from there without a
        // jump.
        var look = Shots[0].LookAt;
        foreach (var (state, at, lookAt) in Shots)
        {
            var from = Vector3.Zero;
            var fromLook = Vector3.Zero;
            // Each shot keeps its own from, fromLook and last. The huge first value makes the very
            // first call count as a fresh start.
            var last = float.MaxValue;
            var s = c.AddState(state, 60f, loop: true).Track(AnimationTrack.Procedural((_, t) =>
            {
                // Time running backwards means the state was entered again or its 60 s loop came
                // round, so the glide's starting point is taken anew. On a loop the camera already
                // stands at its target, so the new glide goes nowhere and nothing is seen.
                if (t < last)
                {
                    from = camera.localPosition;
                    fromLook = look;
                }

                last = t;
                // At 0.2 s the fraction is 0.25, eased to about 0.16; at 0.4 s it is 0.5; from 0.8
                // s on the clamp holds it at 1 and the camera stays put.
                var u = Smooth(Math.Clamp(t / 0.8f, 0f, 1f));
                look = Vector3.Lerp(fromLook, lookAt, u);
                camera.localPosition = Vector3.Lerp(from, at, u);
                // Turned after the move, because the direction to the look point depends on where
                // the camera now stands.
                camera.LookAt(look);
            }));
            if (state == StepBroImStuck.CameraFinal)
            {
                // With 0.8 s spent gliding, 1.8 s of still picture remain before the panel.
                // FinalShotSeconds must stay below the state's 60 s for the event to be reached.
                s.Event(FinalShotSeconds, nameof(MiniGameGeneralManager.ShowNextPanel));
            }
        }

        c.DefaultState = Wide;
        return c;
    }

    /// <summary>
    /// Smoothstep: the slope is zero at both ends, so a glide starts and stops softly. It expects u
    /// from 0 to 1, which the caller's clamp ensures.
    /// </summary>
    private static float Smooth(float u) => u * u * (3f - (2f * u));

    private static void Boyfriend(Transform stage, StepBroImStuck game)
    {
        var boyfriend = BoyfriendModel.Build("Boyfriend", stage);
        var go = boyfriend.Root;
        go.transform.localPosition = BoyfriendStart;
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.6f);
        var body = go.AddComponent<BoxCollider>();
        body.center = new Vector3(0f, 0.6f, 0f);
        body.size = new Vector3(0.4f, 1.2f, 0.4f);
        // A moving body is needed for the spots' triggers to notice him; kinematic leaves his
        // movement to the walker instead of to forces and gravity.
        go.AddComponent<Rigidbody>().isKinematic = true;
        var walker = go.AddComponent<Walker>();
        walker.speed = 1.1f;
        var animator = go.AddComponent<Animator>();
        animator.controller = BonnieSceneMotions.Boyfriend(boyfriend.Rig);
        game.Boyfriendo = animator;
        game.stepBroAgent = walker;
    }

    private static void Spot(Transform stage, string name, Vector3 at, int phase, StepBroImStuck game, Transform girl)
    {
        var go = new GameObject(name, stage);
        go.transform.localPosition = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = new Vector3(0f, 0.5f, 0f);
        // His box reaches about 0.2 from his middle and this one 0.1, so he is noticed roughly 0.3
        // before the centre. The two spots lie 0.7 apart in z, so standing at the first doesn't
        // set off the second.
        box.size = new Vector3(0.2f, 1f, 0.2f);
        var trigger = go.AddComponent<StepBrotherTrigger>();
        // The phase tells the shared trigger script which stop this is: 0 for the first, 1 for the
        // one beside the box.
        trigger.Phase = phase;
        trigger.stepBroImStuck = game;
        trigger.Girl = girl;
    }

    /// <summary>A cardboard box with a hole, and Bonnie's back half sticking out of it, tail going.</summary>
    private static Animator BoxWithBonnie(Transform stage)
    {
        var box = VuvudModel.Node("Box", stage, BoxSpot);
        var card = Color.Hex("#D9A66B");
        VuvudModel.Part(box, "Card", PrimitiveMesh.Cube, new Vector3(0f, 0.23f, 0f), new Vector3(0.5f, 0.46f, 0.5f), card);
        VuvudModel.Part(box, "Tape", PrimitiveMesh.Cube, new Vector3(0f, 0.465f, 0f), new Vector3(0.52f, 0.01f, 0.1f), Color.Hex("#F2D6A2"));
        VuvudModel.Part(box, "FlapLeft", PrimitiveMesh.Cube, new Vector3(-0.12f, 0.5f, 0.2f), new Vector3(0.25f, 0.02f, 0.3f), Palette.Shade(card, 0.1f), new Vector3(-30f, 0f, 0f));
        // A thin dark disc on the box's left face, at half its 0.5 width; Bonnie is placed on that
        // same side.
        VuvudModel.Part(box, "Hole", PrimitiveMesh.Sphere, new Vector3(-0.25f, 0.2f, 0f), new Vector3(0.02f, 0.3f, 0.3f), Palette.Charcoal);

        var bonnie = BonnieModel.Build("Bonnie", stage);
        // Measured from BoxSpot, so moving the box takes her along. The curves below start at 0
        // and are offsets from this place, not positions in the room.
        bonnie.Root.transform.localPosition = BoxSpot + new Vector3(-0.4f, 0f, 0f);
        var c = new AnimatorController("Bonnie");
        var wag = new AnimationCurve(new Keyframe(0f, -30f), new Keyframe(0.15f, 30f), new Keyframe(0.3f, -30f));
        c.AddState(Stuck, 0.3f, loop: true)
            .Track(AnimationTrack.Of(TrackProperty.RotationZ, wag, "Tail"))
            .Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.15f, -0.015f), new Keyframe(0.3f, 0f))));
        // Runs once and then passes to Free by itself, so the script has just this one state to
        // start.
        var freeing = c.AddState(StepBroImStuck.BonnieGettingOut, 1.2f).Then(Free);
        // She strains for 0.6 s and gains 0.05, then shoots out to 0.4 by 0.8 s and slides the
        // last bit as she lands. The hop in y begins at 0.8 s, once she is clear of the hole.
        freeing.Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.6f, -0.05f), new Keyframe(0.8f, -0.4f), new Keyframe(1.2f, -0.45f))));
        freeing.Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.8f, 0f), new Keyframe(0.95f, 0.15f), new Keyframe(1.2f, 0f))));
        freeing.Track(AnimationTrack.Of(TrackProperty.RotationZ, wag, "Tail"));

        // Out at last: she bounces where she landed, wagging twice as fast.
        var free = c.AddState(Free, 0.4f, loop: true);
        // Holds the x offset where the freeing ended; without this track she would be back at the
        // box. If the last key there changes, change both keys here.
        free.Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve(new Keyframe(0f, -0.45f), new Keyframe(0.4f, -0.45f))));
        free.Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 0.08f), new Keyframe(0.4f, 0f))));
        // A full wag takes 0.2 s here against 0.3 s while stuck. Two of them fill the 0.4 s loop
        // and end on the starting angle, so the seam doesn't show.
        free.Track(AnimationTrack.Of(TrackProperty.RotationZ, new AnimationCurve(new Keyframe(0f, -35f), new Keyframe(0.1f, 35f), new Keyframe(0.2f, -35f), new Keyframe(0.3f, 35f), new Keyframe(0.4f, -35f)), "Tail"));
        c.DefaultState = Stuck;
        var animator = bonnie.Root.AddComponent<Animator>();
        animator.controller = c;
        return animator;
    }

    /// <summary>A spoken line on a card under the title.</summary>
    private static GameObject Line(Transform root, string name, string text)
    {
        // The position is fixed for every line, so two lines shown together would cover each
        // other. The CanvasGroup lets a controller fade card and text as one.
        var go = Ui.Node(name, root, new Vector2(0f, 600f), new Vector2(940f, 130f));
        go.AddComponent<CanvasGroup>();
        Ui.Card(go, Palette.Pink, 60f, Palette.PinkDeep, 6f);
        Ui.Text(Ui.Stretch("Text", go.transform, 30, 10, 30, 10), text, 44f, Palette.White, TextAlign.Center, bold: true);
        return go;
    }

    /// <summary>Bonnie's badge: a tap makes her bark, until the last shots.</summary>
    private static Button Woof(Transform root)
    {
        var (button, _) = Ui.Button("Woof", root, new Vector2(390f, -740f), new Vector2(230f, 120f), "Woof!", Palette.Gold, Palette.GoldDeep, Palette.White, 38f);
        // With no sound manager present, the tap does nothing.
        button.AddListener(() => SFXManager.sFXManager?.PlayPopSFX());
        return button;
    }

    /// <summary>The two answer buttons: the first question's, then (relabelled by the spot by the girl) the second's.</summary>
    private static Animator Answers(Transform root, StepBroImStuck game, GameObject hint)
    {
        var row = Ui.Node("Answers", root, new Vector2(0f, -560f), new Vector2(1000f, 170f));
        var group = row.AddComponent<CanvasGroup>();
        var animator = row.AddComponent<Animator>();
        // Shared by both buttons, so it counts taps on the row, not on one button.
        var answered = 0;
        var labels = new Label[2];
        for (var i = 0; i < 2; i++)
        {
            // Centres fall at -250 and 250; with buttons 480 wide that leaves a gap of 20 in the
            // middle.
            var (button, label) = Ui.Button("Answer" + i, row.transform, new Vector2((i - 0.5f) * 500f, 0f), new Vector2(480f, 150f), FirstAnswers[i], Palette.Pink, Palette.PinkDeep, Palette.White, 42f);
            labels[i] = label;
            button.AddListener(() =>
            {
                hint.SetActive(false);
                // The order of taps decides, not which button was hit: Answer1 and then Answer0
                // still calls FirstAnswer and then SecondButton. Each later tap also goes to
                // SecondButton.
                if (answered++ == 0)
                {
                    game.FirstAnswer();
                }
                else
                {
                    game.SecondButton();
                }
            });
        }

        game.t1 = labels[0];
        game.t2 = labels[1];
        var c = new AnimatorController("Answers");
        // Fading from 0 to 0 simply holds the row invisible. Switching off interactable matters as
        // well, since an unseen button could otherwise take a tap and move the count on.
        c.Fade(Hidden, 0.01f, 0f, 0f).Track(AnimationTrack.Procedural((_, _) => group.interactable = false));
        // Taps count from the start of the fade-in, before the row is fully visible.
        c.Arrive(StepBroImStuck.FadeIn, 0.35f).Track(AnimationTrack.Procedural((_, _) => group.interactable = true));
        c.Fade(StepBroImStuck.FadeOut, 0.25f, 1f, 0f).Track(AnimationTrack.Procedural((_, _) => group.interactable = false));
        c.DefaultState = Hidden;
        // Sets the hidden look straight away, so the row can't flash up before the controller's
        // first update.
        group.alpha = 0f;
        group.interactable = false;
        animator.controller = c;
        return animator;
    }
}
