/*
 * Builds the decoration room wholly in code and wires it to CompletionRoom, the component that
 * receives the pieces, controls and end ceremony through its fields. Build makes the managers,
 * then the 3D set (Shell for floor and walls, Stages and Furnish for the hidden pieces), then the
 * camera and the canvas. Controls and Ceremony run after CompletionRoom has been added, because
 * they fill its fields and hook buttons to its methods. The completed variant goes through the
 * same steps and only afterwards switches controls off, so those fields have to be set by then.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The decoration room: a bare 3D room that fills up piece by piece (rug, sofa, lamp, plant, shelf,
/// pictures, bed, fairy lights), with Vuvud standing in it, a vertical progress bar and the upgrade
/// buttons. "DecorationRoom2" is the same room once it has been completed, only shown: Vuvud in her
/// gala outfit among all of it, with nothing left to buy.
/// </summary>
public static class DecorationRoomScene
{
    public const string Name = "DecorationRoom";
    public const string CompletedName = "DecorationRoom2";

    /// <summary>Cash to reach each stage (stage 0 is the bare room).</summary>
    public static readonly int[] StagePrices = [0, 100, 150, 200, 300, 400, 500, 650, 800];

    public static void Build(GameContent content, bool completed = false)
    {
        var managers = new GameObject("Managers");
        // Passed on to Controls and Ceremony, whose Back and Claim buttons leave the room through
        // its ReturnToStory.
        var general = managers.AddComponent<GeneralManager>();
        general.levelsData = content.Levels;
        general.ShowAd = false;
        SFXManager.AddTo(managers);

        var set = new GameObject("Room");
        Shell(set.transform);
        var stages = Stages(set.transform);
        var vuvud = VuvudModel.Build("Vuvud", set.transform);
        vuvud.Root.transform.localPosition = new Vector3(0.5f, 0f, 0.9f);
        // 0.9 of a half turn is 162 degrees, so she stands 18 degrees off square to the camera.
        vuvud.Root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.9f);
        vuvud.Root.AddComponent<Animator>().controller = VuvudController.BuildMenu(vuvud.Rig);

        var eye = new GameObject("Camera", set.transform);
        // Far and wide enough that a portrait window sees the room from wall to wall, so every
        // piece bought shows, with Vuvud in the middle of it.
        eye.transform.localPosition = new Vector3(0f, 2.9f, 9.5f);
        // The aim is worked out from where the camera stands, so the position has to be set first.
        // From 2.9 up and 9.5 away to 1.3 up, the view tilts down by about 10 degrees.
        eye.transform.LookAt(new Vector3(0f, 1.3f, 0f));
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 52f;
        camera.ambient = new Color(165, 150, 165);
        var cameraAnimator = eye.AddComponent<Animator>();
        var cc = new AnimatorController("RoomCamera");
        cc.AddState("Idle", 0f);
        // Negative Z leads from the camera towards the back wall, so this is a push into the room,
        // and its curve lasts as long as the state, 1.8 seconds. No transition here leads into it:
        // the animator is handed to CompletionRoom as theCamera.
        cc.AddState("Final", 1.8f).Track(AnimationTrack.Of(TrackProperty.PositionZ, Anim.Ease(1.8f, 0f, -2.2f)));
        cameraAnimator.controller = cc;

        var canvas = Ui.Canvas("RoomUi", 0).transform;
        var menu = canvas.gameObject.AddComponent<MainMenu>();
        menu.adNetworkName = content.Settings.AdNetworkName;
        var cash = Ui.Node("Cash", canvas, Ui.Top, Ui.Top, new Vector2(-395f, -24f), new Vector2(250f, 100f));
        Ui.Card(cash, Palette.Card, 50f);
        Ui.Picture(Ui.Node("Coin", cash.transform, new Vector2(-80f, 0f), new Vector2(70f, 70f)), PictureLibrary.Get("ui_coin"));
        menu.moneyText = Ui.Text(Ui.Node("Amount", cash.transform, new Vector2(30f, 0f), new Vector2(150f, 80f)), "0", 44f, Palette.Ink, TextAlign.Center, bold: true);
        LevelPanels.Build(menu);

        var room = canvas.gameObject.AddComponent<CompletionRoom>();
        // The array order is the order of StagePrices, so an index means the same stage in the
        // prices, the pieces and Furnish.
        room.upgradeStructs = stages;
        room.theCamera = cameraAnimator;
        // Controls goes before Ceremony so that the dark sheet becomes a later sibling of the
        // buttons it has to cover.
        Controls(canvas, room, general);
        Ceremony(canvas, room, general);
        if (completed)
        {
            room.isInDecoratingMode = false;
            // These fields are set in Controls, so the null-forgiving marks hold only after that
            // call. The slider field is the knob, and its parent is the whole bar, so hiding the
            // parent takes both away. The Back button is left on as the way out.
            foreach (var control in new[] { room.slider!.Parent!.gameObject, room.percentageText!.gameObject, room.specialSkinText!, room.UpgradeButton!.gameObject, room.RVUpgradeButton!.gameObject })
            {
                control.SetActive(false);
            }
        }

        // The room opens as every scene does, with the clouds parting (and no story intro).
        CloudCover.Build();
    }

    /// <summary>
    /// Makes the bar, the texts and the buttons, and stores in the room's fields what has to change
    /// later. Listeners are bound to the room and manager passed in, so both must exist before this
    /// runs.
    /// </summary>
    private static void Controls(Transform canvas, CompletionRoom room, GeneralManager general)
    {
        var track = Ui.Node("Progress", canvas, new Vector2(-450f, 100f), new Vector2(60f, 500f));
        Ui.Fill(track, Palette.Card, 30f);
        // The knob is a child of the track, so BarBottom is measured from the track's centre, and
        // the knob starts there to match the "0%" text.
        var knob = Ui.Node("Slider", track.transform, new Vector2(0f, CompletionRoom.BarBottom), new Vector2(70f, 70f));
        Ui.Fill(knob, Palette.Pink).ellipse = true;
        room.slider = knob.rectTransform;
        var percent = Ui.Text(Ui.Node("Percent", canvas, new Vector2(-450f, -200f), new Vector2(180f, 70f)), "0%", 48f, Palette.Ink, TextAlign.Center, bold: true);
        percent.wrap = false;
        room.percentageText = percent;
        var hint = Ui.Text(Ui.Node("SpecialSkin", canvas, Ui.Bottom, Ui.Bottom, new Vector2(0f, 470f), new Vector2(900f, 60f)), "Finish the room for a special outfit!", 36f, Palette.Ink, TextAlign.Center, bold: true);
        room.specialSkinText = hint.gameObject;

        // The label starts empty and is handed over as priceText, so the button shows no price
        // until that text is written.
        var upgrade = Ui.Button("Upgrade", canvas, new Vector2(0f, -640f), new Vector2(520f, 200f), "", Palette.Mint, Palette.MintDeep, Palette.White, 78f);
        upgrade.Button.AddListener(room.Upgrade);
        room.UpgradeButton = upgrade.Button;
        room.priceText = upgrade.Label;
        // It has the same place and size as the Upgrade button, so the two must not be shown
        // together; this one starts hidden.
        var video = Ui.Button("VideoUpgrade", canvas, new Vector2(0f, -640f), new Vector2(520f, 200f), "Upgrade", Palette.Pink, Palette.PinkDeep, Palette.White, 56f);
        Ui.Picture(Ui.Node("Video", video.Button.transform, new Vector2(-190f, 0f), new Vector2(90f, 68f)), HudPictures.Video);
        video.Button.AddListener(room.RVForUpgrade);
        video.Button.gameObject.SetActive(false);
        room.RVUpgradeButton = video.Button;

        var back = Ui.Button("Back", canvas, new Vector2(400f, 860f), new Vector2(200f, 100f), "Back", Palette.Lilac, Palette.LilacDeep, Palette.White, 40f);
        back.Button.AddListener(general.ReturnToStory);
        room.backButton = back.Button.gameObject;
    }

    /// <summary>
    /// Prepares the ending in its hidden state. The present has no switch of its own and appears
    /// with the dark sheet, its parent, while the unlocked text and the Claim button are off by
    /// themselves as well and need switching on after the sheet.
    /// </summary>
    private static void Ceremony(Transform canvas, CompletionRoom room, GeneralManager general)
    {
        // Parented to the canvas and not to the dark sheet, so the banner can show while the sheet
        // is still off.
        var congrats = Ui.Node("Congrats", canvas, Ui.Top, Ui.Top, new Vector2(0f, -170f), new Vector2(900f, 160f));
        Ui.Card(congrats, Palette.Gold, 60f, Palette.GoldDeep);
        Ui.Text(Ui.Stretch("Text", congrats.transform), "Room complete!", 70f, Palette.White, TextAlign.Center, bold: true);
        congrats.SetActive(false);
        room.Congrads = congrats;

        var dark = Ui.Stretch("BlackBackground", canvas);
        // As a raycast target the sheet catches presses, so the buttons under it can't be used
        // while it is up.
        Ui.Fill(dark, Palette.Dim).raycastTarget = true;
        dark.SetActive(false);
        room.blackBackground = dark;

        var present = Ui.Node("ExItem", dark.transform, new Vector2(0f, 150f), new Vector2(420f, 420f));
        Ui.Picture(present, ItemIcons.ExclusiveSkin);
        var pa = present.AddComponent<Animator>();
        var pc = new AnimatorController("ExItem");
        pc.AddState("Idle", 0f);
        pc.Pop("1", 0.6f);
        pa.controller = pc;
        room.ExItemAnimator = pa;

        var unlocked = Ui.Text(Ui.Node("ItemUnlocked", dark.transform, new Vector2(0f, -150f), new Vector2(900f, 100f)), "Gala outfit unlocked!", 60f, Palette.White, TextAlign.Center, bold: true);
        unlocked.gameObject.SetActive(false);
        room.itemUnlocked = unlocked.gameObject;

        var claim = Ui.Button("Claim", dark.transform, new Vector2(0f, -380f), new Vector2(480f, 160f), "Claim", Palette.Pink, Palette.PinkDeep, Palette.White, 56f);
        claim.Button.AddListener(general.ReturnToStory);
        claim.Button.gameObject.SetActive(false);
        room.claimButton = claim.Button.gameObject;
    }

    /// <summary>
    /// The floor's top lies at height 0, so furniture heights count from there. Its depth of 13
    /// around z = 4 reaches from -2.5 to 10.5, past the camera at 9.5. The back wall's front face
    /// is at z = -2.45 and the side walls' inner faces are at x = -3.45 and 3.45; pieces placed
    /// beyond those vanish into the wall.
    /// </summary>
    private static void Shell(Transform set)
    {
        // The floor runs on under the camera and the walls rise past the top of the view, so the
        // room has no edges on a tall window.
        VuvudModel.Part(set, "Floor", PrimitiveMesh.Cube, new Vector3(0f, -0.05f, 4f), new Vector3(7f, 0.1f, 13f), Palette.Wood);
        VuvudModel.Part(set, "BackWall", PrimitiveMesh.Cube, new Vector3(0f, 4f, -2.5f), new Vector3(7f, 8f, 0.1f), Palette.BgPink);
        VuvudModel.Part(set, "LeftWall", PrimitiveMesh.Cube, new Vector3(-3.5f, 4f, 4f), new Vector3(0.1f, 8f, 13f), Palette.BgLilac);
        VuvudModel.Part(set, "RightWall", PrimitiveMesh.Cube, new Vector3(3.5f, 4f, 4f), new Vector3(0.1f, 8f, 13f), Palette.BgLilac);
    }

    private static UpgradeStruct[] Stages(Transform set)
    {
        // StagePrices alone sets the number of stages: nine prices give indices 0 to 8.
        var stages = new UpgradeStruct[StagePrices.Length];
        for (var i = 0; i < stages.Length; i++)
        {
            var piece = new GameObject("Stage" + i, set);
            Furnish(piece.transform, i);
            // Stage 0 starts hidden like the others, though it costs nothing. Nothing in this
            // class shows a piece again; it goes out as theObject for that.
            piece.SetActive(false);
            // The particle system sits on the piece itself, so it is inactive for as long as the
            // piece is, and the piece has to be switched on before its burst can show.
            var burst = piece.AddComponent<ParticleSystem>();
            burst.burst = 24;
            burst.lifetime = 0.8f;
            burst.speed = 2.2f;
            burst.spread = 1f;
            burst.size = 0.09f;
            burst.gravity = new Vector3(0f, -3f, 0f);
            burst.color = Palette.Gold;
            // The price is paired by index, so stage 3, the lamp, costs 200.
            stages[i] = new UpgradeStruct { theObject = piece, particleSystem = burst, price = StagePrices[i] };
        }

        return stages;
    }

    /// <summary>
    /// Builds the parts of one stage under its own object, so that switching that object shows or
    /// hides them together. The case numbers must stay in step with StagePrices: a tenth price
    /// without a case of its own would fall to the default and hang a second string of lights.
    /// </summary>
    private static void Furnish(Transform t, int stage)
    {
        // The stage object is never moved, so positions count from the room's origin. They give
        // the centre of a part, and sizes are full extents: a height of 0.6 centred at 0.3 stands
        // on the floor.
        void P(string n, PrimitiveMesh m, Vector3 at, Vector3 size, Color c) => VuvudModel.Part(t, n, m, at, size, c);
        switch (stage)
        {
            case 0:
                // At 0.02 thick it runs from z = -2.45 to -2.43, flush against the wall's face;
                // further back it would be hidden.
                P("Window", PrimitiveMesh.Cube, new Vector3(-1.6f, 2.2f, -2.44f), new Vector3(1.3f, 1.1f, 0.02f), Palette.BgSky);
                break;
            case 1:
                // Vuvud's spot at (0.5, 0.9) lies within this ellipse, so she stands on the rug;
                // it is only 0.02 thick, so her feet hardly sink in.
                P("Rug", PrimitiveMesh.Cylinder, new Vector3(0f, 0.01f, 0.3f), new Vector3(3f, 0.02f, 2f), Palette.Mint);
                break;
            case 2:
                P("Seat", PrimitiveMesh.Cube, new Vector3(-1.8f, 0.3f, -1.8f), new Vector3(2f, 0.5f, 0.8f), Palette.Lilac);
                P("Back", PrimitiveMesh.Cube, new Vector3(-1.8f, 0.8f, -2.15f), new Vector3(2f, 0.7f, 0.25f), Palette.LilacDeep);
                P("Cushion", PrimitiveMesh.Sphere, new Vector3(-2.3f, 0.7f, -1.85f), new Vector3(0.45f), Palette.PinkLight);
                break;
            case 3:
                P("Pole", PrimitiveMesh.Cylinder, new Vector3(-2.7f, 0.9f, -1.9f), new Vector3(0.06f, 1.8f, 0.06f), Palette.Ink);
                P("Shade", PrimitiveMesh.Cone, new Vector3(-2.7f, 1.9f, -1.9f), new Vector3(0.6f, 0.5f, 0.6f), Palette.Gold);
                break;
            case 4:
                P("Pot", PrimitiveMesh.Cylinder, new Vector3(2.9f, 0.3f, -1.9f), new Vector3(0.5f, 0.6f, 0.5f), Palette.Orange);
                // The leaves reach down to 0.45 and the pot up to 0.6, an overlap that leaves no
                // gap between them.
                P("Leaves", PrimitiveMesh.Sphere, new Vector3(2.9f, 1f, -1.9f), new Vector3(0.9f, 1.1f, 0.9f), Palette.Leaf);
                break;
            case 5:
                P("Shelf", PrimitiveMesh.Cube, new Vector3(1.2f, 2f, -2.35f), new Vector3(1.6f, 0.08f, 0.3f), Palette.WoodDeep);
                P("Books", PrimitiveMesh.Cube, new Vector3(0.9f, 2.2f, -2.35f), new Vector3(0.5f, 0.35f, 0.25f), Palette.Red);
                P("Vase", PrimitiveMesh.Sphere, new Vector3(1.6f, 2.2f, -2.35f), new Vector3(0.25f), Palette.Mint);
                break;
            case 6:
                P("FrameLeft", PrimitiveMesh.Cube, new Vector3(-0.2f, 2.6f, -2.44f), new Vector3(0.6f, 0.8f, 0.03f), Palette.Gold);
                // Set 0.02 further out than its frame and made smaller, so the frame shows as a
                // border around it.
                P("PictureLeft", PrimitiveMesh.Cube, new Vector3(-0.2f, 2.6f, -2.42f), new Vector3(0.48f, 0.66f, 0.03f), Palette.BgPeach);
                P("FrameRight", PrimitiveMesh.Cube, new Vector3(2.4f, 2.5f, -2.44f), new Vector3(0.7f, 0.55f, 0.03f), Palette.LilacDeep);
                break;
            case 7:
                P("Bed", PrimitiveMesh.Cube, new Vector3(2.1f, 0.3f, 0.4f), new Vector3(1.6f, 0.5f, 2.4f), Palette.White);
                // Slightly wider than the bed, 1.65 against 1.6, and sunk 0.02 into it, so the
                // sides overhang and don't flicker against the mattress.
                P("Blanket", PrimitiveMesh.Cube, new Vector3(2.1f, 0.58f, 0.8f), new Vector3(1.65f, 0.1f, 1.6f), Palette.Pink);
                P("Pillow", PrimitiveMesh.Capsule, new Vector3(2.1f, 0.65f, -0.5f), new Vector3(0.3f, 0.5f, 0.3f), Palette.Cream);
                break;
            default:
                for (var i = 0; i < 9; i++)
                {
                    // Nine lights run from x = -3 to 3 in steps of 0.75. The sine bends the
                    // string: light 2 hangs at about 3.25, light 7 at about 3.55. Even indices are
                    // gold and odd ones pink.
                    P("Light", PrimitiveMesh.Sphere, new Vector3(-3f + (i * 0.75f), 3.4f - (MathF.Sin(i * 0.7f) * 0.15f), -2.4f), new Vector3(0.14f), i % 2 == 0 ? Palette.GoldLight : Palette.PinkLight);
                }

                break;
        }
    }
}
