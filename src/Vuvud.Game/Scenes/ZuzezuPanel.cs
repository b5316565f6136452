/*
 * Builds the whole Zuzezu app as one hidden tree of interface objects and hands its pieces to the
 * components that run it. Build creates the shell first, then the top bar, the two tabbed views,
 * the tabs and the overlays, each made by its own method. Those methods fill in the fields of the
 * managers they add or receive, and connect the buttons to them, so the logic stays in the
 * managers. Creation order matters twice: later siblings lie over earlier ones, and some parts
 * need a manager that an earlier call returned.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Content;
using Vuvud.Game.Dating;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The Zuzezu app, a phone-app panel over the story level: the swiping screen and the chat list behind
/// two tabs, the match screen, the chat screen with its pause and celebrate panels, and the first-visit
/// tutorial. Hidden until the HUD's Zuzezu button opens it.
/// </summary>
public static class ZuzezuPanel
{
    public const string Name = "Zuzezu";
    /// <summary>
    /// Equal to the largest number of profiles a pack may hold, so a full pack has a card for each
    /// profile.
    /// </summary>
    public const int CardCount = DatingReader.MaxPackProfiles;

    /// <summary>The chat area's height; bubbles are placed from its middle.</summary>
    public const float ChatAreaHeight = 1180f;

    /// <summary>
    /// Measured from the middle of the chat area, whose real height is ChatAreaHeight less the
    /// advert strip. Half of that height down is the lower edge, so bubbles start 80 above it.
    /// </summary>
    public const float SpawnY = (-(ChatAreaHeight - Bottom) / 2f) + 80f;
    /// <summary>
    /// The two edges are x positions from the middle of the 1080 wide chat area: a contact's bubble
    /// begins at -400 and a player's ends at 500. The contact's side keeps 140 free up to the
    /// area's left edge, because the avatar hangs outside the bubble and takes 98 of it (84 wide
    /// plus a gap of 14).
    /// </summary>
    public const float ContactEdge = -400f;
    public const float PlayerEdge = 500f;

    /// <summary>The app stands on the advert banner's strip, so the banner never covers its tabs or answers.</summary>
    public const float Bottom = Services.AdOverlay.BannerHeight;

    /// <summary>
    /// The colour of the tab that is not selected. The shell gets the same value, so the look set
    /// up here and its later recolouring agree.
    /// </summary>
    private static readonly Color Gray = new(200, 196, 210);

    /// <summary>
    /// Returns the panel, not the canvas around it: the panel is what gets shown and hidden, while
    /// the canvas stays active. Callers must therefore switch the returned object and not its
    /// parent.
    /// </summary>
    public static GameObject Build(GameContent content)
    {
        var canvas = Ui.Canvas(Name, 5);
        var panel = Ui.Stretch("ZuzezuPanel", canvas.transform);
        // Taking raycasts makes the background catch taps that miss a control, so they don't reach
        // the level behind the app.
        Ui.Fill(panel, Palette.Cream, 0f, Palette.BgPink).raycastTarget = true;
        panel.SetActive(false);
        var shell = panel.AddComponent<Dating.UIManager>();
        shell.pinkColor = Palette.Pink;
        shell.gray = Gray;

        TopBar(panel.transform, shell);
        // Both views use the same insets: 170 at the top clears the 160 high top bar, and 170
        // above the advert strip clears the 160 high tab bar, with 10 to spare each time. Changing
        // a bar's height means changing these too.
        var swipe = Ui.Stretch("ProfileViewing", panel.transform, 0, 170 + Bottom, 0, 170);
        var list = Ui.Stretch("ChatList", panel.transform, 0, 170 + Bottom, 0, 170);
        // Only the chat list starts hidden, which matches the tab colours set in Tabs: Profiles
        // pink, Chats gray.
        list.SetActive(false);
        shell.profileViewingPanel = swipe;
        shell.chatList = list;
        var viewing = Swiping(swipe.transform, content);
        ChatList(list.transform, content);
        Tabs(panel.transform, shell, swipe, list);
        // The match screen and the swiping manager need each other. The manager is made first so
        // that the screen's buttons can call it, and the screen's animator is handed back to it on
        // the next line. Being created after the tabs, the screen also covers them.
        var match = MatchScreen(panel.transform, viewing);
        viewing.itsAMatch = match;
        shell.chatScreen = ChatScreen(panel.transform);
        // Created last of the screens, so the tutorial lies over everything else in the panel.
        shell.blackTutorial = Tutorial(panel.transform);

        var keys = panel.AddComponent<ZuzezuKeys>();
        keys.chatScreen = shell.chatScreen;
        keys.swipeScreen = swipe;
        keys.panel = panel;
        return panel;
    }

    /// <summary>
    /// Adds the title, the close button and the diamond counter. The counter's label is passed to
    /// the shell, which owns its text from then on; the "0" is only a starting value.
    /// </summary>
    private static void TopBar(Transform root, Dating.UIManager shell)
    {
        var bar = Ui.Node("TopBar", root, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(1080f, 160f));
        Ui.Fill(bar, Palette.Pink, 0f, Palette.PinkDeep);
        var title = Ui.Text(Ui.Node("Title", bar.transform, Ui.Center, Ui.Center, new Vector2(0f, 0f), new Vector2(500f, 90f)), "Zuzezu", 64f, Palette.White, TextAlign.Center, bold: true);
        title.wrap = false;
        var close = Ui.Button("Close", bar.transform, new Vector2(-450f, 0f), new Vector2(110f, 110f), "X", Palette.White, Palette.Cream, Palette.PinkDeep, 44f);
        // Here root is the app's panel, so closing hides the complete app. The shown tab and any
        // open overlay keep their own active flags and are as they were when the panel is shown
        // again.
        close.Button.AddListener(() => root.gameObject.SetActive(false));
        var diamonds = Ui.Node("Diamonds", bar.transform, Ui.Center, Ui.Center, new Vector2(400f, 0f), new Vector2(220f, 90f));
        Ui.Card(diamonds, Palette.Card, 45f);
        Ui.Picture(Ui.Node("Diamond", diamonds.transform, Ui.Center, Ui.Center, new Vector2(-62f, 0f), new Vector2(60f, 60f)), HudPictures.Diamond);
        var amount = Ui.Text(Ui.Node("Amount", diamonds.transform, Ui.Center, Ui.Center, new Vector2(30f, 0f), new Vector2(130f, 70f)), "0", 42f, Palette.Ink, TextAlign.Center, bold: true);
        amount.wrap = false;
        shell.diamondText = amount;
    }

    /// <summary>
    /// Builds the two tab buttons and gives their images to the shell for recolouring. Profiles
    /// switches the views itself before telling the shell, while Chats leaves all of its switching
    /// to the shell.
    /// </summary>
    private static void Tabs(Transform root, Dating.UIManager shell, GameObject swipe, GameObject list)
    {
        var bar = Ui.Node("Tabs", root, Ui.Bottom, Ui.Bottom, new Vector2(0f, Bottom), new Vector2(1080f, 160f));
        Ui.Fill(bar, Palette.Card);
        var swipeTab = Ui.Button("SwipeTab", bar.transform, new Vector2(-260f, 0f), new Vector2(460f, 110f), "Profiles", Palette.Pink, Palette.Pink, Palette.White, Ui.ButtonTextSize);
        var chatsTab = Ui.Button("ChatsTab", bar.transform, new Vector2(260f, 0f), new Vector2(460f, 110f), "Chats", Gray, Gray, Palette.White, Ui.ButtonTextSize);
        foreach (var tab in new[] { swipeTab.Button, chatsTab.Button })
        {
            // Ui.Button sets a gradient, and a lower colour left in place would stay the same when
            // the shell changes the main colour. Without one, the tab is a single flat colour that
            // follows the change.
            tab.GetComponent<Image>()!.gradientBottom = null;
        }

        shell.profileViewingButton = swipeTab.Button.GetComponent<Image>();
        shell.chatListButton = chatsTab.Button.GetComponent<Image>();
        swipeTab.Button.AddListener(() =>
        {
            // The swiping tab shows its own panel; the shell only recolours the tabs.
            list.SetActive(false);
            // The list is hidden and the swiping view shown before the shell is called, so the
            // views are already right when it runs.
            swipe.SetActive(true);
            shell.GoToProfileViewing();
        });
        chatsTab.Button.AddListener(shell.GoToChatList);
    }

    /// <summary>
    /// Puts the manager on the swiping view, builds the card stack, the pass and like buttons and
    /// the notice for when no profiles are left, and stores them all in the manager's fields. The
    /// manager is returned so that the match screen can be connected to it.
    /// </summary>
    private static ProfileViewingManager Swiping(Transform root, GameContent content)
    {
        var viewing = root.gameObject.AddComponent<ProfileViewingManager>();
        viewing.profilePacks = content.Zuzezu.profilePacks;
        viewing.pictures = PictureLibrary.Get;
        var cards = new ProfileCard[CardCount];

        // Card 0 is offered first, so it is made last and lies on top of the stack.
        for (var i = CardCount - 1; i >= 0; i--)
        {
            // Stored by index although made in reverse, so the array still runs from the first
            // card offered to the last.
            cards[i] = Card(root, i);
        }

        viewing.profileCards = cards;
        var no = Ui.Button("Pass", root, new Vector2(-200f, -640f), new Vector2(170f, 170f), "X", Palette.White, Palette.Cream, Palette.InkSoft, 64f);
        // The buttons do the same job as dragging a card: false passes to the left, true likes to
        // the right.
        no.Button.AddListener(() => viewing.AutoSwipe(false));
        var yes = Ui.Button("Like", root, new Vector2(200f, -640f), new Vector2(170f, 170f), "", Palette.Pink, Palette.PinkDeep, Palette.White, 64f);
        Ui.Picture(Ui.Node("Heart", yes.Button.transform, new Vector2(0f, 0f), new Vector2(90f, 90f)), PictureLibrary.Get("ui_heart"));
        yes.Button.AddListener(() => viewing.AutoSwipe(true));

        // A notice in the middle of the swiping view, hidden until the manager shows it. The wait
        // and the two ways to shorten it sit under a separate Details node, so they can be hidden
        // while the headline stays.
        var outOf = Ui.Node("OutOfProfiles", root, Vector2.Zero, new Vector2(900f, 900f));
        outOf.AddComponent<ShownInsteadOf>().others = [no.Button.gameObject, yes.Button.gameObject];
        Layer(outOf);
        Ui.Card(outOf, Palette.Card, 50f);
        outOf.SetActive(false);
        Ui.Text(Ui.Node("Text", outOf.transform, new Vector2(0f, 300f), new Vector2(800f, 200f)), "You have seen everyone for now.", 46f, Palette.Ink, TextAlign.Center, bold: true);
        var details = Ui.Node("Details", outOf.transform, Vector2.Zero, new Vector2(900f, 500f));
        Ui.Text(Ui.Node("Next", details.transform, new Vector2(0f, 150f), new Vector2(800f, 60f)), "New profiles in", 38f, Palette.InkSoft, TextAlign.Center);
        var countdown = Ui.Text(Ui.Node("Countdown", details.transform, new Vector2(0f, 70f), new Vector2(800f, 90f)), "01:00:00", 72f, Palette.PinkDeep, TextAlign.Center, bold: true);
        countdown.wrap = false;
        // The price in the text comes from the manager's constant, so a change there also changes
        // the button.
        var pay = Ui.Button("Pay", details.transform, new Vector2(0f, -70f), new Vector2(700f, 130f), "Now, for " + ProfileViewingManager.NextPackPrice + " diamonds", Palette.Mint, Palette.MintDeep, Palette.White, Ui.ButtonTextSize);
        pay.Button.AddListener(viewing.PayForIt);
        var video = Ui.Button("Video", details.transform, new Vector2(0f, -220f), new Vector2(700f, 130f), "Watch a video", Palette.Lilac, Palette.LilacDeep, Palette.White, Ui.ButtonTextSize);
        // The shell is looked up when the button is tapped, not when it is built, and a tap does
        // nothing if there is no shell at that moment.
        video.Button.AddListener(() => Dating.UIManager.instance?.ShowRVToSkipProfileViewingDelay());
        viewing.outofProfile = outOf;
        viewing.outOfProfiesDetails = details;
        viewing.purchaseDelayButton = pay.Button.gameObject;
        viewing.waitForNextPackText = countdown;
        return viewing;
    }

    /// <summary>
    /// Starts a drawing layer: all shapes of a layer come before its texts, so a card or panel lying over
    /// another needs its own, or the texts beneath would show through it.
    /// </summary>
    private static void Layer(GameObject go) => go.AddComponent<Canvas>();

    /// <summary>
    /// Makes one hidden, empty card: picture at the top, name and description below it. The texts
    /// and picture are blank because the card component is given the references to fill them in
    /// later.
    /// </summary>
    private static ProfileCard Card(Transform root, int index)
    {
        var go = Ui.Node("Card" + index, root, new Vector2(0f, 110f), new Vector2(800f, 1120f));
        Ui.Card(go, Palette.White, 44f).raycastTarget = true;
        Layer(go);
        go.SetActive(false);
        var card = go.AddComponent<ProfileCard>();
        card.picture = Ui.Picture(Ui.Node("Picture", go.transform, Ui.Top, Ui.Top, new Vector2(0f, -24f), new Vector2(752f, 830f)), null);
        card.nameText = Ui.Text(Ui.Node("Name", go.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 170f), new Vector2(720f, 70f)), "", 54f, Palette.Ink, bold: true);
        card.descriptionText = Ui.Text(Ui.Node("Description", go.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 30f), new Vector2(720f, 130f)), "", 34f, Palette.InkSoft);
        card.descriptionText.verticalAlignment = VerticalAlign.Top;
        // Where a card goes when it is swiped away. The card is 800 wide, so at x = 1300 its near
        // edge is at 900, well past the 540 that is half the width of the 1080 wide bars. A wider
        // card needs larger values here.
        card.swapRightPosition = new Vector2(1300f, 250f);
        card.swapLeftPosition = new Vector2(-1300f, 250f);
        // A function rather than a value, so each call reads the current pointer. It converts from
        // screen to canvas units, the units in which the card is positioned.
        card.pointer = () => go.World.Ui.ScreenToCanvas(go.World.Input.PointerPosition);
        return card;
    }

    /// <summary>
    /// Builds the full-screen match notice and returns its animator, through which the swiping
    /// manager can reach both the animation and the screen object. The picture and the video button
    /// are stored on the manager as well.
    /// </summary>
    private static Animator MatchScreen(Transform root, ProfileViewingManager viewing)
    {
        var screen = Ui.Stretch("ItsAMatch", root);
        Layer(screen);
        Ui.Fill(screen, Palette.Dim).raycastTarget = true;
        // The fade in the controller below works on the whole screen at once through this group,
        // so picture, texts and buttons appear together.
        screen.AddComponent<CanvasGroup>();
        screen.SetActive(false);
        var title = Ui.Text(Ui.Node("Title", screen.transform, new Vector2(0f, 700f), new Vector2(1000f, 140f)), "It's a match!", 96f, Palette.White, TextAlign.Center, bold: true);
        title.wrap = false;
        var frame = Ui.Node("Frame", screen.transform, new Vector2(0f, 120f), new Vector2(620f, 860f));
        Ui.Card(frame, Palette.White, 40f);
        viewing.itsAMatchImage = Ui.Picture(Ui.Stretch("Picture", frame.transform, 20, 20, 20, 20), null);
        var video = Ui.Button("WatchVideo", screen.transform, new Vector2(0f, -480f), new Vector2(760f, 140f), "Watch a video to match", Palette.Mint, Palette.MintDeep, Palette.White, Ui.ButtonTextSize);
        video.Button.AddListener(viewing.WatchRV);
        viewing.ItsAmatchRVButton = video.Button.gameObject;
        var close = Ui.Button("Close", screen.transform, new Vector2(0f, -660f), new Vector2(500f, 120f), "Keep swiping", Palette.Pink, Palette.PinkDeep, Palette.White, Ui.ButtonTextSize);
        close.Button.AddListener(() => screen.SetActive(false));
        var animator = screen.AddComponent<Animator>();
        var c = new AnimatorController("ItsAMatch");
        c.Fade("Show", 0.35f, 0f, 1f);
        animator.controller = c;
        return animator;
    }

    /// <summary>
    /// Makes one hidden row per chat profile up front and gives the rows to the manager, so the
    /// number of rows is fixed by the content when the panel is built.
    /// </summary>
    private static void ChatList(Transform root, GameContent content)
    {
        var manager = root.gameObject.AddComponent<ChatListManager>();
        manager.profileHolder = content.Zuzezu.profileHolder;
        // At least one row is made even when the content has no chat profiles, which also keeps
        // the next line from dividing by zero.
        var count = Math.Max(1, content.Zuzezu.profileHolder.chatProfiles.Count);
        // Rows are 170 high until they would need more than 1500 in total, then they shrink to
        // fit, as the list does not scroll. With 8 profiles 1500 / 8 is 187.5, so 170 is used;
        // with 10 each row gets 150.
        var rowHeight = Math.Min(170f, 1500f / count);
        for (var i = 0; i < count; i++)
        {
            manager.chatThumbnails.Add(Thumbnail(root, i, rowHeight));
        }

        manager.emptyText = Ui.Text(Ui.Node("Empty", root, Vector2.Zero, new Vector2(860f, 300f)), "No matches yet. Swipe right on someone you like!", 44f, Palette.InkSoft, TextAlign.Center);
    }

    private static ChatThumbnail Thumbnail(Transform root, int index, float height)
    {
        // Rows hang from the top, the first 30 down and each next one a full row height lower. The
        // card is 14 shorter than its row, which leaves the gap between neighbours.
        var go = Ui.Node("Chat" + index, root, Ui.Top, Ui.Top, new Vector2(0f, -30f - (index * height)), new Vector2(1020f, height - 14f));
        Ui.Card(go, Palette.Card, 30f).raycastTarget = true;
        var entry = go.AddComponent<ChatThumbnail>();
        entry.pictures = PictureLibrary.Get;
        var button = go.AddComponent<Button>();
        button.AddListener(entry.Clicked);
        // The avatar shrinks with the row, always 40 less than its height. Its centre moves with
        // half its size, so the left edge stays at -480: at height 170 the size is 130 and the
        // centre -415.
        var avatarSize = height - 40f;
        entry.profilePic = Ui.Picture(Ui.Node("Avatar", go.transform, Ui.Center, Ui.Center, new Vector2(-500f + 20f + (avatarSize / 2f), 0f), new Vector2(avatarSize, avatarSize)), null);
        entry.nameText = Ui.Text(Ui.Node("Name", go.transform, Ui.Center, Ui.Center, new Vector2(60f, 22f), new Vector2(700f, 50f)), "", 40f, Palette.Ink, bold: true);
        entry.nameText.wrap = false;
        // A long last line is cut at the edge of its place, clear of the red dot.
        var lastClip = Ui.Node("LastClip", go.transform, Ui.Center, Ui.Center, new Vector2(60f, -28f), new Vector2(700f, 46f));
        lastClip.AddComponent<Mask>().region = lastClip.rectTransform;
        entry.lastText = Ui.Text(Ui.Stretch("Last", lastClip.transform), "", 32f, Palette.InkSoft);
        entry.lastText.wrap = false;
        var dot = Ui.Node("RedDot", go.transform, Ui.Center, Ui.Center, new Vector2(460f, 0f), new Vector2(44f, 44f));
        Ui.Fill(dot, Palette.Red).ellipse = true;
        entry.RedDot = dot;
        go.SetActive(false);
        return entry;
    }

    /// <summary>
    /// Builds the chat screen around one ChatManager, whose fields the helper methods below fill
    /// in. Header must run before Celebrate, because the celebrate panel is connected to the meter
    /// that Header returns.
    /// </summary>
    private static GameObject ChatScreen(Transform root)
    {
        var screen = Ui.Stretch("ChatScreen", root);
        Layer(screen);
        Ui.Fill(screen, Palette.Cream, 0f, Palette.BgLilac).raycastTarget = true;
        screen.SetActive(false);
        var chat = screen.AddComponent<ChatManager>();
        chat.chatPanel = screen;
        chat.pictures = PictureLibrary.Get;

        // The strip's height is added to the position and taken from the height, so the area's top
        // edge stays at 1600 whatever the strip measures. Its lower edge meets the top of the
        // Answers block, which begins at 20 and is 400 high.
        var area = Ui.Node("ChatArea", screen.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 420f + Bottom), new Vector2(1080f, ChatAreaHeight - Bottom));
        area.AddComponent<Mask>().region = area.rectTransform;
        // A fully transparent image draws nothing but still takes touches, so a drag that starts
        // between bubbles also lands on the chat area.
        Ui.Fill(area, Color.Clear).raycastTarget = true;
        area.AddComponent<Dating.Scroll>();
        var canvas = Ui.Node("MessageCanvas", area.transform, Vector2.Zero, Vector2.Zero);
        canvas.AddComponent<MessageCanvas>();
        chat.printedMessageParent = area.transform;
        // The spawn points lie 45 inside each edge, half the smallest bubble width of 90. They
        // equal the minPosX values that Bubble computes, so a new small bubble starts flush with
        // its edge.
        chat.contactTransform = Ui.Node("ContactSpawn", area.transform, new Vector2(ContactEdge + 45f, SpawnY), Vector2.Zero).rectTransform;
        chat.playerTransform = Ui.Node("PlayerSpawn", area.transform, new Vector2(PlayerEdge - 45f, SpawnY), Vector2.Zero).rectTransform;
        // Each template holds a builder function, so bubbles are made from code when needed and
        // none exists yet in the chat area.
        chat.contactUIPrintedPrefab = new Template("ZuzezuContactBubble", () => Bubble(contact: true));
        chat.playerUIPrintedPrefab = new Template("ZuzezuPlayerBubble", () => Bubble(contact: false));
        chat.typing = TypingIndicator(area.transform, chat);

        var meter = Header(screen.transform, chat);
        Answers(screen.transform, chat);

        var finished = Ui.Node("Finished", screen.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 200f + Bottom), new Vector2(900f, 120f));
        FittedPill(finished.transform, "This chat has ended", 40f, Palette.Card, Palette.InkSoft);
        finished.SetActive(false);
        chat.chatFinishedText = finished;

        // The pause panel has the same place and size as the Answers block and is made after it,
        // so it covers the answers when shown.
        chat.pausePointText = PausePanel(screen.transform);
        Celebrate(screen.transform, chat, meter);
        return screen;
    }

    /// <summary>A label on a pill that fits its text: a stretched middle and two round ends.</summary>
    private static void FittedPill(Transform parent, string words, float size, Color fill, Color ink)
    {
        // sizeDelta equals the real height only because the parent was placed with a single anchor
        // point. A stretched parent would give the wrong number here.
        var height = parent.gameObject.rectTransform.sizeDelta.Y;
        var text = Ui.Text(Ui.Stretch("Text", parent), words, size, ink, TextAlign.Center, bold: true);
        text.wrap = false;
        foreach (var (name, middle, right) in new[] { ("Middle", true, false), ("Left", false, false), ("Right", false, true) })
        {
            // The ends are as wide as they are high, which with the ellipse flag makes them
            // circles. The middle starts 1 wide and gets its width from the calculator component,
            // which is given the label to measure.
            var piece = Ui.Node(name, parent, Vector2.Zero, new Vector2(middle ? 1f : height, height));
            Ui.Fill(piece, fill).ellipse = !middle;
            // The label was made first because the pieces need it, so each piece is moved to the
            // front of the sibling list to lie beneath it. The final order is Right, Left, Middle,
            // Text.
            piece.transform.SetSiblingIndex(0);
            var fit = piece.AddComponent<BubbleBackgroundCalculator>();
            fit.text = text;
            (fit.isMiddle, fit.isRight) = (middle, right);
            (fit.Position, fit.Scale) = (0.5f, 1f);
        }
    }

    /// <summary>
    /// Builds the bar with the back button, the contact's picture and name, and the relationship
    /// meter. The meter is returned because its celebrate panel is only built later.
    /// </summary>
    private static RelationShipMeter Header(Transform screen, ChatManager chat)
    {
        var header = Ui.Node("Header", screen, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(1080f, 230f));
        Ui.Fill(header, Palette.Card);
        var back = Ui.Button("Back", header.transform, new Vector2(-470f, 20f), new Vector2(100f, 100f), "<", Palette.Pink, Palette.PinkDeep, Palette.White, 52f);
        back.Button.AddListener(chat.Back);
        var avatar = Ui.Node("Avatar", header.transform, new Vector2(-330f, 20f), new Vector2(130f, 130f));
        chat.mainChatProfileImage = Ui.Picture(avatar, null);
        chat.chatName = Ui.Text(Ui.Node("Name", header.transform, new Vector2(80f, 50f), new Vector2(600f, 70f)), "", 50f, Palette.Ink, bold: true);
        chat.chatName.wrap = false;

        // The relationship meter: a heart with the love level and a bar that fills with every answer.
        var meter = header.AddComponent<RelationShipMeter>();
        var heart = Ui.Node("Heart", header.transform, new Vector2(-170f, -30f), new Vector2(64f, 64f));
        Ui.Picture(heart, PictureLibrary.Get("ui_heart"));
        var level = Ui.Text(Ui.Stretch("Level", heart.transform), "0", 30f, Palette.White, TextAlign.Center, bold: true);
        meter.loveLevelText = level;
        var track = Ui.Node("Track", header.transform, new Vector2(120f, -30f), new Vector2(500f, 26f));
        Ui.Fill(track, Palette.ContactBubbleEdge, 13f);
        track.AddComponent<Mask>();
        // The fill starts one full width to the left, spanning -750 to -250 while the track spans
        // -250 to 250, so an empty meter shows nothing inside the mask. Moving it by the whole
        // travel of 500 brings it to 0, a full bar; half the travel puts it at -250. Width, origin
        // and travel must change together.
        var fill = Ui.Node("Fill", track.transform, new Vector2(-500f, 0f), new Vector2(500f, 26f));
        Ui.Fill(fill, Palette.Pink, 13f, Palette.PinkDeep);
        meter.relationshipMeterMask = fill.rectTransform;
        meter.maskOrigin = -500f;
        meter.maskTravel = 500f;
        var animator = heart.AddComponent<Animator>();
        var c = new AnimatorController("ZuzezuHeart");
        // A resting state without tracks comes first, so the heart has a state in which it stays
        // still, apart from the Breath animation.
        c.AddState("Idle", 0f);
        c.Breath("Breath", 0.45f);
        animator.controller = c;
        meter.loveLevelAnimator = animator;
        return meter;
    }

    /// <summary>
    /// Builds the two answer buttons and shares them between the layout manager and the chat. The
    /// arrays list them in the order of the indices 0 and 1 that each button passes to chat.Answer,
    /// so reordering one means reordering all.
    /// </summary>
    private static void Answers(Transform screen, ChatManager chat)
    {
        var area = Ui.Node("Answers", screen, Ui.Bottom, Ui.Bottom, new Vector2(0f, 20f + Bottom), new Vector2(1000f, 400f));
        var manager = area.AddComponent<ResponseButtonManager>();
        manager.minPosY = -80f;
        manager.maxPosY = -120f;
        var first = AnswerButton(area.transform, "First", new Vector2(0f, 100f), 0, chat);
        var second = AnswerButton(area.transform, "Second", new Vector2(0f, -80f), 1, chat);
        manager.firstResponseButton = first.Button;
        manager.secondResponseButton = second.Button;
        manager.responseButtonAnimators = [first.Animator, second.Animator];
        chat.responseButtons = [first.Button, second.Button];
    }

    private static (ResponseButton Button, Animator Animator) AnswerButton(Transform area, string name, Vector2 at, int index, ChatManager chat)
    {
        var (button, label) = Ui.Button(name, area, at, new Vector2(940f, 140f), "", Palette.Pink, Palette.Pink, Palette.White, Ui.ButtonTextSize);
        var image = button.GetComponent<Image>()!;
        // As with the tabs, the gradient is removed so that switching between the pink and green
        // given below recolours the whole button.
        image.gradientBottom = null;
        image.cornerRadius = 60f;
        // Starts fully transparent. The Hidden state has no track of its own, so it is this value
        // that keeps the button unseen until a fade plays.
        button.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        button.AddListener(() => chat.Answer(index));
        var answer = button.gameObject.AddComponent<ResponseButton>();
        answer.rectTransform = button.gameObject.rectTransform;
        answer.buttonText = label;
        answer.image = image;
        answer.pinkColor = Palette.Pink;
        answer.greenColor = Palette.MintDeep;
        answer.minTextY = 46f;
        answer.maxTextY = 100f;
        answer.minSizeY = 130f;
        answer.maxSizeY = 170f;
        // Replaces the even margins from Ui.Button. The right inset of 130 equals the width of the
        // price tag, which keeps that side for the tag.
        label.rectTransform.Stretch(60, 10, 130, 10);
        var tag = Ui.Node("PriceTag", button.transform, new Vector2(400f, 0f), new Vector2(130f, 76f));
        Ui.Fill(tag, Palette.Gold, 38f, Palette.GoldDeep);
        Ui.Picture(Ui.Node("Diamond", tag.transform, new Vector2(-34f, 0f), new Vector2(46f, 46f)), HudPictures.Diamond);
        answer.priceText = Ui.Text(Ui.Node("Price", tag.transform, new Vector2(24f, 0f), new Vector2(70f, 60f)), "", 36f, Palette.White, TextAlign.Center, bold: true);
        answer.priceText.wrap = false;
        tag.SetActive(false);
        answer.priceTag = tag;

        var animator = button.gameObject.AddComponent<Animator>();
        var c = new AnimatorController("ZuzezuAnswer");
        c.AddState("Hidden", 0f);
        c.Arrive("FadeIn", 0.3f);
        c.Fade("FadeOut", 0.2f, 1f, 0f);
        // A state of zero length from 0 to 0, for clearing an answer at once where FadeOut would
        // take 0.2 s.
        c.Fade("ResponseButtonFadeOutInstantly", 0f, 0f, 0f);
        animator.controller = c;
        return (answer, animator);
    }

    /// <summary>
    /// Builds one bubble without a parent, for the templates. The ranges set here let the message
    /// component size the bubble to its text: a text width of 30 to 620 goes with a bubble width of
    /// 90 to 680, which is 30 of padding on each side.
    /// </summary>
    private static GameObject Bubble(bool contact)
    {
        var root = new GameObject(contact ? "ContactBubble" : "PlayerBubble", null, rect: true);
        root.rectTransform.Place(Ui.Center, Ui.Center, Ui.Center, Vector2.Zero, new Vector2(200f, 110f));
        var message = root.AddComponent<UIPrintedMessage>();
        message.background = Ui.Fill(root, contact ? Palette.ContactBubble : Palette.Pink, 40f);
        message.isContact = contact;
        message.textColor = contact ? Palette.Ink : Palette.White;
        message.bubbleColor = contact ? Palette.White : Palette.Pink;
        // Each position is the bubble's centre, half its width in from the edge, so the outer side
        // stays put as the bubble widens. A contact's bubble has its centre at -355 when 90 wide
        // and at -60 when 680 wide, and begins at -400 both times. For the player the sign turns,
        // giving 455 and 160, with the right side at 500.
        var edge = contact ? ContactEdge : PlayerEdge;
        var side = contact ? 1f : -1f;
        (message.minTextSizeX, message.maxTextSizeX) = (30f, 620f);
        (message.minWidth, message.maxWidth) = (90f, 680f);
        (message.minPosX, message.maxPosX) = (edge + (side * 45f), edge + (side * 340f));
        (message.minTextSizeY, message.maxTextSizeY) = (46f, 190f);
        (message.minHeight, message.maxHeight) = (110f, 228f);
        // Anchor and pivot are both at the left middle, so the text stays 30 from the bubble's
        // left side at any width.
        var text = Ui.Text(Ui.Node("Text", root.transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(620f, 200f)), "", Ui.BubbleTextSize, message.textColor);
        text.verticalAlignment = VerticalAlign.Middle;
        message.text = text;
        if (contact)
        {
            // The avatar's lower right corner is pinned to the bubble's lower left one, 14 further
            // out, so it stands beside the bubble and does not move as the bubble grows upward.
            var avatar = Ui.Node("Avatar", root.transform, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(-14f, 0f), new Vector2(84f, 84f));
            message.profilePic = Ui.Picture(avatar, null);
            // An image without a picture would show as a plain block, so it stays transparent
            // until a colour is set along with a picture.
            message.profilePic.color = Color.Clear;
        }

        return root;
    }

    /// <summary>
    /// A contact-side bubble with pulsing dots. Its centre is 100 from the edge and it is 200 wide,
    /// so its left side lines up with the contact's messages.
    /// </summary>
    private static GameObject TypingIndicator(Transform area, ChatManager chat)
    {
        var go = Ui.Node("Typing", area, new Vector2(ContactEdge + 100f, SpawnY), new Vector2(200f, 110f));
        Ui.Fill(go, Palette.White, 40f);
        var avatar = Ui.Node("Avatar", go.transform, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(-14f, 0f), new Vector2(84f, 84f));
        chat.isTypingImage = Ui.Picture(avatar, null);
        var dots = Ui.Text(Ui.Stretch("Dots", go.transform), "...", 60f, Palette.InkSoft, TextAlign.Center, bold: true);
        dots.wrap = false;
        var animator = go.AddComponent<Animator>();
        var c = new AnimatorController("ZuzezuTyping");
        // The last argument names the child that the track scales, so it must match the "Dots"
        // object made above. The curve starts and ends at 1, which makes the loop join without a
        // jump.
        c.AddState("Typing", 0.9f, loop: true).Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.45f, 1.15f), new Keyframe(0.9f, 1f)), "Dots"));
        animator.controller = c;
        // This message component has no text or background. It carries only the same text height
        // range as the real bubbles, for the Typing component to refer to.
        var measure = go.AddComponent<UIPrintedMessage>();
        (measure.minTextSizeY, measure.maxTextSizeY) = (46f, 190f);
        go.AddComponent<Typing>().firstPrintedMessage = measure;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Builds the hidden panel for a paused chat, with its two ways to go on at once. It returns
    /// the label rather than the panel, since the chat writes to the text.
    /// </summary>
    private static Label PausePanel(Transform screen)
    {
        var panel = Ui.Node("PausePoint", screen, Ui.Bottom, Ui.Bottom, new Vector2(0f, 20f + Bottom), new Vector2(1000f, 400f));
        Layer(panel);
        Ui.Card(panel, Palette.Card, 50f);
        panel.SetActive(false);
        var text = Ui.Text(Ui.Node("Text", panel.transform, new Vector2(0f, 120f), new Vector2(900f, 110f)), "Busy for now. Back after two more story levels.", 36f, Palette.InkSoft, TextAlign.Center, bold: true);
        var pauses = panel.AddComponent<ChatPauseManager>();
        var pay = Ui.Button("Pay", panel.transform, new Vector2(-240f, -60f), new Vector2(440f, 140f), "Now, " + ChatPauseManager.LiftPrice + " diamonds", Palette.Mint, Palette.MintDeep, Palette.White, 34f);
        pay.Button.AddListener(pauses.PayForIt);
        var video = Ui.Button("Video", panel.transform, new Vector2(240f, -60f), new Vector2(440f, 140f), "Watch a video", Palette.Lilac, Palette.LilacDeep, Palette.White, 34f);
        video.Button.AddListener(() => Dating.UIManager.instance?.ShowRVToSkipDelay());
        return text;
    }

    /// <summary>
    /// Builds the overlay for a new love level. Its parts are split between two owners: the chat
    /// gets the picture, the meter gets the panel and the number and also handles the collect
    /// button.
    /// </summary>
    private static void Celebrate(Transform screen, ChatManager chat, RelationShipMeter meter)
    {
        var panel = Ui.Stretch("Celebrate", screen);
        Layer(panel);
        Ui.Fill(panel, Palette.Dim).raycastTarget = true;
        panel.SetActive(false);
        var card = Ui.Node("Card", panel.transform, Vector2.Zero, new Vector2(820f, 900f));
        Ui.Card(card, Palette.Card, 60f);
        Ui.Text(Ui.Node("Title", card.transform, new Vector2(0f, 340f), new Vector2(760f, 100f)), "You're getting closer!", 52f, Palette.PinkDeep, TextAlign.Center, bold: true);
        chat.celebratePanelChatProfileImage = Ui.Picture(Ui.Node("Avatar", card.transform, new Vector2(0f, 110f), new Vector2(280f, 280f)), null);
        // The panel's label holds the bare number; a caption says what it counts.
        Ui.Text(Ui.Node("LevelCaption", card.transform, new Vector2(0f, -60f), new Vector2(760f, 50f)), "Love level", 36f, Palette.InkSoft, TextAlign.Center, bold: true);
        var level = Ui.Text(Ui.Node("Level", card.transform, new Vector2(0f, -135f), new Vector2(760f, 90f)), "1", 72f, Palette.PinkDeep, TextAlign.Center, bold: true);
        // The amount in the text is read from the meter's constant, so the label follows when the
        // reward is changed there.
        var collect = Ui.Button("Collect", card.transform, new Vector2(0f, -300f), new Vector2(600f, 140f), "Collect +" + RelationShipMeter.CelebrateDiamonds + " diamonds", Palette.Mint, Palette.MintDeep, Palette.White, Ui.ButtonTextSize);
        meter.celebratePanel = panel;
        meter.celebratePanelLoveLevelText = level;
        collect.Button.AddListener(meter.CelebratePanelClosed);
    }

    /// <summary>
    /// Builds the hidden welcome overlay, whose dimmed background keeps taps from the app beneath.
    /// Its button only hides it again; showing it is left to the shell, which receives the returned
    /// object.
    /// </summary>
    private static GameObject Tutorial(Transform root)
    {
        var overlay = Ui.Stretch("Tutorial", root);
        Layer(overlay);
        Ui.Fill(overlay, Palette.Dim).raycastTarget = true;
        overlay.SetActive(false);
        var card = Ui.Node("Card", overlay.transform, Vector2.Zero, new Vector2(880f, 760f));
        Ui.Card(card, Palette.Card, 60f);
        Ui.Text(Ui.Node("Title", card.transform, new Vector2(0f, 250f), new Vector2(800f, 100f)), "Welcome to Zuzezu!", 56f, Palette.PinkDeep, TextAlign.Center, bold: true);
        Ui.Text(Ui.Node("Text", card.transform, new Vector2(0f, 20f), new Vector2(780f, 300f)), "Drag a card right (or tap the heart) to like someone, left to pass. Matches wait for you in Chats.", 40f, Palette.Ink, TextAlign.Center);
        var ok = Ui.Button("Ok", card.transform, new Vector2(0f, -250f), new Vector2(420f, 130f), "Got it", Palette.Pink, Palette.PinkDeep, Palette.White, Ui.ButtonTextSize);
        ok.Button.AddListener(() => overlay.SetActive(false));
        return overlay;
    }
}
