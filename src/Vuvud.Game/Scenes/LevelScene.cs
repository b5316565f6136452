using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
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
    public const float SpawnY = ChatBottom + 321f;

    /// <summary>The chat card stands on the advert banner's strip, so the banner never covers the answers.</summary>
    public const float ChatBottom = AdOverlay.BannerHeight + 14f;

    /// <summary>The chat card's height: up to the room, whatever the banner takes below.</summary>
    public const float ChatHeight = 1184f - ChatBottom;

    /// <summary>How much higher the chat shows while a picture is on screen, in canvas pixels.</summary>
    public const float PictureHeadroom = 60f;

    /// <summary>
    /// Room for the text of a left or right answer button, and of the wide one: narrow side margins,
    /// so three lines of an answer still fit at the largest text size.
    /// </summary>
    public const float PairLabelWidth = 480f - (2 * AnswerMargin);
    public const float WideLabelWidth = 984f - (2 * AnswerMargin);
    public const int AnswerMargin = 20;


    /// <summary>Builds the story scene "Level_" + <paramref name="scene"/>.</summary>
    public static void Build(GameContent content, string scene)
    {
        Managers(content);
        var canvas = Ui.Canvas("Level", 0);
        var root = canvas.transform;

        // Vuvud's room is 3D, behind the canvas; the canvas only lays the HUD and the chat over it.
        // The cloud cover opens the level and starts her intro.
        var stage = HeroineStage.Build(HeroineStage.SceneNames(content.Levels), scene);
        var hud = Hud.Build(root, content.Settings.AdNetworkName);
        var menu = hud.Menu;
        var menuCamera = VuvudMenuCamera.Build(null, ShopPanel.ModelViewport);
        var shop = ShopPanel.Build(menu, menuCamera, stage);
        menu.shopPanel = shop.gameObject;
        menu.closeShop = () => ShopPanel.Close(menu, shop.gameObject, stage.Camera);
        Hud.MetaButtons(root, menu, () => ShopPanel.Open(menu, shop.gameObject, stage.Camera));
        menu.finalPanelTypes = FinalPanelTypes(content.Levels.levels.Count);
        var chat = ChatCard(root, hud.Love, out var game);
        HistoryPanel.Build(chat.Find("Header")!, game);
        FastForwardButton.Build(root, new Vector2(380f, ChatBottom + ChatHeight - 190f));
        game.eventMeter = menu.eventMeter!.animator;
        Answers(chat, game, menu);
        LevelPanels.Build(menu);
        ItemOfferPanel.Build(menu, menuCamera, stage.Camera);
        var settings = SettingsPanel.Build(Ui.Canvas("Settings", 20).transform);
        SettingsPanel.GearButton(root, Ui.Top, new Vector2(-440f, -200f), settings);

        // Built after the gear, so the unlock hint's backdrop dims the gear too and leaves only the
        // Zuzezu button bright.
        ZuzezuButton.Build(root, menu, content);
        DailyRewardPanel.Build();
        game.cloudText = CloudCover.Build().DayLabel;
        ShortMessageToast.Build();
    }

    /// <summary>
    /// The finish panel's offer for each level of the catalogue, by the level number it opens at:
    /// every third level offers an item (the first after level 2), every sixth the bonus runner (the
    /// first after level 3), the others the cash multiplier, so the first eight levels meet all three.
    /// The runner never comes after a level that a mini-game follows: leaving it goes to the story.
    /// </summary>
    public static FinalPanelType[] FinalPanelTypes(int levels)
    {
        var types = new FinalPanelType[levels];
        for (var i = 0; i < levels; i++)
        {
            types[i] = i % 3 == 2 ? FinalPanelType.Item : i % 6 == 3 ? FinalPanelType.BonusLevel : FinalPanelType.MultiplyReward;
        }

        return types;
    }

    private static GeneralManager Managers(GameContent content)
    {
        var managers = new GameObject("Managers");
        var general = managers.AddComponent<GeneralManager>();
        general.levelsData = content.Levels;
        general.reachLevel2Token = content.Settings.AttributionReachLevel2;
        general.reachLevel3Token = content.Settings.AttributionReachLevel3;

        SFXManager.AddTo(managers);
        managers.AddComponent<QuitOnEscape>();
        return general;
    }

    private static Transform ChatCard(Transform root, Hud.LoveParts love, out GameManager game)
    {
        var card = Ui.Node("Chat", root, Ui.Bottom, Ui.Bottom, new Vector2(0f, ChatBottom), new Vector2(1032f, ChatHeight));
        Ui.Card(card, Palette.Card, 56f, null, 8f);

        var managers = new GameObject("Conversation");
        game = managers.AddComponent<GameManager>();
        game.pictures = PictureLibrary.Get;
        game.messageBubblePrefab = BubbleTemplates.Heroine();
        game.enemyMessageBubble = BubbleTemplates.Contact();
        if (World.Current.Services.Find<DebugPanelOptions>() != null)
        {
            managers.AddComponent<ChatReader>();
        }

        // Header: the contact's avatar and name, there from the start (the chat card is never a blank
        // box while Vuvud walks in); it gives a little nod when the conversation starts.
        var header = Ui.Node("Header", card.transform, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(1032f, 130f));
        Ui.Fill(Ui.Node("Rule", header.transform, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(960f, 3f)), Palette.ContactBubbleEdge);
        var avatar = Ui.Node("Avatar", header.transform, Ui.Center, Ui.Center, new Vector2(-420f, 0f), new Vector2(96f, 96f));
        Ui.Fill(avatar, Palette.ContactBubbleEdge).ellipse = true;
        game.contactProfile = Ui.Picture(Ui.Stretch("Face", avatar.transform, 4, 4, 4, 4), null);
        var name = Ui.Text(Ui.Node("Name", header.transform, Ui.Center, Ui.Center, new Vector2(0f, 14f), new Vector2(640f, 56f)), "", Ui.HeaderTextSize, Palette.Ink, bold: true);
        name.wrap = false;
        game.contactNameText = name;
        var status = Ui.Text(Ui.Node("Status", header.transform, Ui.Center, Ui.Center, new Vector2(26f, -30f), new Vector2(640f - 52f, 40f)), "online", 28f, Palette.MintDeep);
        status.wrap = false;
        Ui.Fill(Ui.Node("Online", header.transform, Ui.Center, Ui.Center, new Vector2(-308f, -30f), new Vector2(18f, 18f)), Palette.MintDeep).ellipse = true;
        var headerAnimator = header.AddComponent<Animator>();
        var headerController = new AnimatorController("Header");
        headerController.AddState("Hidden", 0f);
        headerController.Breath("FadeIn", 0.4f, "Avatar");
        headerAnimator.controller = headerController;
        game.contactAnimator = headerAnimator;

        // How the last answer went: a green or red dot that flashes in the header's corner and goes,
        // so it never stands beside "online" as if it were the contact's status.
        var indicator = Ui.Node("Indicator", header.transform, Ui.Center, Ui.Center, new Vector2(430f, 0f), new Vector2(40f, 40f));
        indicator.AddComponent<CanvasGroup>().alpha = 0f;
        var dot = Ui.Fill(indicator, Palette.MintDeep);
        dot.ellipse = true;
        var dotAnimator = indicator.AddComponent<Animator>();
        var dotController = new AnimatorController("Indicator");
        dotController.AddState("Idle", 0f);
        dotController.Flash("Breath", 1.2f);
        dotAnimator.controller = dotController;
        game.valueIndicatorSprite = dot;

        // The chat: bubbles live in chat units under a scaled space and are clipped to the mask's area.
        // The chat shows from just below the spawn line to a little under the header's rule, where
        // old texts fade away; while a picture is on screen it reaches the rule itself, so a picture
        // pushed high is seen whole (the mask grows from its bottom edge).
        var bigHeight = ChatBottom + ChatHeight - 130f - (SpawnY - 15f);
        var maskArea = Ui.Node("MessageMask", root, Ui.Bottom, Ui.Bottom, new Vector2(0f, SpawnY - 15f), new Vector2(1032f, bigHeight - PictureHeadroom));
        var mask = maskArea.AddComponent<MessageMask>();
        mask.pos = new Vector3(0f, SpawnY - 15f, 0f);
        mask.scale = new Vector3(1f, bigHeight / (bigHeight - PictureHeadroom), 1f);

        var space = Ui.Node("ChatSpace", root, Ui.Bottom, Ui.Bottom, new Vector2(0f, SpawnY), Vector2.Zero);
        space.transform.localScale = new Vector3(ChatUnit, ChatUnit, 1f);
        space.AddComponent<Mask>().region = maskArea.rectTransform;
        var spawn = new GameObject("SpawnPoint", space.transform);
        spawn.transform.localScale = new Vector3(1f / ChatUnit, 1f / ChatUnit, 1f);
        game.messageSpawnPoint = spawn.transform;

        NewMessage(root);

        var likes = Hearts(root, "Likes", PictureLibrary.Get("ui_heart"));
        var dislikes = Hearts(root, "Dislikes", PictureLibrary.Get("emoji_eye_roll"));
        LoveFromLikes(likes, love);
        game.Likes = likes;
        game.Dislikes = dislikes;
        return card.transform;
    }

    /// <summary>The "New message from …" line in the middle of the empty chat, until the first message.</summary>
    private static void NewMessage(Transform root)
    {
        var pill = Ui.Node("NewMessage", root, Ui.Bottom, Ui.Bottom, new Vector2(0f, SpawnY + 220f), new Vector2(640f, 84f));
        Ui.Fill(pill, Palette.Cream, 42f);
        var text = Ui.Text(Ui.Stretch("Text", pill.transform, 30, 8, 30, 8), "", 34f, Palette.TextSoft, TextAlign.Center, bold: true);
        text.wrap = false;
        pill.AddComponent<NewMessageHint>().text = text;
        var animator = pill.AddComponent<Animator>();
        var c = new AnimatorController("NewMessage");
        c.AddState("Pulse", 1.6f, loop: true).Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(0.8f, 1.05f), new Keyframe(1.6f, 1f))));
        animator.controller = c;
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
        play.Track(AnimationTrack.Of(TrackProperty.PositionY, Anim.Ease(0.9f, 0f, 90f)));
        animator.controller = controller;
        return animator;
    }

    /// <summary>
    /// The love meter fills with every liked answer: as the answer's hearts fade, a point of love
    /// reaches the meter. The meter's component rides on the hearts so their animation can call it.
    /// </summary>
    private static void LoveFromLikes(Animator likes, Hud.LoveParts love)
    {
        var meter = likes.gameObject.AddComponent<LoveMeter>();
        meter.levels = LoveLevels;
        meter.text = love.Text;
        meter.sliderFill = love.Fill;
        meter.barTravel = Hud.LoveBarWidth;
        meter.heartAnimator = love.Heart;
        meter.diamondAnimator = love.Diamonds;
        meter.loveMeterAnimator = love.Meter;
        likes.controller!.GetState("Play")!.Event(0.7f, nameof(LoveMeter.IncreaseFill), LovePerLike);
    }

    /// <summary>Love a liked answer brings, and the love each love level needs (level 0 before the first launch's seed).</summary>
    private const float LovePerLike = 1f;

    private static readonly float[] LoveLevels = [3f, 4f, 5f, 6f, 7f, 8f, 9f, 10f, 12f, 14f, 16f, 18f, 20f];

    private static void Answers(Transform chat, GameManager game, MainMenu menu)
    {
        var panel = Ui.Node("Answers", chat, Ui.Bottom, Ui.Bottom, new Vector2(0f, 24f), new Vector2(1000f, 250f));
        var pair = Ui.Stretch("Pair", panel.transform);
        pair.AddComponent<CanvasGroup>().alpha = 0f;
        var wide = Ui.Stretch("Wide", panel.transform);
        wide.AddComponent<CanvasGroup>().alpha = 0f;

        HintGlow(pair.transform, "LeftGlow", -252f);
        HintGlow(pair.transform, "RightGlow", 252f);
        var left = Ui.Button("Left", pair.transform, new Vector2(-252f, 0f), new Vector2(480f, 210f), "", Palette.Lilac, Palette.LilacDeep, Palette.White, Ui.ButtonTextSize, AnswerMargin);
        var right = Ui.Button("Right", pair.transform, new Vector2(252f, 0f), new Vector2(480f, 210f), "", Palette.Pink, Palette.PinkDeep, Palette.White, Ui.ButtonTextSize, AnswerMargin);
        HintBadge(pair.transform, "LeftBadge", -252f);
        HintBadge(pair.transform, "RightBadge", 252f);
        var helper = HintBulb(pair.transform, menu);
        helper.notThisOne = [NotThisCover(pair.transform, left.Button, helper, 0), NotThisCover(pair.transform, right.Button, helper, 1)];
        helper.answerShakes = [Shake(left.Button), Shake(right.Button)];
        var single = Ui.Button("Wide", wide.transform, Vector2.Zero, new Vector2(984f, 190f), "", Palette.Mint, Palette.MintDeep, Palette.White, Ui.ButtonTextSize, AnswerMargin);
        foreach (var b in new[] { left.Button, right.Button, single.Button })
        {
            b.GetComponent<Image>()!.cornerRadius = 56f;
        }

        left.Button.AddListener(() => game.AnsweredUIListener(0));
        right.Button.AddListener(() => game.AnsweredUIListener(1));
        single.Button.AddListener(() => game.AnsweredUIListener(0));
        game.responseButtons = [left.Button, right.Button, single.Button];
        game.responseTexts = [left.Label, right.Label, single.Label];
        foreach (var label in game.responseTexts)
        {
            label.followsTextScale = true;
        }

        var buttons = panel.AddComponent<AnswerButtons>();
        buttons.responseA = left.Button;
        buttons.responseB = right.Button;
        buttons.responseWide = single.Button;
        buttons.ChangeClickability(false);
        panel.AddComponent<AnswerKeys>();

        var animator = panel.AddComponent<Animator>();
        var controller = new AnimatorController("Answers");
        controller.AddState("Hidden", 0f);
        var fadeIn = controller.Arrive("FadeIn", 0.3f, "Pair");
        foreach (var mark in HintMarks)
        {
            fadeIn.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(0f, 0f)), "Pair/" + mark));
        }

        controller.Fade("FadeOut", 0.2f, 1f, 0f, "Pair");
        controller.Arrive("FadeInWide", 0.3f, "Wide");
        controller.Fade("FadeOutWide", 0.2f, 1f, 0f, "Wide");
        Help(controller, "HelpLeft", "Left");
        Help(controller, "HelpRight", "Right");
        Help(controller, "HelpBoth", "Left", "Right");
        animator.controller = controller;
        game.responseButtonAnimator = animator;
    }

    private static readonly string[] HintMarks = ["LeftGlow", "RightGlow", "LeftBadge", "RightBadge"];

    /// <summary>The hint marks the better answer: a golden glow round it and the bulb's badge on its corner.</summary>
    private static void Help(AnimatorController controller, string state, params string[] sides)
    {
        var s = controller.AddState(state, 0.6f);
        foreach (var side in sides)
        {
            s.Track(AnimationTrack.Of(TrackProperty.Alpha, Anim.Ease(0.25f, 0f, 1f), "Pair/" + side + "Glow"));
            s.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.3f, 1.05f), new Keyframe(0.6f, 1f)), "Pair/" + side + "Glow"));
            s.Track(AnimationTrack.Of(TrackProperty.Alpha, Anim.Ease(0.2f, 0f, 1f), "Pair/" + side + "Badge"));
            s.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(new Keyframe(0f, 0.3f, 0f, 6f), new Keyframe(0.35f, 1.15f), new Keyframe(0.6f, 1f)), "Pair/" + side + "Badge"));
        }
    }

    private static void HintGlow(Transform pair, string name, float x)
    {
        var glow = Ui.Node(name, pair, new Vector2(x, 0f), new Vector2(508f, 238f));
        glow.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Fill(glow, Palette.Gold, 70f, Palette.GoldLight);
    }

    private static void HintBadge(Transform pair, string name, float x)
    {
        var badge = Ui.Node(name, pair, new Vector2(x - 200f, 92f), new Vector2(84f, 84f));
        badge.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Fill(badge, Palette.White).ellipse = true;
        Ui.Fill(Ui.Stretch("Ring", badge.transform, 6, 6, 6, 6), Palette.Gold).ellipse = true;
        Ui.Picture(Ui.Stretch("Bulb", badge.transform, 12, 12, 12, 12), HudPictures.Bulb);
    }

    /// <summary>
    /// The hint bulb on the corner of the answer pair: it comes and goes with the pair, pulses when
    /// the player ponders, and shows its price.
    /// </summary>
    private static Helper HintBulb(Transform pair, MainMenu menu)
    {
        // High on the right answer's corner, its price tag above the answer's text, even of two lines.
        var bulb = Ui.Node("HintBulb", pair, new Vector2(466f, 125f), new Vector2(110f, 110f));
        var look = Ui.Fill(bulb, Palette.White);
        look.ellipse = true;
        look.raycastTarget = true;
        var button = bulb.AddComponent<Button>();
        Ui.Fill(Ui.Stretch("Ring", bulb.transform, 7, 7, 7, 7), Palette.Cream).ellipse = true;
        Ui.Picture(Ui.Stretch("Bulb", bulb.transform, 16, 14, 16, 18), HudPictures.Bulb);
        var price = Ui.Node("Price", bulb.transform, Ui.Bottom, Ui.Center, new Vector2(0f, 0f), new Vector2(96f, 40f));
        Ui.Fill(price, Palette.Gold, 20f, Palette.GoldDeep);
        var priceText = Ui.Text(Ui.Stretch("Text", price.transform), Helper.HintPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), 28f, Palette.White, TextAlign.Center, bold: true);
        priceText.wrap = false;

        var helper = bulb.AddComponent<Helper>();
        helper.image = look;
        button.AddListener(helper.Help);
        button.interactable = false;

        var animator = bulb.AddComponent<Animator>();
        var c = new AnimatorController("HintBulb");
        c.AddState("Idle", 0f);
        var breath = c.AddState("Breath", 1.2f);
        breath.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(0.3f, 1.2f), new Keyframe(0.6f, 1f), new Keyframe(0.9f, 1.2f), new Keyframe(1.2f, 1f))));
        breath.Track(AnimationTrack.Of(TrackProperty.RotationZ, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.15f, 10f), new Keyframe(0.45f, -10f), new Keyframe(0.75f, 8f), new Keyframe(1.05f, -6f), new Keyframe(1.2f, 0f)), "Bulb"));
        animator.controller = c;
        menu.lightBulbAnimator = animator;
        return helper;
    }

    /// <summary>An invisible cover over an answer, shown when the hint rules that answer out: it takes the taps the dimmed answer no longer can.</summary>
    private static GameObject NotThisCover(Transform pair, Button answer, Helper helper, int side)
    {
        var rect = answer.gameObject.rectTransform;
        var cover = Ui.Node(answer.gameObject.name + "NotThis", pair, new Vector2(rect.anchoredPosition.X, rect.anchoredPosition.Y), rect.sizeDelta);
        Ui.Fill(cover, Color.Clear).raycastTarget = true;
        cover.AddComponent<Button>().AddListener(() => helper.NotThisOne(side));
        cover.SetActive(false);
        return cover;
    }

    /// <summary>The answer's "NotThis" state: a quick shake from side to side.</summary>
    private static Animator Shake(Button answer)
    {
        var x = answer.gameObject.rectTransform.anchoredPosition.X;
        var animator = answer.gameObject.AddComponent<Animator>();
        var c = new AnimatorController(answer.gameObject.name);
        c.AddState("Idle", 0f);
        c.AddState("NotThis", 0.4f).Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve(
            new Keyframe(0f, x), new Keyframe(0.08f, x - 18f), new Keyframe(0.16f, x + 18f), new Keyframe(0.24f, x - 12f), new Keyframe(0.32f, x + 6f), new Keyframe(0.4f, x))));
        animator.controller = c;
        return animator;
    }

}
