using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Navigation;
using Vuvud.Platform.Physics;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Charades in the living room: Vuvud asks the player to guess, walks to the front to act a zombie,
/// takes the answer, walks back to moonwalk to a funky groove, takes the second answer and thanks the
/// player. A trigger at each of her two spots tells her she has arrived.
/// </summary>
public static class CharadesScene
{
    public const string Name = "MiniGame7";

    public const string Title = "Charades";
    public const string HintText = "Watch Vuvud act it out, then guess!";
    public const string PlayText = "Let's play!";
    public const string FirstText = "Charades time! Guess what I'm acting out.";

    /// <summary>The two answers of each charade and the line she replies to each.</summary>
    public static readonly (string Answer, string Reply)[] FirstAnswers = [("A zombie!", "Yes! Braaains!"), ("Monday morning?", "Ha! Close. It's a zombie!")];
    public static readonly (string Answer, string Reply)[] SecondAnswers = [("The moonwalk!", "Smooth, right? Hee-hee!"), ("Slipping on ice?", "Rude! It's the moonwalk!")];

    public const string Hidden = "Hidden";
    public const string Gone = "Gone";

    public static readonly Vector3 CameraAt = new(0f, 1.35f, 7.4f);
    public static readonly Vector3 LookAt = new(0f, 0.85f, 0f);
    public static readonly Vector3 StartSpot = new(-0.45f, 0f, -0.3f);
    public static readonly Vector3 ZombieSpot = new(0.05f, 0f, 0.55f);
    public static readonly Vector3 MoonwalkSpot = new(0.45f, 0f, -0.3f);

    /// <summary>Her walking speed, units a second: each walk takes a second or so.</summary>
    public const float WalkSpeed = 0.9f;

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("Charades", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("CharadesStage");
        VuvudRoom.Build(stage.transform);
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 30f);
        var game = Vuvud(stage.transform);
        Spot(stage.transform, "ZombieSpot", ZombieSpot, nameof(Chrades.GotToZombieDestinationPoint));
        Spot(stage.transform, "MoonwalkSpot", MoonwalkSpot, nameof(Chrades.MoonWalk));

        MiniGameStage.Header(root, Title);
        var hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, 600f));
        game.messageBubblePosition = Ui.Node("BubbleSpot", root, new Vector2(-330f, 330f), new Vector2(960f, 10f)).transform;
        game.messageBubblePrefab = BubbleTemplates.Heroine();
        game.FirstText = FirstText;
        game.AS = game.gameObject.AddComponent<AudioSource>();
        game.zombieGirlAC = MiniGameSounds.ZombieGroan;
        game.BillieJean = MiniGameSounds.Groove;

        // The play button comes with her opening line; each pair of answers comes when she has acted.
        Buttons(root, MiniGameBot.PlayButton, [(PlayText, "")], arriveAfter: Chrades.OpeningDelay + 0.3f, (_, _) =>
        {
            hint.SetActive(false);
            game.PlayButtonClicked();
        });
        game.responseButtonAnimator = Buttons(root, "FirstAnswers", FirstAnswers, 0f, (_, reply) => game.Talk(reply));
        game.secondResponseButtonAnimator = Buttons(root, "SecondAnswers", SecondAnswers, 0f, (_, reply) => game.Talk2(reply));

        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1.1f, 0.3f, 1.2f), new Vector3(1.1f, 0.3f, 1.2f), "You guessed it!", "Vuvud is taking her act on tour.");
    }

    private static Chrades Vuvud(Transform stage)
    {
        var vuvud = VuvudModel.Build("Vuvud", stage);
        vuvud.Phone.SetActive(false); // she needs both hands to act
        var go = vuvud.Root;
        go.tag = FunctionTrigger.PlayerTag;
        go.transform.localPosition = StartSpot;
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var body = go.AddComponent<BoxCollider>();
        body.center = new Vector3(0f, 0.6f, 0f);
        body.size = new Vector3(0.4f, 1.2f, 0.4f);
        go.AddComponent<Rigidbody>().isKinematic = true;
        var walker = go.AddComponent<Walker>();
        walker.speed = WalkSpeed;
        var animator = go.AddComponent<Animator>();
        animator.controller = CharadesMotions.Controller(vuvud.Rig);
        var game = go.AddComponent<Chrades>();
        game.vuvudAnimator = animator;
        game.vuvudAgent = walker;
        game.zombieAnimationStartPoint = ZombieSpot;
        game.moonwalkingAnimation = MoonwalkSpot;
        return game;
    }

    /// <summary>A spot on the floor she walks to: a trigger that calls <paramref name="method"/> on her.</summary>
    private static void Spot(Transform stage, string name, Vector3 at, string method)
    {
        var go = new GameObject(name, stage);
        go.transform.localPosition = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = new Vector3(0f, 0.5f, 0f);
        box.size = new Vector3(0.2f, 1f, 0.2f);
        go.AddComponent<FunctionTrigger>().functionToCall = method;
    }

    /// <summary>
    /// A row of answer buttons near the bottom, hidden and untouchable until "FadeIn"; a press hides
    /// the row and passes on the answer with its reply.
    /// </summary>
    private static Animator Buttons(Transform root, string name, (string Answer, string Reply)[] answers, float arriveAfter, Action<string, string> press)
    {
        var row = Ui.Node(name, root, new Vector2(0f, -560f), new Vector2(1000f, 170f));
        var group = row.AddComponent<CanvasGroup>();
        var width = answers.Length == 1 ? 600f : 480f;
        var animator = row.AddComponent<Animator>();
        for (var i = 0; i < answers.Length; i++)
        {
            var (answer, reply) = answers[i];
            var x = answers.Length == 1 ? 0f : (i - 0.5f) * 500f;
            var (button, _) = Ui.Button(name + i, row.transform, new Vector2(x, 0f), new Vector2(width, 150f), answer, Palette.Pink, Palette.PinkDeep, Palette.White, 44f);
            button.AddListener(() =>
            {
                animator.Play(Gone, 0f);
                press(answer, reply);
            });
        }

        var c = new AnimatorController(name);
        var hidden = c.Fade(Hidden, Math.Max(arriveAfter, 0.01f), 0f, 0f).Track(AnimationTrack.Procedural((_, _) => group.interactable = false));
        if (arriveAfter > 0f)
        {
            hidden.Then(Chrades.FadeIn);
        }

        c.Arrive(Chrades.FadeIn, 0.35f).Track(AnimationTrack.Procedural((_, _) => group.interactable = true));
        c.Fade(Gone, 0.25f, 1f, 0f).Track(AnimationTrack.Procedural((_, _) => group.interactable = false));
        c.DefaultState = Hidden;
        group.alpha = 0f;
        group.interactable = false;
        animator.controller = c;
        return animator;
    }
}
