using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Rock-paper-scissors for forfeits in the flat: Ravadi and Justin face off in the living room, their
/// two big throwing hands in front. Three throws: Justin takes the first and Ravadi's top (her bikini
/// is under it), Ravadi takes his T-shirt, and Justin takes the last and her shorts. Then the game is
/// over and the frame's success panel leads on: the script never reports, so the last reaction ends
/// with an event that calls the frame's <c>ShowNextPanel()</c>.
/// </summary>
public static class RockPaperScene
{
    public const string Name = "MiniGame5";

    public const string Title = "Rock, paper, forfeit";
    public const string HintText = "Pick your throw for Ravadi!";

    public const string Intro = "Intro";
    public const string Waiting = "Waiting";
    public const string Count = "Count";
    public const string Throw = "Throw";
    public const string Reaction = "Reaction";
    public const string Finale = "Finale";
    public const string Rest = "Rest";

    /// <summary>Throws the scene offers; the last one's reaction ends the game.</summary>
    public const int Throws = 3;

    public const float IntroSeconds = 1.6f;
    public const float ReadySeconds = 1.5f;

    /// <summary>A reaction lasts until just after the forfeit, then the panel comes back.</summary>
    public const float ReactionSeconds = 3.6f;

    /// <summary>Seconds a thrown hand holds its shape before it drops back to a fist.</summary>
    public const float ShowSeconds = 3f;

    public static readonly string[] Choices = ["Rock", "Paper", "Scissors"];

    private static readonly string[] CountWords = ["Rock...", "Paper...", "Scissors!"];

    private static readonly string[] Captions =
    [
        "Justin wins! Off comes Ravadi's top.",
        "Ravadi wins! Lose the T-shirt, Justin.",
        "Justin again?! Bye-bye, shorts.",
    ];

    public static readonly Vector3 CameraAt = new(0f, 1.4f, 7.6f);
    public static readonly Vector3 LookAt = new(0f, 0.85f, 0f);
    public static readonly Vector3 RavadiSpot = new(-0.5f, 0f, 0.25f);
    public static readonly Vector3 JustinSpot = new(0.5f, 0f, 0.25f);
    public static readonly Vector3 HandsAt = new(0f, 0.66f, 1.2f);

    private const float ToRadians = MathF.PI / 180f;

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var game = frame.gameObject.AddComponent<RockPaperManager>();
        var root = Ui.Node("RockPaper", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("RockPaperStage");
        VuvudRoom.Build(stage.transform);
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 30f);
        var ravadi = RavadiModel.Build("Ravadi", stage.transform);
        Place(ravadi.Root, RavadiSpot, 180f + 45f);
        var justin = JustinModel.Build("Justin", stage.transform);
        Place(justin.Root, JustinSpot, 180f - 45f);
        game.Top = ravadi.Top;
        game.Short = ravadi.Shorts;
        game.bikini = ravadi.BikiniTop;
        game.Tshirt = TShirt(justin);

        var hands = new GameObject("Hands", stage.transform);
        hands.transform.localPosition = HandsAt;
        game.ravadiHand = Hand(hands.transform, "RavadiHand", -1f, RavadiModel.Skin, Palette.Gold);
        game.justinHand = Hand(hands.transform, "JustinHand", 1f, JustinModel.Skin, JustinModel.Hoodie);

        MiniGameStage.Header(root, Title);
        var hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, 600f));
        var count = Ui.Text(Ui.Node("Count", root, new Vector2(0f, 600f), new Vector2(900f, 140f)), "", 96f, Palette.PinkDeep, TextAlign.Center, bold: true);
        count.wrap = false;
        var caption = Ui.Text(Ui.Node("Caption", root, new Vector2(0f, 600f), new Vector2(960f, 120f)), "", 48f, Palette.Ink, TextAlign.Center, bold: true);
        game.panelAnimator = ChoicePanel(root, game, hint);

        game.animator = frame.gameObject.AddComponent<Animator>();
        game.animator.controller = Controller(ravadi.Rig, justin.Rig, hands.transform, count, caption);
        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1.1f, 0.3f, 1.2f), new Vector3(1.1f, 0.3f, 1.2f), "Good game!", "Ravadi wants a rematch. Justin is hiding.");
    }

    /// <summary>
    /// The scene's controller on the managers' object, so its events reach the game and the frame: the
    /// intro brings up the panel, "Ready" counts down and shows the hands, and each throw's "Phase" flag
    /// starts its reaction, which brings the panel back, or after the last throw opens the success panel.
    /// </summary>
    private static AnimatorController Controller(VuvudRig ravadi, VuvudRig justin, Transform hands, Label count, Label caption)
    {
        var c = new AnimatorController("RockPaper");
        var rest = hands.localPosition;
        void Pose(AnimationState s, int id, Func<float, VuvudPose> her, Func<float, VuvudPose> him, Action<float>? also = null) =>
            s.Track(AnimationTrack.Procedural((_, t) =>
            {
                ravadi.Show(id, t, her(t));
                justin.Show(id, t + 0.6f, him(t + 0.6f)); // a beat apart, so they never breathe as one
                also?.Invoke(t);
            }));

        var intro = c.AddState(Intro, IntroSeconds).Then(Waiting).Event(IntroSeconds, nameof(RockPaperManager.BringUpPanel));
        Pose(intro, 0, VuvudMotions.Stand, Taunt);
        Pose(c.AddState(Waiting, 2f * VuvudMotions.Breath, loop: true), 1, VuvudMotions.Stand, VuvudMotions.Stand, _ => caption.Text = "");

        // Three pumps of the fists, a word each, and the hands show on the third. "Ready" hands over at
        // once to the count of the throw the flags say this is: the flags of earlier throws stay set.
        void Counting(AnimationState s) => Pose(s, 2, Pumping, Pumping, t =>
        {
            var beat = Math.Clamp((int)(t / (ReadySeconds / 3f)), 0, 2);
            count.Text = CountWords[beat];
            caption.Text = "";
            hands.localPosition = rest + new Vector3(0f, 0.12f * MathF.Abs(MathF.Sin(MathF.PI * t / (ReadySeconds / 3f))), 0f);
        });
        Counting(c.AddState(RockPaperManager.Ready, ReadySeconds));
        for (var i = 0; i < Throws; i++)
        {
            var last = i == Throws - 1;
            var text = Captions[i];
            var ravadiWon = i == 1;
            Counting(c.AddState(Count + i, ReadySeconds).Then(Throw + i)
                .Event(ReadySeconds, nameof(RockPaperManager.HandAct))
                .Event(ReadySeconds, nameof(Services.SFXManager.PlayClickSFX)));
            c.Transition(RockPaperManager.Ready, Count + i, i == 0
                ? [new TransitionCondition(RockPaperManager.PhaseName(0), ConditionMode.IfNot)]
                : [new TransitionCondition(RockPaperManager.PhaseName(i - 1), ConditionMode.If), new TransitionCondition(RockPaperManager.PhaseName(i), ConditionMode.IfNot)]);

            Pose(c.AddState(Throw + i, 2f * VuvudMotions.Breath, loop: true), 3, VuvudMotions.Stand, VuvudMotions.Stand, _ =>
            {
                count.Text = "";
                hands.localPosition = rest;
            });
            c.Transition(Throw + i, Reaction + i, new TransitionCondition(RockPaperManager.PhaseName(i), ConditionMode.If));

            var s = c.AddState(Reaction + i, ReactionSeconds).Then(last ? Finale : Waiting)
                .Event(RockPaperManager.ForfeitDelay - RockPaperManager.ReactionDelay, nameof(Services.SFXManager.PlayPopSFX))
                .Event(ReactionSeconds, last ? nameof(MiniGameGeneralManager.ShowNextPanel) : nameof(RockPaperManager.BringUpPanel));
            Pose(s, 4 + i, ravadiWon ? VuvudMotions.Happy : VuvudMotions.Scared, ravadiWon ? VuvudMotions.Sad : Cheer, _ => caption.Text = text);
        }

        Pose(c.AddState(Finale, 2f * VuvudMotions.Breath, loop: true), 7, VuvudMotions.HappyMood, VuvudMotions.HappyMood, _ => caption.Text = "");
        c.DefaultState = Intro;
        return c;
    }

    /// <summary>Justin before the game: a come-on wave, sure he will win.</summary>
    private static VuvudPose Taunt(float t)
    {
        var p = VuvudMotions.Stand(t);
        p.Right = new VuvudArm(60f, 20f, 60f + (25f * MathF.Sin(MathF.PI * 2f * t * 1.5f)));
        p.Face = VuvudFace.Happy;
        return p;
    }

    /// <summary>Fist pumping in time with the count.</summary>
    private static VuvudPose Pumping(float t)
    {
        var p = VuvudMotions.Stand(t);
        p.Right = new VuvudArm(35f + (25f * MathF.Abs(MathF.Sin(MathF.PI * t / (ReadySeconds / 3f)))), 10f, 95f);
        p.Face = VuvudFace.Thinking;
        return p;
    }

    /// <summary>Both arms up, hopping: he won the throw.</summary>
    private static VuvudPose Cheer(float t)
    {
        var p = VuvudMotions.Happy(t);
        p.Right = p.Left;
        return p;
    }

    /// <summary>Justin wears a T-shirt here: his hoodie's body goes into a "Tshirt" object over a bare chest, his arms bare.</summary>
    private static GameObject TShirt(JustinParts justin)
    {
        var body = justin.Rig.body!;
        VuvudModel.Part(body, "Chest", PrimitiveMesh.Capsule, new Vector3(0f, 0.27f, 0f), new Vector3(0.31f, 0.19f, 0.24f), JustinModel.Skin);
        var shirt = VuvudModel.Node("Tshirt", body, Vector3.Zero);
        var renderers = new List<MeshRenderer>();
        justin.Root.GetComponentsInChildren(renderers);
        foreach (var r in renderers)
        {
            switch (r.gameObject.name)
            {
                case "Torso" or "Hem" or "Pocket" or "Hood" or "Collar" or "String" or "Sleeve":
                    // A sleeve is a ball round the shoulder's pivot, so it sits right on the body too.
                    r.transform.SetParent(shirt, worldPositionStays: true);
                    break;
                case "UpperArm" or "Forearm" or "Cuff":
                    r.color = JustinModel.Skin;
                    break;
                default:
                    break;
            }
        }

        return shirt.gameObject;
    }

    /// <summary>
    /// A big throwing hand in front of the players, its forearm coming in from one side (<paramref name="side"/>
    /// -1 left, 1 right): a fist at rest, and "0", "1", "2" show rock, paper or scissors for a while.
    /// </summary>
    private static Animator Hand(Transform hands, string name, float side, Color skin, Color sleeve)
    {
        var hand = new GameObject(name, hands);
        hand.transform.localPosition = new Vector3(0.24f * side, 0f, 0f);
        hand.transform.localScale = new Vector3(-side, 1f, 1f); // fingers point at the other hand
        var t = hand.transform;
        VuvudModel.Part(t, "Forearm", PrimitiveMesh.Capsule, new Vector3(-0.26f, -0.02f, 0f), new Vector3(0.11f, 0.2f, 0.11f), skin, new Vector3(0f, 0f, 90f));
        VuvudModel.Part(t, "Sleeve", PrimitiveMesh.Cylinder, new Vector3(-0.42f, -0.02f, 0f), new Vector3(0.14f, 0.08f, 0.14f), sleeve, new Vector3(0f, 0f, 90f));
        VuvudModel.Part(t, "Palm", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.19f, 0.17f, 0.1f), skin);

        var shapes = new GameObject[3];
        var rock = VuvudModel.Node("Rock", t, Vector3.Zero);
        Knuckles(rock, skin, 4);
        Finger(rock, new Vector3(0.04f, -0.055f, 0.055f), 0.05f, -20f, skin); // the thumb across the front
        var paper = VuvudModel.Node("Paper", t, Vector3.Zero);
        for (var i = 0; i < 4; i++)
        {
            Finger(paper, new Vector3(0.15f, 0.055f - (i * 0.037f), 0f), 0.1f, 90f + ((i - 1.5f) * 4f), skin);
        }

        Finger(paper, new Vector3(0.04f, 0.1f, 0.02f), 0.06f, 35f, skin);
        var scissors = VuvudModel.Node("Scissors", t, Vector3.Zero);
        Finger(scissors, new Vector3(0.15f, 0.065f, 0f), 0.1f, 72f, skin);
        Finger(scissors, new Vector3(0.15f, 0.01f, 0f), 0.1f, 102f, skin);
        Knuckles(scissors, skin, 2);
        Finger(scissors, new Vector3(0.04f, -0.055f, 0.055f), 0.05f, -20f, skin);
        shapes[0] = rock.gameObject;
        shapes[1] = paper.gameObject;
        shapes[2] = scissors.gameObject;

        var c = new AnimatorController(name);
        var bob = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 0.012f), new Keyframe(2f, 0f));
        c.AddState(Rest, 2f, loop: true)
            .Track(AnimationTrack.Procedural((_, _) => ShowOnly(shapes, 0)))
            .Track(AnimationTrack.Of(TrackProperty.PositionY, bob));
        for (var i = 0; i < 3; i++)
        {
            var shape = i;
            c.AddState(shape.ToString(System.Globalization.CultureInfo.InvariantCulture), ShowSeconds).Then(Rest)
                .Track(AnimationTrack.Procedural((_, _) => ShowOnly(shapes, shape)))
                .Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(
                    new Keyframe(0f, 0.8f), new Keyframe(0.12f, 1.15f), new Keyframe(0.3f, 1f), new Keyframe(ShowSeconds, 1f))));
        }

        c.DefaultState = Rest;
        var animator = hand.AddComponent<Animator>();
        animator.controller = c;
        ShowOnly(shapes, 0);
        return animator;
    }

    private static void ShowOnly(GameObject[] shapes, int shown)
    {
        for (var i = 0; i < shapes.Length; i++)
        {
            shapes[i].SetActive(i == shown);
        }
    }

    /// <summary>Curled fingers: knuckles in a column down the front of the fist.</summary>
    private static void Knuckles(Transform shape, Color skin, int count)
    {
        for (var i = 4 - count; i < 4; i++)
        {
            VuvudModel.Part(shape, "Knuckle", PrimitiveMesh.Sphere, new Vector3(0.085f, 0.06f - (i * 0.037f), 0.01f), new Vector3(0.06f, 0.045f, 0.075f), skin);
        }
    }

    /// <summary>A straight finger from <paramref name="at"/>, tilted <paramref name="degrees"/> from upright.</summary>
    private static void Finger(Transform shape, Vector3 at, float length, float degrees, Color skin) =>
        VuvudModel.Part(shape, "Finger", PrimitiveMesh.Capsule, at, new Vector3(0.04f, length, 0.04f), skin, new Vector3(0f, 0f, -degrees));

    /// <summary>The three choice buttons on a card near the bottom; each picks its shape for Ravadi.</summary>
    private static Animator ChoicePanel(Transform root, RockPaperManager game, GameObject hint)
    {
        var panel = Ui.Node("ChoicePanel", root, new Vector2(0f, -560f), new Vector2(1000f, 250f));
        var group = panel.AddComponent<CanvasGroup>();
        Ui.Card(panel, Palette.Card, 60f, null, 8f);
        for (var i = 0; i < Choices.Length; i++)
        {
            var option = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var (button, _) = Ui.Button(Choices[i], panel.transform, new Vector2((i - 1) * 315f, 0f), new Vector2(290f, 150f), Choices[i],
                Palette.Lilac, Palette.LilacDeep, Palette.White, 46f);
            button.AddListener(() =>
            {
                hint.SetActive(false);
                game.Act(option);
            });
        }

        // Hidden and untouchable until the intro brings it up, and again from each pick to the next throw.
        var c = new AnimatorController("ChoicePanel");
        c.Arrive(RockPaperManager.FadeIn, 0.35f).Track(AnimationTrack.Procedural((_, _) => group.interactable = true));
        c.Fade(RockPaperManager.FadeOut, 0.25f, 1f, 0f).Track(AnimationTrack.Procedural((_, _) => group.interactable = false));
        c.Fade(Rest, 0.01f, 0f, 0f);
        c.DefaultState = Rest;
        group.alpha = 0f;
        group.interactable = false;
        var animator = panel.AddComponent<Animator>();
        animator.controller = c;
        return animator;
    }

    private static void Place(GameObject root, Vector3 spot, float degrees)
    {
        root.transform.localPosition = spot;
        root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians);
    }
}
