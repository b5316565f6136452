/*
 * Assembles the kissing mini-game: a 3D stage with the room, television, camera and three
 * characters, and a canvas with the header, meter, hint and warning sign. Build puts one
 * KissingMiniGame on the canvas root and passes it to People and Meter, which fill its fields as
 * they make each part; Warning hands its animator back instead. The play itself is left to
 * KissingMiniGame and BoyfriendKissingMiniGame, so what is set here is only the starting state and
 * the references they work with.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Sneaky kissing in Vuvud's room: she and Justin steal kisses at the front while her boyfriend plays a
/// game on the TV at the back, turning round every few seconds with a warning sign first. The kiss meter
/// stands at the right edge with its percentage.
/// </summary>
public static class KissingScene
{
    public const string Name = "MiniGame11";

    public const string Title = "Sneaky kiss";
    public const string HintText = "Hold to kiss. Let go when he turns!";
    public const string WarningText = "He's turning!";

    public static readonly Vector3 CameraAt = new(0f, 1.35f, 7f);
    public static readonly Vector3 LookAt = new(0f, 1f, 0f);
    /// <summary>
    /// The couple share one depth and stand 0.64 apart, centred at x = -0.36. That leaves the right
    /// side open, so the boyfriend, 0.95 further from the camera at x = 0.52, is seen beside them
    /// and not behind them.
    /// </summary>
    public static readonly Vector3 VuvudSpot = new(-0.68f, 0f, 0.2f);
    public static readonly Vector3 JustinSpot = new(-0.04f, 0f, 0.2f);
    public static readonly Vector3 BoyfriendSpot = new(0.52f, 0f, -0.75f);

    /// <summary>Reference pixels the meter's fill travels from empty to full.</summary>
    private const float MeterHeight = 760f;

    /// <summary>
    /// Quaternion.CreateFromAxisAngle takes radians, while the angles in People are written in
    /// degrees.
    /// </summary>
    private const float ToRadians = MathF.PI / 180f;

    public static void Build(GameContent content)
    {
        // The returned frame is kept until the end, where both the winning texts and the try-again
        // panel are attached to it.
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("Kissing", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;
        var game = root.gameObject.AddComponent<KissingMiniGame>();

        var stage = new GameObject("KissingStage");
        VuvudRoom.Build(stage.transform);
        Television(stage.transform);
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 30f);
        // Must come before the warning sign is wired below: People sets game.boyfriendLook, and
        // the sign's animator is stored on it. With the two swapped, that line would hit a null
        // reference.
        People(stage.transform, game);

        MiniGameStage.Header(root, Title);
        Meter(root, game);
        game.hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, -760f));
        game.boyfriendLook!.dangerAnimator = Warning(root);
        var sound = root.gameObject.AddComponent<AudioSource>();
        game.AS = sound;
        game.kissingSound = MiniGameSounds.Kissing;
        game.GirlHeeh = MiniGameSounds.Caught;

        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1.1f, 0.3f, 1.2f), new Vector3(1.1f, 0.3f, 1.2f), "Sealed with a kiss!", "He never saw a thing.");
        game.TryAgainPanel = MiniGamePanels.TryAgain(frame, "Caught!", "He turned round at the wrong moment. Let go when the sign flashes!");
    }

    private static void People(Transform stage, KissingMiniGame game)
    {
        var vuvud = VuvudModel.Build("Vuvud", stage);
        vuvud.Phone.SetActive(false); // her hands are busy
        // At 0 degrees a model faces away from the camera, and at 180 it faces the camera. 180 +
        // 70 = 250 turns her towards +X, where Justin stands, and his 180 - 70 = 110 turns him
        // towards -X. Both therefore face each other with a slight turn to the camera; changing
        // one angle alone breaks the pairing.
        Place(vuvud.Root, VuvudSpot, 180f + 70f);
        var justin = JustinModel.Build("Justin", stage);
        Place(justin.Root, JustinSpot, 180f - 70f);
        // An empty object carries the couple's animator, since its controller is built from both
        // rigs. One state then moves both characters together, and neither can drift out of step
        // with the other.
        var couple = new GameObject("Couple", stage);
        game.kissingAnimator = couple.AddComponent<Animator>();
        game.kissingAnimator.controller = KissingMotions.Couple(vuvud.Rig, justin.Rig);

        // His back to the room: his look turns him round to face it.
        var boyfriend = BoyfriendModel.Build("Boyfriend", stage);
        Place(boyfriend.Root, BoyfriendSpot, 0f);
        var animator = boyfriend.Root.AddComponent<Animator>();
        animator.controller = KissingMotions.Boyfriend(boyfriend.Rig);
        var look = boyfriend.Root.AddComponent<BoyfriendKissingMiniGame>();
        look.animator = animator;
        // The game gets two handles on him: the look component, which also receives the warning
        // sign's animator in Build, and the same animator that the look component drives.
        game.boyfriendLook = look;
        game.boyfriend = animator;
    }

    /// <summary>
    /// Sets the position and the turn about the vertical axis, both relative to the stage the model
    /// is parented to.
    /// </summary>
    private static void Place(GameObject root, Vector3 spot, float degrees)
    {
        root.transform.localPosition = spot;
        root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians);
    }

    /// <summary>The TV on a low stand that holds the boyfriend's eyes, with a game glowing on it.</summary>
    private static void Television(Transform stage)
    {
        // The parts are layered by depth so that no two front faces coincide and flicker. Adding
        // half of each thickness to its z, the fronts lie at -1.095 for the screen, -1.085 for the
        // picture, -1.08 for the road and -1.075 for the racer. Keep that order when moving a
        // part.
        var tv = new GameObject("Television", stage).transform;
        VuvudModel.Part(tv, "Stand", PrimitiveMesh.Cube, new Vector3(0.5f, 0.22f, -1.05f), new Vector3(0.9f, 0.44f, 0.3f), Palette.WoodDeep);
        VuvudModel.Part(tv, "Screen", PrimitiveMesh.Cube, new Vector3(0.5f, 0.78f, -1.12f), new Vector3(0.86f, 0.52f, 0.05f), Palette.Charcoal);
        VuvudModel.Part(tv, "Picture", PrimitiveMesh.Cube, new Vector3(0.5f, 0.78f, -1.09f), new Vector3(0.78f, 0.44f, 0.01f), Palette.BgSky);
        VuvudModel.Part(tv, "Racer", PrimitiveMesh.Cube, new Vector3(0.42f, 0.7f, -1.08f), new Vector3(0.14f, 0.07f, 0.01f), Palette.Red);
        VuvudModel.Part(tv, "Road", PrimitiveMesh.Cube, new Vector3(0.5f, 0.62f, -1.085f), new Vector3(0.78f, 0.1f, 0.01f), Palette.Leaf);
    }

    /// <summary>The upright kiss meter: a pink fill rising in a rounded frame, its percentage beneath.</summary>
    private static void Meter(Transform root, KissingMiniGame game)
    {
        // The frame is 24 taller than the fill's travel because the well is inset by 12 on each
        // side: 784 - 24 = 760, exactly MeterHeight. The well is 90 - 24 = 66 wide, so its corner
        // radius of 33 makes fully round ends.
        var frame = Ui.Node("Meter", root, new Vector2(440f, 80f), new Vector2(90f, MeterHeight + 24f));
        Ui.Card(frame, Palette.Card, 45f, null, 6f);
        var well = Ui.Stretch("Well", frame.transform, 12, 12, 12, 12);
        Ui.Fill(well, Palette.PinkLight, 33f);
        well.AddComponent<Mask>();
        var fill = Ui.Stretch("Fill", well.transform);
        Ui.Fill(fill, Palette.Pink, 33f, Palette.PinkDeep);
        game.meterFill = fill.rectTransform;
        // The game receives the same travel that the fill is lowered by below, so a change to
        // MeterHeight keeps both in agreement.
        game.meterDepth = MeterHeight;
        // The fill is as tall as the well, so lowering it by its full height puts it wholly
        // outside the mask and the meter starts empty, matching the "0%" text. Half full would be
        // an offset of -380, and full an offset of 0.
        fill.rectTransform.anchoredPosition = new Vector2(0f, -MeterHeight);

        // The heart and the percentage are placed from the meter's centre at y = 80: half the
        // travel, 380, plus 60 puts them at 520 and -360. They follow if MeterHeight changes.
        var heart = Ui.Node("Heart", root, new Vector2(440f, 80f + (MeterHeight / 2f) + 60f), new Vector2(110f, 110f));
        Ui.Picture(heart, PictureLibrary.Get("emoji_heart_eyes"));
        var percent = Ui.Node("Percent", root, new Vector2(440f, 80f - (MeterHeight / 2f) - 60f), new Vector2(180f, 80f));
        Ui.Fill(percent, Palette.Card, 40f);
        game.percentageCounter = Ui.Text(Ui.Stretch("Text", percent.transform), "0%", 46f, Palette.PinkDeep, TextAlign.Center, bold: true);
        game.percentageCounter.wrap = false;
    }

    /// <summary>The warning sign over the boyfriend: a red "!" badge with a line, flashing as he turns.</summary>
    private static Animator Warning(Transform root)
    {
        var sign = Ui.Node("Danger", root, new Vector2(150f, 420f), new Vector2(520f, 150f));
        sign.AddComponent<CanvasGroup>().alpha = 0f;
        var badge = Ui.Node("Badge", sign.transform, new Vector2(-190f, 0f), new Vector2(130f, 130f));
        Ui.Fill(badge, Palette.Red).ellipse = true;
        Ui.Text(Ui.Stretch("Mark", badge.transform), "!", 96f, Palette.White, TextAlign.Center, bold: true);
        var line = Ui.Node("Line", sign.transform, new Vector2(70f, 0f), new Vector2(380f, 100f));
        Ui.Fill(line, Palette.Card, 50f);
        Ui.Text(Ui.Stretch("Text", line.transform, 16, 8, 16, 8), WarningText, 42f, Palette.RedDeep, TextAlign.Center, bold: true).wrap = false;
        var animator = sign.AddComponent<Animator>();
        var c = new AnimatorController("Danger");
        c.AddState(KissingMotions.Idle, 0.1f); // hidden until he turns, so each look flashes it afresh
        c.DefaultState = KissingMotions.Idle;
        // The state's name comes from BoyfriendKissingMiniGame and its length from KissingMotions,
        // so the sign flashes for as long as one look lasts and then falls back to the hidden idle
        // state.
        c.Flash(BoyfriendKissingMiniGame.Danger, KissingMotions.LookSeconds).Then(KissingMotions.Idle);
        animator.controller = c;
        return animator;
    }
}
