/*
 * Lays out the bonus run in code: objects are created once and wired to each other by field
 * assignments, while movement, scoring and the ending are left to the components attached here.
 * Build goes in order of need: managers and menu canvas, the track, then Run, whose results feed
 * the counter anchor and the finish line, then the pickups, the end panel and the unlock screen.
 * The world helpers share one set of axes: z runs down the track, x across it, and y = 0 is the
 * road's surface.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The bonus runner: the unlock screen (a video, or skip), then a pastel track where Vuvud runs on
/// her own through rows of cash that add and take away, steered by dragging or the arrow keys, a
/// counter floating over her head, and at the end a dive into the cash, Ravadi jumping out of a bush
/// and the panel with the run's cash.
/// </summary>
public static class RunnerScene
{
    public const string Name = "Runner";
    public const string StartName = "Start";

    // The track, the pickups and the speeds are this scene's own choices.
    public const float ForwardSpeed = 6f;
    public const float RightSpeed = 0.5f;
    /// <summary>
    /// Half the road's width, measured to the inner faces of the side walls. With a body radius of
    /// 0.3 her centre can reach about 2.1 from the middle, enough for the outer lanes at 1.4.
    /// </summary>
    public const float TrackHalfWidth = 2.4f;
    /// <summary>
    /// The rows have to end before this point: nine rows put the last one at 10 + 8 × 6 = 58, which
    /// leaves 8 units of clear road. Redo that sum when adding a row or changing RowGap.
    /// </summary>
    public const float FinishZ = 66f;
    public const float FirstRowZ = 10f;
    public const float RowGap = 6f;
    public static readonly float[] Lanes = [-1.4f, 0f, 1.4f];

    /// <summary>Each row's amounts, left to right: gains and losses side by side, so steering matters.</summary>
    public static readonly int[][] Rows =
    [
        [20, -15, 20],
        [-15, 30, -5],
        [10, -15, 10],
        [30, -5, -15],
        [-15, 20, 20],
        [10, -15, 30],
        [-5, 20, -15],
        [20, 20, -15],
        [-15, -5, 40],
    ];

    /// <summary>
    /// The calls below depend on each other's results, so their order matters: the anchor needs her
    /// head and the camera from Run, the pickups need the anchor, and the unlock screen needs both
    /// the frame and the runner.
    /// </summary>
    public static void Build(GameContent content)
    {
        // Made first, so the unlock screen finds the progression manager awake when it turns its advert off.
        var frame = MiniGameStage.Managers(content);
        var canvas = Ui.Canvas("Runner", 0).transform;
        var menu = canvas.gameObject.AddComponent<MainMenu>();
        menu.adNetworkName = content.Settings.AdNetworkName;
        var cash = Ui.Node("Cash", canvas, Ui.Top, Ui.Top, new Vector2(-395f, -24f), new Vector2(250f, 100f));
        Ui.Card(cash, Palette.Card, 50f);
        Ui.Picture(Ui.Node("Coin", cash.transform, new Vector2(-80f, 0f), new Vector2(70f, 70f)), PictureLibrary.Get("ui_coin"));
        menu.moneyText = Ui.Text(Ui.Node("Amount", cash.transform, new Vector2(30f, 0f), new Vector2(150f, 80f)), "0", 44f, Palette.Ink, TextAlign.Center, bold: true);

        var world = new GameObject("Track");
        Track(world.transform);
        var (runner, vuvud, view) = Run(world.transform);
        var counterAnchor = CounterAnchor(canvas, vuvud, view);
        var template = CounterTemplate();
        // Every pickup gets the same anchor and the same counter template, so whichever one she
        // takes first has what it needs to make the counter.
        Pickups(world.transform, counterAnchor, template);
        // The null-forgiving lookup relies on Run having already put the Animator on Vuvud's root.
        var finish = Finish(world.transform, vuvud.Root.GetComponent<Animator>()!);
        finish.finalPanel = FinalPanel(frame, out var amount);
        finish.finalTextCounter = amount;
        Unlock(canvas, frame, runner);

        frame.cloudAnimator = CloudCover.Build().Clouds.GetComponent<Animator>();
    }


    private static void Track(Transform t)
    {
        // 66 + 20 = 86: the road carries on past the finish line to hold the cash heap and the
        // bush.
        var length = FinishZ + 20f;
        // The ground's top lies at -0.1 and the road's at 0, so the road shows clearly above it.
        // The ground also starts behind the road, at z = -23 against -10, and ends later, at 93
        // against 86.
        VuvudModel.Part(t, "Ground", PrimitiveMesh.Cube, new Vector3(0f, -0.6f, length / 2f - 8f), new Vector3(40f, 1f, length + 30f), Palette.BgMint);
        VuvudModel.Part(t, "Road", PrimitiveMesh.Cube, new Vector3(0f, -0.05f, length / 2f - 5f), new Vector3(2f * TrackHalfWidth, 0.1f, length + 10f), Palette.BgPeach);
        for (var z = -4f; z < length; z += 4f)
        {
            // The stripe's top is at 0.015, just above the road, so the two surfaces do not
            // flicker against each other.
            VuvudModel.Part(t, "Stripe", PrimitiveMesh.Cube, new Vector3(0f, 0.005f, z), new Vector3(0.12f, 0.02f, 1.6f), Palette.White);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // The rail and the wall are 0.2 thick, so a centre 0.1 further out puts their inner
            // faces exactly at TrackHalfWidth, 2.4. The rail is only the visible part; the unseen
            // wall, 2 units high, carries the collider.
            var x = side * (TrackHalfWidth + 0.1f);
            VuvudModel.Part(t, "Rail", PrimitiveMesh.Cube, new Vector3(x, 0.15f, length / 2f - 5f), new Vector3(0.2f, 0.3f, length + 10f), Palette.PinkLight);
            var wall = new GameObject("Wall", t);
            wall.transform.localPosition = new Vector3(x, 1f, length / 2f - 5f);
            wall.AddComponent<BoxCollider>().size = new Vector3(0.2f, 2f, length + 10f);

            // Trees along the sides, so the run is seen to move.
            for (var z = 0f; z < length; z += 7f)
            {
                // z steps by 7, so z % 3 cycles through 0, 1, 2 and the trees stand 4.0, 4.4 and
                // 4.8 from the middle in turn, which breaks up the straight line.
                var tx = side * (TrackHalfWidth + 1.6f + ((z % 3f) * 0.4f));
                VuvudModel.Part(t, "Trunk", PrimitiveMesh.Cylinder, new Vector3(tx, 0.5f, z), new Vector3(0.25f, 1f, 0.25f), Palette.WoodDeep);
                VuvudModel.Part(t, "Crown", PrimitiveMesh.Sphere, new Vector3(tx, 1.4f, z), new Vector3(1.2f), side < 0 ? Palette.Leaf : Palette.LeafDeep);
            }
        }
    }

    /// <summary>The run: a mover carrying the camera and Vuvud, who has a mover of her own for the sideways steps.</summary>
    private static (Runner Runner, VuvudParts Vuvud, Camera View) Run(Transform t)
    {
        var rig = new GameObject("Run", t);

        // The run's own mover stands high above the track, clear of Vuvud and every pickup.
        var carrier = rig.AddComponent<CharacterController>();
        carrier.center = new Vector3(0f, 20f, 0f);
        carrier.radius = 0.2f;
        carrier.height = 0.5f;

        var vuvud = VuvudModel.Build("Vuvud", rig.transform);
        // The tag goes on the same object as her CharacterController, and the mover on the rig
        // stays untagged. Using RunnerCash's own constant keeps the two sides in step.
        vuvud.Root.tag = RunnerCash.PlayerTag;
        // A half turn, so she faces down the track towards +z; Ravadi comes from the same model
        // code without it and so faces back towards her.
        vuvud.Root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var body = vuvud.Root.AddComponent<CharacterController>();
        body.center = new Vector3(0f, 0.8f, 0f);
        body.radius = 0.3f;
        body.height = 1.6f;
        var animator = vuvud.Root.AddComponent<Animator>();
        animator.controller = VuvudController.BuildRunner(vuvud.Rig);

        var eye = new GameObject("Camera", rig.transform);
        eye.transform.localPosition = new Vector3(0f, 4.4f, -6.8f);
        // The aim is computed while the rig still stands at the origin, where local and track
        // positions agree. Moving the rig before this line would change the tilt of the view.
        eye.transform.LookAt(new Vector3(0f, 0.4f, 6f));
        var view = eye.AddComponent<Camera>();
        view.fieldOfView = 55f;
        view.ambient = new Color(160, 146, 160);
        eye.AddComponent<FollowBehind>().target = vuvud.Root.transform;

        // Runner gets both movers: the carrier takes the whole rig along, camera included, while
        // the body moves Vuvud alone within it.
        var runner = rig.AddComponent<Runner>();
        runner.characterController = carrier;
        runner.runnerCharacterController = body;
        runner.animator = animator;
        runner.forwardSpeed = ForwardSpeed;
        runner.rightSpeed = RightSpeed;
        runner.enabled = false; // the run begins with its start button
        return (runner, vuvud, view);
    }

    /// <summary>
    /// A node without size that marks a point on the canvas: ScreenAnchor is given her head, raised
    /// by 0.75, and the run's camera to place it by.
    /// </summary>
    private static Transform CounterAnchor(Transform canvas, VuvudParts vuvud, Camera view)
    {
        var anchor = Ui.Node("CounterAnchor", canvas, Ui.BottomLeft, Ui.Center, Vector2.Zero, Vector2.Zero);
        var follow = anchor.AddComponent<ScreenAnchor>();
        follow.target = vuvud.Head;
        follow.offset = new Vector3(0f, 0.75f, 0f);
        follow.view = view;
        return anchor.transform;
    }

    /// <summary>The counter that floats above her once she takes her first pickup.</summary>
    private static Template CounterTemplate() => new("CashCounter", () =>
    {
        var go = new GameObject("CashCounter", null, rect: true);
        go.rectTransform.Place(Ui.Center, Ui.Center, Ui.Center, Vector2.Zero, new Vector2(260f, 110f));
        var pill = Ui.Stretch("Pill", go.transform);
        Ui.Card(pill, Palette.Card, 55f);
        var label = Ui.Text(Ui.Stretch("Text", pill.transform), "0", 60f, Palette.GoldDeep, TextAlign.Center, bold: true);
        label.wrap = false;
        var counter = go.AddComponent<CashCounterText>();
        counter.counterLabel = label;
        // The animator sits on the pill and not on the root, so the breathing motion plays on the
        // child and leaves the root's own placement alone.
        var animator = pill.AddComponent<Animator>();
        var c = new AnimatorController("CashCounter");
        c.AddState("Idle", 0f);
        c.Breath("Breath", 0.3f);
        animator.controller = c;
        counter.childAnimator = animator;
        return go;
    });

    /// <summary>
    /// Each row of Rows needs at least as many amounts as there are lanes: a shorter one throws an
    /// index error here, and extra amounts are ignored. With one pickup per row the best run is
    /// worth 220.
    /// </summary>
    private static void Pickups(Transform t, Transform anchor, Template counter)
    {
        for (var r = 0; r < Rows.Length; r++)
        {
            for (var lane = 0; lane < Lanes.Length; lane++)
            {
                var go = new GameObject("Cash", t);
                go.transform.localPosition = new Vector3(Lanes[lane], 0f, FirstRowZ + (r * RowGap));
                var trigger = go.AddComponent<BoxCollider>();
                trigger.isTrigger = true;
                trigger.center = new Vector3(0f, 0.6f, 0f);
                // Triggers are 1 wide and lanes 1.4 apart, leaving a gap of 0.4, less than her
                // body's width of 0.6. Running midway between two lanes, at x = 0.7, she spans 0.4
                // to 1.0 and touches both neighbours, which end at 0.5 and begin at 0.9.
                trigger.size = new Vector3(1f, 1.2f, 0.6f);
                var pickup = go.AddComponent<RunnerCash>();
                pickup.money = Rows[r][lane];
                // Despite the field's name, this is the counter's anchor above Vuvud's head and
                // has nothing to do with the Ravadi in the bush.
                pickup.ravadi = anchor;
                pickup.cashCounter = counter;
                Look(go.transform, pickup.money);
                pickup.PS = Burst(go.transform, pickup.money > 0 ? Palette.Gold : Palette.Red);
            }
        }
    }

    /// <summary>A gain is a green note with a gold coin, a loss a red note with a white minus; bigger amounts stack higher.</summary>
    private static void Look(Transform t, int money)
    {
        var gain = money > 0;
        // Whole-number division, then at least one note and at most four: 5 gives 0 and is raised
        // to 1, 15 gives 1, 30 gives 3 and 40 gives 4. Losses of 5 and 15 therefore both show a
        // single note.
        var notes = Math.Clamp(Math.Abs(money) / 10, 1, 4);
        for (var i = 0; i < notes; i++)
        {
            VuvudModel.Part(t, "Note", PrimitiveMesh.Cube, new Vector3(0f, 0.35f + (i * 0.12f), 0f), new Vector3(0.8f, 0.1f, 0.45f), gain ? Palette.MintDeep : Palette.RedDeep, new Vector3(0f, i * 9f, 0f));
        }

        // The height of the marker's centre above the stack. For 20 there are two notes, the upper
        // one ending at 0.52, and the centre is at 0.35 + 0.24 + 0.28 = 0.87; a marker of radius
        // 0.25 then floats 0.1 clear.
        var top = 0.35f + (notes * 0.12f) + 0.28f;
        if (gain)
        {
            // Turned by 90 degrees about x, the flat cylinder stands on its edge and shows its
            // round face to the camera.
            VuvudModel.Part(t, "Coin", PrimitiveMesh.Cylinder, new Vector3(0f, top, 0f), new Vector3(0.5f, 0.08f, 0.5f), Palette.Gold, new Vector3(90f, 0f, 0f));
        }
        else
        {
            VuvudModel.Part(t, "Sign", PrimitiveMesh.Sphere, new Vector3(0f, top, 0f), new Vector3(0.5f, 0.5f, 0.12f), Palette.Red);
            // The camera looks from the -z side. The red disc's front is at -0.06 and the bar
            // fills -0.10 to -0.06, so it lies on the disc instead of sinking into it.
            VuvudModel.Part(t, "Minus", PrimitiveMesh.Cube, new Vector3(0f, top, -0.08f), new Vector3(0.3f, 0.08f, 0.04f), Palette.White);
        }
    }

    /// <summary>
    /// The particles belong to the pickup's own object, as a child 0.7 above the road; only the
    /// colour differs between gains and losses.
    /// </summary>
    private static ParticleSystem Burst(Transform t, Color color)
    {
        var go = new GameObject("Burst", t);
        go.transform.localPosition = new Vector3(0f, 0.7f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.burst = 16;
        ps.lifetime = 0.6f;
        ps.speed = 2.5f;
        ps.spread = 1f;
        ps.size = 0.1f;
        ps.gravity = new Vector3(0f, -4f, 0f);
        ps.color = color;
        return ps;
    }

    private static RunnerFinishLine Finish(Transform t, Animator vuvud)
    {
        var line = new GameObject("FinishLine", t);
        line.transform.localPosition = new Vector3(0f, 0f, FinishZ);
        for (var i = 0; i < 12; i++)
        {
            for (var row = 0; row < 2; row++)
            {
                // Twelve tiles of 0.4 span 4.8, exactly the road's width, with centres from -2.2
                // to 2.2. The count and the tile size are fixed numbers, so a new TrackHalfWidth
                // needs new ones here. The parity of i + row gives the chequered pattern.
                VuvudModel.Part(line.transform, "Check", PrimitiveMesh.Cube, new Vector3(-TrackHalfWidth + 0.2f + (i * 0.4f), 0.01f, row * 0.4f), new Vector3(0.4f, 0.02f, 0.4f), (i + row) % 2 == 0 ? Palette.Ink : Palette.White);
            }
        }

        foreach (var side in new[] { -1f, 1f })
        {
            VuvudModel.Part(line.transform, "Post", PrimitiveMesh.Cylinder, new Vector3(side * TrackHalfWidth, 1.2f, 0.2f), new Vector3(0.15f, 2.4f, 0.15f), Palette.LilacDeep);
        }

        VuvudModel.Part(line.transform, "Banner", PrimitiveMesh.Cube, new Vector3(0f, 2.3f, 0.2f), new Vector3(2f * TrackHalfWidth, 0.4f, 0.08f), Palette.Pink);
        var trigger = line.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.center = new Vector3(0f, 1f, 0.2f);
        // As wide as the road, so no steering leads around it. It reaches only 2 units up, far
        // below the rig's own mover at 20, so Vuvud's body is what enters it.
        trigger.size = new Vector3(2f * TrackHalfWidth, 2f, 0.4f);
        var finish = line.AddComponent<RunnerFinishLine>();
        finish.vuvudAnimator = vuvud;

        // The heap of cash she dives into, and the bush Ravadi hides in behind it.
        for (var i = 0; i < 9; i++)
        {
            // Three columns by i % 3 and three layers by i / 3, with odd notes set back by 0.3 and
            // each turned 17 degrees further. Note 5, for example, lies at x = 0.8, y = 0.22, z =
            // 2.9, turned by 85 degrees.
            VuvudModel.Part(line.transform, "Heap", PrimitiveMesh.Cube, new Vector3(-0.8f + ((i % 3) * 0.8f), 0.1f + ((i / 3) * 0.12f), 2.6f + ((i % 2) * 0.3f)), new Vector3(0.8f, 0.12f, 0.45f), i % 2 == 0 ? Palette.MintDeep : Palette.Mint, new Vector3(0f, i * 17f, 0f));
        }

        var ps = new GameObject("CashBurst", line.transform);
        ps.transform.localPosition = new Vector3(0f, 0.5f, 2.7f);
        var burst = ps.AddComponent<ParticleSystem>();
        burst.burst = 48;
        // Has to stay at or above the burst of 48 for the whole burst to fit.
        burst.maxParticles = 64;
        burst.lifetime = 1.6f;
        burst.speed = 4.5f;
        burst.spread = 0.7f;
        burst.size = 0.14f;
        burst.gravity = new Vector3(0f, -5f, 0f);
        burst.color = Palette.Gold;
        finish.cashParticle = burst;
        finish.ravadiInBush = Bush(line.transform);
        return finish;
    }

    /// <summary>Ravadi, Vuvud's flatmate, crouched in a bush until she jumps out cheering.</summary>
    private static Animator Bush(Transform line)
    {
        var bush = new GameObject("Bush", line);
        bush.transform.localPosition = new Vector3(0f, 0f, 5.2f);
        var hiding = new GameObject("RavadiInBush", bush.transform);
        var ravadi = VuvudModel.Build("Ravadi", hiding.transform);
        WorldObject.Destroy(ravadi.Root.GetComponent<PurchasedItemSpawner>()); // she wears her own clothes
        VuvudModel.SetHairColor(ravadi, Palette.HairInk);
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.Tau / 7f;
            // Seven balls on an oval 0.8 wide and 0.5 deep on either side of its centre, which is
            // shifted 0.5 towards the oncoming runner so that the leaves stand in front of Ravadi.
            // They hang on the bush, not on the hiding object, and so stay put when she jumps.
            VuvudModel.Part(bush.transform, "Leaves", PrimitiveMesh.Sphere, new Vector3(MathF.Cos(a) * 0.8f, 0.6f + ((i % 2) * 0.25f), (MathF.Sin(a) * 0.5f) - 0.5f), new Vector3(1.1f), i % 2 == 0 ? Palette.Leaf : Palette.LeafDeep);
        }

        var animator = hiding.AddComponent<Animator>();
        var c = new AnimatorController("RavadiInBush");
        // A single key holds the hiding object 1.6 below its place for as long as this state
        // lasts.
        c.AddState("Hidden", 0f).Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(new Keyframe(0f, -1.6f))));
        var rig = ravadi.Rig;
        var comeOut = c.AddState(RunnerFinishLine.ComeOutState, 2.4f);
        // She shoots up from -1.6 to 0.5 in the first quarter second, lands at 0 by 0.5 and stays
        // there until the state's end at 2.4. The first key equals the Hidden height, so the
        // change of state causes no jump.
        comeOut.Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(new Keyframe(0f, -1.6f), new Keyframe(0.25f, 0.5f), new Keyframe(0.5f, 0f), new Keyframe(2.4f, 0f))));
        // The remainder restarts the cheer each time ReactionSeconds has passed, so it repeats
        // while the state's time runs on.
        comeOut.Track(AnimationTrack.Procedural((_, t) => rig.Show(1, t, VuvudMotions.Happy(t % VuvudMotions.ReactionSeconds))));
        animator.controller = c;
        return animator;
    }

    private static GameObject FinalPanel(MiniGameGeneralManager frame, out Label amount)
    {
        // Layer 10 puts the end panel above the unlock screen's 5 and the menu canvas's 0.
        var panels = Ui.Canvas("RunnerPanels", 10).transform;
        var panel = LevelPanels.Panel(panels, "FinalPanel", "Bonus cash!", PictureLibrary.Get("ui_coin"), new Vector2(800f, 760f), out var card);
        var pill = Ui.Node("Amount", card, new Vector2(0f, 20f), new Vector2(440f, 140f));
        Ui.Fill(pill, Palette.Cream, 70f);
        Ui.Picture(Ui.Node("Coin", pill.transform, new Vector2(-130f, 0f), new Vector2(90f, 90f)), PictureLibrary.Get("ui_coin"));
        amount = Ui.Text(Ui.Node("Text", pill.transform, new Vector2(40f, 0f), new Vector2(260f, 110f)), "0", 70f, Palette.Ink, TextAlign.Center, bold: true);
        amount.wrap = false;
        var next = Ui.Button("Next", card, new Vector2(0f, -230f), new Vector2(520f, 140f), "Next", Palette.Mint, Palette.MintDeep, Palette.White, 50f);
        LevelPanels.Once(next.Button, frame.NextLevel);
        return panel;
    }

    /// <summary>The unlock screen over the start button: once the video has paid, the button beneath shows.</summary>
    private static void Unlock(Transform canvas, MiniGameGeneralManager frame, Runner runner)
    {
        var start = Ui.Button(StartName, canvas, new Vector2(0f, 300f), new Vector2(560f, 170f), "Run!", Palette.Mint, Palette.MintDeep, Palette.White, 64f);
        // A child of the start button, so the steering hint disappears together with it when the
        // run begins.
        var hint = Ui.Text(Ui.Node("Hint", start.Button.transform, new Vector2(0f, -130f), new Vector2(900f, 70f)), "Drag (or use the arrow keys) to steer", 36f, Palette.Ink, TextAlign.Center, bold: true);
        hint.wrap = false;
        start.Button.AddListener(() =>
        {
            start.Button.gameObject.SetActive(false);
            runner.StartTheGame();
        });

        // Its own canvas, drawn whole over the start button (texts included).
        var screen = Ui.Canvas("Unlock", 5).transform;
        var handler = screen.gameObject.AddComponent<RunnerRVHandler>();
        var title = Ui.Node("Title", screen, new Vector2(0f, 120f), new Vector2(860f, 1000f));
        // The card takes taps itself. It covers the height of the start button beneath, so a tap
        // on it cannot start the run before the unlock screen is gone.
        Ui.Card(title, Palette.Card, 60f, null, 10f).raycastTarget = true;
        Ui.Picture(Ui.Node("Icon", title.transform, Ui.Top, Ui.Center, new Vector2(0f, -60f), new Vector2(180f, 180f)), PictureLibrary.Get("ui_coin"));
        Ui.Text(Ui.Node("Heading", title.transform, Ui.Top, Ui.Top, new Vector2(0f, -270f), new Vector2(760f, 100f)), "Bonus level!", 70f, Palette.Ink, TextAlign.Center, bold: true);
        Ui.Text(Ui.Node("Line", title.transform, Ui.Top, Ui.Top, new Vector2(0f, -390f), new Vector2(720f, 200f)), "Run through the cash and keep all you grab. Watch out for the red notes!", 40f, Palette.TextSoft, TextAlign.Center);
        // The field gets the whole card, heading, text and icon included, and not just a label.
        // The two buttons are siblings of the card, which is why the handler is given them
        // separately.
        handler.titleText = title;

        var (video, _, _, _) = LevelPanels.VideoButton(screen, "Unlock", new Vector2(0f, -180f), "Unlock");
        video.AddListener(handler.RVClicked);
        handler.runnerRVButton = video.gameObject;
        var skip = Ui.Button("Skip", screen, new Vector2(0f, -340f), new Vector2(360f, 96f), "No thanks", Palette.ContactBubbleEdge, Palette.ContactBubbleEdge, Palette.TextSoft, 36f);
        LevelPanels.Once(skip.Button, frame.SkipRunner);
        handler.skipButton = skip.Button.gameObject;
    }
}
