/*
 * Assembles a complete level in code from the loaded content. Build goes in order of need:
 * managers first, then the HUD, then the chat card, which creates the GameManager that the HUD
 * label and the answer buttons are attached to. The helpers connect their work by returning it or
 * by filling fields of that GameManager, and this class keeps no state between calls. Animations
 * are reached by state name, so the names given to the controllers here must match what the
 * playing code asks for.
 */
using System.Numerics;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// A story level: the room above, the chat card below it (header, bubbles, answer buttons) and the
/// end-of-level panels over everything. Every "Level_" scene is built here from the catalogue.
/// </summary>
public static class LevelScene
{
    /// <summary>Pixels per chat unit: one push of 0.15 units is 165 pixels, room for three lines.</summary>
    public const float ChatUnit = 1100f;

    /// <summary>Canvas height of the chat's spawn line (the bottom of the newest bubble).</summary>
    public const float SpawnY = 345f;

    /// <summary>Room for the text of a left or right answer button, and of the wide one.</summary>
    public const float PairLabelWidth = 480f - 72f;
    /// <summary>
    /// 480 and 984 are the button widths set in Answers, which leaves 408 and 912 for text; a
    /// button resized there needs the same change here.
    /// </summary>
    public const float WideLabelWidth = 984f - 72f;

    public static void Build(GameContent content)
    {
        Managers(content);
        var canvas = Ui.Canvas("Level", 0);
        var root = canvas.transform;
        Ui.Fill(Ui.Stretch("Sky", root), Theme.SkyTop, 0f, Theme.SkyBottom);
        RoomBackdrop.Build(root);

        var hud = Hud(root);
        var chat = ChatCard(root, out var game);
        // Only possible now: the label was made by Hud, but the GameManager that writes to it did
        // not exist until ChatCard ran.
        game.cloudText = hud.DayLabel;
        Answers(chat, game);
        // The result is not needed here, since LevelEndPanel publishes itself in its static field.
        LevelPanels.Build();

        var heroine = new GameObject("Vuvud");
        var anim = heroine.AddComponent<VuvudAnimCtrl>();
        // This object gets no picture of its own here; its controller drives the reaction face
        // that Hud placed over the room.
        anim.animator = hud.ReactionAnimator;
        heroine.AddComponent<LevelOpening>();
    }

    private static GeneralManager Managers(GameContent content)
    {
        var managers = new GameObject("Managers");
        var general = managers.AddComponent<GeneralManager>();
        general.levelsData = content.Levels;
        // Either token is an empty string when settings.yaml is missing or does not name it.
        general.reachLevel2Token = content.Settings.AttributionReachLevel2;
        general.reachLevel3Token = content.Settings.AttributionReachLevel3;

        var sfx = managers.AddComponent<SFXManager>();
        sfx.AS = managers.AddComponent<AudioSource>();
        sfx.clickSFXs = SoundBank.Clicks;
        sfx.reciveSFX = SoundBank.Receive;
        sfx.sendSFX = SoundBank.Send;
        sfx.clickSFX = SoundBank.Click;
        managers.AddComponent<QuitOnEscape>();
        return general;
    }

    private static HudParts Hud(Transform root)
    {
        var cash = Ui.Node("Cash", root, Ui.Top, Ui.Top, new Vector2(-330f, -40f), new Vector2(300f, 96f));
        Ui.Card(cash, Theme.Card, 48f);
        Ui.Picture(Ui.Node("Coin", cash.transform, Ui.Center, Ui.Center, new Vector2(-100f, 0f), new Vector2(64f, 64f)), PictureLibrary.Get("ui_coin"));
        var cashLabel = Ui.Text(Ui.Node("Amount", cash.transform, Ui.Center, Ui.Center, new Vector2(30f, 0f), new Vector2(180f, 80f)), "0", 44f, Theme.Ink, TextAlign.Center, bold: true);
        cashLabel.wrap = false;
        // MoneyText replaces the "0" with the stored balance in its Start, provided a
        // GeneralManager is alive by then.
        cash.AddComponent<MoneyText>().label = cashLabel;

        var day = Ui.Node("DayCard", root, Ui.Top, Ui.Top, new Vector2(150f, -40f), new Vector2(640f, 200f));
        Ui.Card(day, Theme.Card, 40f);
        var dayLabel = Ui.Text(Ui.Stretch("Task", day.transform, 36, 20, 36, 20), "", 36f, Theme.Ink, TextAlign.Center);
        dayLabel.lineSpacing = 0.9f;

        var face = Ui.Node("Reaction", root, Ui.Center, Ui.Center, new Vector2(300f, 330f), new Vector2(170f, 170f));
        // Invisible until an animation raises the alpha; the picture also starts out null and is
        // left to the reaction controller.
        face.AddComponent<CanvasGroup>().alpha = 0f;
        var faceImage = Ui.Picture(face, null);
        var reactionAnimator = face.AddComponent<Animator>();
        reactionAnimator.controller = ReactionFaces.Controller(faceImage);
        return new HudParts(dayLabel, reactionAnimator);
    }

    /// <summary>
    /// Heights above the canvas bottom have to stay in step with Answers: the buttons take 48 to
    /// 298, the bubble area 330 to 1020 and the header 1054 to 1184, the top of the card. Moving
    /// SpawnY or resizing one of these can make them overlap.
    /// </summary>
    private static Transform ChatCard(Transform root, out GameManager game)
    {
        var card = Ui.Node("Chat", root, Ui.Bottom, Ui.Bottom, new Vector2(0f, 24f), new Vector2(1032f, 1160f));
        Ui.Card(card, Theme.Card, 56f, null, 8f);

        var managers = new GameObject("Conversation");
        game = managers.AddComponent<GameManager>();
        // Passed as a function, so the GameManager can look up pictures by itself while the
        // conversation runs.
        game.pictures = PictureLibrary.Get;
        game.messageBubblePrefab = BubbleTemplates.Heroine();
        game.enemyMessageBubble = BubbleTemplates.Contact();

        // Header: the contact's avatar and name, faded in when the conversation starts.
        var header = Ui.Node("Header", card.transform, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(1032f, 130f));
        header.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Fill(Ui.Node("Rule", header.transform, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(960f, 3f)), Theme.ContactBubbleEdge);
        var avatar = Ui.Node("Avatar", header.transform, Ui.Center, Ui.Center, new Vector2(-420f, 0f), new Vector2(96f, 96f));
        Ui.Fill(avatar, Theme.ContactBubbleEdge).ellipse = true;
        game.contactProfile = Ui.Picture(Ui.Stretch("Face", avatar.transform, 4, 4, 4, 4), null);
        var name = Ui.Text(Ui.Node("Name", header.transform, Ui.Center, Ui.Center, new Vector2(0f, 14f), new Vector2(640f, 56f)), "", Theme.HeaderText, Theme.Ink, bold: true);
        name.wrap = false;
        game.contactNameText = name;
        var status = Ui.Text(Ui.Node("Status", header.transform, Ui.Center, Ui.Center, new Vector2(0f, -30f), new Vector2(640f, 40f)), "online", 28f, Theme.MintDeep);
        status.wrap = false;
        var headerAnimator = header.AddComponent<Animator>();
        var headerController = new AnimatorController("Header");
        headerController.AddState("Hidden", 0f);
        headerController.Arrive("FadeIn", 0.4f, "", 20f);
        headerAnimator.controller = headerController;
        game.contactAnimator = headerAnimator;

        var indicator = Ui.Node("Indicator", header.transform, Ui.Center, Ui.Center, new Vector2(430f, 0f), new Vector2(40f, 40f));
        var dot = Ui.Fill(indicator, Theme.MintDeep);
        dot.ellipse = true;
        var dotAnimator = indicator.AddComponent<Animator>();
        var dotController = new AnimatorController("Indicator");
        dotController.AddState("Idle", 0f);
        dotController.Breath("Breath", 0.45f);
        dotAnimator.controller = dotController;
        game.valueIndicatorSprite = dot;

        // The chat: bubbles live in chat units under a scaled space and are clipped to the mask's area.
        var maskArea = Ui.Node("MessageMask", root, Ui.Bottom, Ui.Bottom, new Vector2(0f, SpawnY - 15f), new Vector2(1032f, 690f));
        var mask = maskArea.AddComponent<MessageMask>();
        // MessageMask.SetBigTransform takes only the Y of pos and scale. This Y repeats the offset
        // the area was placed with, 345 - 15 = 330, so the two must change together.
        mask.pos = new Vector3(0f, SpawnY - 15f, 0f);
        mask.scale = new Vector3(1f, 1f, 1f);

        var space = Ui.Node("ChatSpace", root, Ui.Bottom, Ui.Bottom, new Vector2(0f, SpawnY), Vector2.Zero);
        space.transform.localScale = new Vector3(ChatUnit, ChatUnit, 1f);
        // ChatSpace has no size of its own, so the clipping rectangle is borrowed from the mask
        // area.
        space.AddComponent<Mask>().region = maskArea.rectTransform;
        var spawn = new GameObject("SpawnPoint", space.transform);
        // Cancels the parent's scale: 1100 times 1/1100 is 1, so content at this scale is drawn at
        // its pixel size while its position still counts in chat units. MessageBubble.Steps relies
        // on the same ratio: 0.15 divided by 1/1100 gives a step of 165 pixels.
        spawn.transform.localScale = new Vector3(1f / ChatUnit, 1f / ChatUnit, 1f);
        game.messageSpawnPoint = spawn.transform;

        var likes = Hearts(root, "Likes", PictureLibrary.Get("ui_heart"));
        var dislikes = Hearts(root, "Dislikes", PictureLibrary.Get("emoji_eye_roll"));
        game.Likes = likes;
        game.Dislikes = dislikes;
        return card.transform;
    }

    private static Animator Hearts(Transform root, string name, Platform.Rendering.Picture? picture)
    {
        var go = Ui.Node(name, root, Ui.Bottom, Ui.Bottom, new Vector2(420f, 1000f), new Vector2(96f, 96f));
        go.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Picture(go, picture);
        var animator = go.AddComponent<Animator>();
        var controller = new AnimatorController(name);
        controller.AddState("Idle", 0f);
        var play = controller.Flash("Play", 0.9f);
        // Rises by 90 over the same 0.9 seconds as the flash; change both durations together, or
        // the movement and the flash end apart.
        play.Track(AnimationTrack.Of(TrackProperty.PositionY, Anim.Ease(0.9f, 0f, 90f)));
        animator.controller = controller;
        return animator;
    }

    /// <summary>
    /// Lays two alternative sets over the same area, a pair of buttons and a single wide one. Each
    /// has its own CanvasGroup, so one can fade in while the other stays hidden.
    /// </summary>
    private static void Answers(Transform chat, GameManager game)
    {
        var panel = Ui.Node("Answers", chat, Ui.Bottom, Ui.Bottom, new Vector2(0f, 24f), new Vector2(1000f, 250f));
        var pair = Ui.Stretch("Pair", panel.transform);
        pair.AddComponent<CanvasGroup>().alpha = 0f;
        var wide = Ui.Stretch("Wide", panel.transform);
        wide.AddComponent<CanvasGroup>().alpha = 0f;

        // The left button covers -492 to -12 and the right one 12 to 492, a gap of 24; together
        // they span 984, the width of the single button.
        var left = Ui.Button("Left", pair.transform, new Vector2(-252f, 0f), new Vector2(480f, 210f), "", Theme.ButtonTop, Theme.ButtonBottom, Theme.White, Theme.ButtonText);
        var right = Ui.Button("Right", pair.transform, new Vector2(252f, 0f), new Vector2(480f, 210f), "", Theme.HeroineTop, Theme.HeroineBottom, Theme.White, Theme.ButtonText);
        var single = Ui.Button("Wide", wide.transform, Vector2.Zero, new Vector2(984f, 190f), "", Theme.Mint, Theme.MintDeep, Theme.White, Theme.ButtonText);
        foreach (var b in new[] { left.Button, right.Button, single.Button })
        {
            b.GetComponent<Image>()!.cornerRadius = 56f;
        }

        left.Button.AddListener(() => game.AnsweredUIListiner(0));
        right.Button.AddListener(() => game.AnsweredUIListiner(1));
        // Reports 0 like the left button, because a lone answer is the first one.
        single.Button.AddListener(() => game.AnsweredUIListiner(0));
        // The two arrays run in parallel, left, right, wide: the label at an index belongs to the
        // button at that index. The wide button's place here is 2, although the answer it reports
        // is 0.
        game.responseButtons = [left.Button, right.Button, single.Button];
        game.responseTexts = [left.Label, right.Label, single.Label];

        var buttons = panel.AddComponent<AnswerButtons>();
        buttons.responseA = left.Button;
        buttons.responseB = right.Button;
        buttons.responseWide = single.Button;
        // Comes after the three assignments so that the buttons are known to it; they start out
        // not clickable, as both sets are still invisible.
        buttons.ChangeClickibality(false);
        panel.AddComponent<AnswerKeys>();

        var animator = panel.AddComponent<Animator>();
        var controller = new AnimatorController("Answers");
        controller.AddState("Hidden", 0f);
        // "Pair" and "Wide" are the names of the two nodes above, and each set has its own fade in
        // and fade out.
        controller.Arrive("FadeIn", 0.3f, "Pair");
        controller.Fade("FadeOut", 0.2f, 1f, 0f, "Pair");
        controller.Arrive("FadeInWide", 0.3f, "Wide");
        controller.Fade("FadeOutWide", 0.2f, 1f, 0f, "Wide");
        animator.controller = controller;
        game.responsButtonAnimator = animator;
    }

    /// <summary>
    /// Carries the two HUD pieces that Build hands on to objects created later.
    /// </summary>
    private readonly record struct HudParts(Label DayLabel, Animator ReactionAnimator);
}
