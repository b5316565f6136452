/*
 * Assembles the level overlay as a tree of UI nodes under one root and wires the behaviours on
 * those nodes to each other. Build comes first: it adds the MainMenu to the root's object, fills
 * the menu's fields as the widgets are made, and returns the menu together with the parts of the
 * love meter. MetaButtons is a separate step that takes that menu and adds the shop and room
 * buttons with the tutorial's props. Some wiring goes by node name, such as the "Red" animation
 * track and the "Label" lookup, so renaming a node can break code elsewhere in the class.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Dating;
using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The HUD over a story level's room: the cash counter (top left), the day's task (top middle), the
/// love meter (top right) and, below the task, the event meter. The HUD's <see cref="MainMenu"/> is
/// made here, before the conversation, so the task line is there when the conversation wakes.
/// </summary>
public static class Hud
{
    /// <summary>Where the HUD's coin sits, from the middle of the canvas: flying cash lands there.</summary>
    public static readonly Vector2 CoinFromCentre = new(-475f, 886f);

    /// <summary>
    /// The menu must exist before the widgets, since they are stored in its fields and the diamond
    /// pill's tap handler calls it. The love meter goes back in the result instead, because no menu
    /// field is set for it here.
    /// </summary>
    public static HudParts Build(Transform root, string adNetworkName)
    {
        var menu = root.gameObject.AddComponent<MainMenu>();
        menu.adNetworkName = adNetworkName;

        var cash = Ui.Node("Cash", root, Ui.Top, Ui.Top, new Vector2(-395f, -24f), new Vector2(250f, 100f));
        Ui.Card(cash, Palette.Card, 50f);
        // Lies over the whole counter at alpha 0, so it stays unseen until the RedBreath state
        // raises its CanvasGroup. That state finds it by the name "Red".
        var red = Ui.Stretch("Red", cash.transform);
        red.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Fill(red, Palette.Red, 50f);
        Ui.Picture(Ui.Node("Coin", cash.transform, Ui.Center, Ui.Center, new Vector2(-80f, 0f), new Vector2(70f, 70f)), PictureLibrary.Get("ui_coin"));
        var amount = Ui.Text(Ui.Node("Amount", cash.transform, Ui.Center, Ui.Center, new Vector2(30f, 0f), new Vector2(150f, 80f)), "0", 44f, Palette.Ink, TextAlign.Center, bold: true);
        amount.wrap = false;

        menu.moneyText = amount;
        menu.cashAnimator = CashAnimator(cash);

        var task = Ui.Node("Task", root, Ui.Top, Ui.Top, new Vector2(0f, -24f), new Vector2(500f, 100f));
        Ui.Card(task, Palette.Card, 34f);
        Ui.Picture(Ui.Node("Tick", task.transform, Ui.Center, Ui.Center, new Vector2(-212f, 0f), new Vector2(44f, 44f)), PictureLibrary.Get("ui_check"));
        // The inset of 76 keeps the text clear of the tick, which spans 16 to 60 units from the
        // card's left edge (250 - 212 = 38, give or take 22). The text starts empty and is reached
        // later through menu.TaskTop.
        var taskLabel = Ui.Text(Ui.Stretch("Text", task.transform, 76, 8, 22, 8), "", 30f, Palette.Ink, TextAlign.Center, bold: true);
        taskLabel.lineSpacing = 0.9f;
        menu.TaskTop = taskLabel;

        var love = LoveMeterParts(root);
        menu.eventMeter = EventMeterOf(root);
        Diamonds(root, menu);
        return new HudParts(menu, love);
    }

    /// <summary>
    /// Builds the counter's states and adds no transitions between them, so the three breaths
    /// depend on being played by name from outside.
    /// </summary>
    private static Animator CashAnimator(GameObject cash)
    {
        var animator = cash.AddComponent<Animator>();
        var c = new AnimatorController("Cash");
        c.AddState("Idle", 0f);
        c.Breath("Breath", 0.35f);
        var small = c.AddState("SmallBreath", 0.25f);
        // Swells to 1.1 and is back at 1 exactly when the 0.25 second state ends, so the counter
        // keeps its normal size afterwards.
        small.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.12f, 1.1f), new Keyframe(0.25f, 1f))));

        // Too little cash: the counter blushes red and shakes its head.
        var redBreath = c.AddState("RedBreath", 0.5f);
        // Drives the child called "Red" rather than the counter itself. The tint holds at 0.85
        // from 0.1 to 0.35 seconds and is back at 0 by the end, so no red is left behind.
        redBreath.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.1f, 0.85f), new Keyframe(0.35f, 0.85f), new Keyframe(0.5f, 0f)), "Red"));
        // The swings shrink from 14 to 10 to 8 and settle at 0 by 0.42 seconds, just before the
        // state ends, so the counter comes to rest where it started.
        redBreath.Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.08f, -14f), new Keyframe(0.16f, 14f), new Keyframe(0.24f, -10f), new Keyframe(0.32f, 8f), new Keyframe(0.42f, 0f))));
        redBreath.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.2f, 1.12f), new Keyframe(0.5f, 1f))));
        animator.controller = c;
        return animator;
    }

    /// <summary>
    /// Builds the meter with three separate animators, for the heart, the whole card and the
    /// diamond pill, so that one can play without interrupting another.
    /// </summary>
    private static LoveParts LoveMeterParts(Transform root)
    {
        var meter = Ui.Node("LoveMeter", root, Ui.Top, Ui.Top, new Vector2(395f, -24f), new Vector2(250f, 100f));
        Ui.Card(meter, Palette.Card, 50f);
        var heart = Ui.Node("Heart", meter.transform, Ui.Center, Ui.Center, new Vector2(-82f, 0f), new Vector2(70f, 70f));
        Ui.Picture(heart, PictureLibrary.Get("ui_heart"));
        var label = Ui.Text(Ui.Node("Level", meter.transform, Ui.Center, Ui.Center, new Vector2(34f, 18f), new Vector2(150f, 40f)), "Lvl 0", 28f, Palette.Ink, TextAlign.Center, bold: true);
        label.wrap = false;
        // The mask on the track hides whatever part of the fill lies outside it, which lets the
        // bar grow by sliding the fill instead of resizing it.
        var track = Ui.Node("Track", meter.transform, Ui.Center, Ui.Center, new Vector2(34f, -22f), new Vector2(LoveBarWidth, 20f));
        Ui.Fill(track, Palette.ContactBubbleEdge, 10f);
        track.AddComponent<Mask>();
        // Starts one full width to the left, so the bar looks empty. Progress is an x between -150
        // and 0: at -75 the left half of the track is covered, at 0 all of it.
        var fill = Ui.Node("Fill", track.transform, Ui.Center, Ui.Center, new Vector2(-LoveBarWidth, 0f), new Vector2(LoveBarWidth, 20f));
        Ui.Fill(fill, Palette.Pink, 10f, Palette.PinkDeep);

        var heartAnimator = heart.AddComponent<Animator>();
        var hc = new AnimatorController("LoveHeart");
        hc.AddState("Idle", 0f);
        hc.Breath("Beat", 0.4f).Then("Idle");
        // The condition is named "Breath" although the state is "Beat"; code that wants a
        // heartbeat must set the condition's name. Beat then leads back to Idle by itself, ready
        // for another.
        hc.Transition("Idle", "Beat", new TransitionCondition("Breath", ConditionMode.If));
        heartAnimator.controller = hc;

        var meterAnimator = meter.AddComponent<Animator>();
        var mc = new AnimatorController("LoveMeter");
        mc.AddState("Idle", 0f);
        mc.Breath("Breath", 0.45f);
        meterAnimator.controller = mc;

        // Three diamonds rise from the meter when a love level is reached.
        var diamonds = Ui.Node("Diamonds", meter.transform, Ui.Bottom, Ui.Top, new Vector2(0f, 0f), new Vector2(200f, 70f));
        // Keeps the pill invisible at rest, as the Idle state has no track that would hide it.
        diamonds.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Fill(diamonds, Palette.Card, 35f);
        Ui.Picture(Ui.Node("Diamond", diamonds.transform, Ui.Center, Ui.Center, new Vector2(-50f, 0f), new Vector2(54f, 54f)), HudPictures.Diamond);
        // The amount is read from LoveMeter's constant, so the text follows if that constant
        // changes.
        var plus = Ui.Text(Ui.Node("Plus", diamonds.transform, Ui.Center, Ui.Center, new Vector2(30f, 0f), new Vector2(100f, 56f)), "+" + LoveMeter.LevelUpDiamonds, 36f, Palette.Ink, TextAlign.Center, bold: true);
        plus.wrap = false;
        var diamondAnimator = diamonds.AddComponent<Animator>();
        var dc = new AnimatorController("LoveDiamonds");
        dc.AddState("Idle", 0f);
        // Adds a vertical slide to the flash, from 0 to -40 over the same 1.6 seconds, so the
        // movement lasts as long as the state.
        dc.Flash("AddDiamonds", 1.6f).Track(AnimationTrack.Of(TrackProperty.PositionY, Anim.Ease(1.6f, 0f, -40f)));
        diamondAnimator.controller = dc;
        return new LoveParts(label, fill.transform, heartAnimator, diamondAnimator, meterAnimator);
    }

    /// <summary>
    /// The diamond balance beside the gear, clear of Vuvud's head; a tap offers the video for 20
    /// diamonds.
    /// </summary>
    private static void Diamonds(Transform root, MainMenu menu)
    {
        var pill = Ui.Node("DiamondBalance", root, Ui.Top, Ui.Top, new Vector2(-265f, -150f), new Vector2(190f, 84f));
        Ui.Fill(Ui.Stretch("Shadow", pill.transform, 0, -5, 0, 5), Palette.CardShadow, 42f);
        // The pill's own fill takes the taps for the Button added below.
        Ui.Fill(pill, Palette.Card, 42f).raycastTarget = true;
        Ui.Picture(Ui.Node("Diamond", pill.transform, Ui.Center, Ui.Center, new Vector2(-55f, 0f), new Vector2(52f, 52f)), HudPictures.Diamond);
        var amount = Ui.Text(Ui.Node("Amount", pill.transform, Ui.Center, Ui.Center, new Vector2(25f, 0f), new Vector2(110f, 60f)), "0", 36f, Palette.Ink, TextAlign.Center, bold: true);
        amount.wrap = false;
        pill.AddComponent<DiamondCounter>().amount = amount;
        // The panel is looked up when the tap happens, not while the HUD is built, so
        // menu.watchAdPanelDiamond may be assigned after this method has run.
        pill.AddComponent<Button>().AddListener(() => menu.FadeWatchAd(menu.watchAdPanelDiamond, true));
    }

    /// <summary>
    /// Builds the meter invisible, with its dots, links and next-event icon, and hands them to the
    /// EventMeter component, which is returned for the menu to keep.
    /// </summary>
    private static EventMeter EventMeterOf(Transform root)
    {
        // On the right under the love meter: the middle of the room is Vuvud's head and hair bun.
        var go = Ui.Node("EventMeter", root, Ui.Top, Ui.Top, new Vector2(320f, -150f), new Vector2(420f, 96f));
        go.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Card(go, Palette.Card, 48f);
        var meter = go.AddComponent<EventMeter>();
        // Starts without a picture; the component keeps the image so that one can be set later.
        meter.nextEventIcon = Ui.Picture(Ui.Node("Next", go.transform, Ui.Center, Ui.Center, new Vector2(150f, 0f), new Vector2(74f, 74f)), null);
        meter.eventIcons = HudPictures.Events;
        meter.checkSprite = HudPictures.Done;
        meter.currentLevelSprite = HudPictures.Current;
        var indicators = new Image[EventMeter.GroupSize];
        for (var i = 0; i < indicators.Length; i++)
        {
            // Dots stand 74 apart: -150, -76, -2, 72. The fourth ends at 98, clear of the
            // next-event icon that begins at 113; a fifth at 146 would land on the icon, so a
            // larger GroupSize needs a new layout.
            var x = -150f + (i * 74f);
            if (i > 0)
            {
                // Centred halfway back to the previous dot. For i = 1 it spans -128 to -98, while
                // the gap between the dots runs from -124 to -102, so it overlaps both by 4 and
                // leaves no break. The first dot has nothing before it and gets no link.
                Ui.Fill(Ui.Node("Link" + i, go.transform, Ui.Center, Ui.Center, new Vector2(x - 37f, 0f), new Vector2(30f, 6f)), Palette.ContactBubbleEdge, 3f);
            }

            // A pale dot for a level still to come; its inner dot goes once the level is reached.
            var dot = Ui.Node("Level" + i, go.transform, Ui.Center, Ui.Center, new Vector2(x, 0f), new Vector2(52f, 52f));
            var image = Ui.Fill(dot, Palette.ContactBubbleEdge);
            image.ellipse = true;
            Ui.Fill(Ui.Node("Inner", dot.transform, Ui.Center, Ui.Center, Vector2.Zero, new Vector2(20f, 20f)), Palette.TextSoft).ellipse = true;
            // Stores the outer dot, in order from left to right; the inner dot can be reached only
            // as its child.
            indicators[i] = image;
        }

        meter.levelIndicators = indicators;
        var animator = go.AddComponent<Animator>();
        var c = new AnimatorController("EventMeter");
        c.AddState("Hidden", 0f);
        c.Arrive("FadeIn", 0.45f, "", 24f);
        c.Fade("FadeOut", 0.35f, 1f, 0f);
        animator.controller = c;
        meter.animator = animator;
        return meter;
    }

    /// <summary>
    /// The round buttons of the wardrobe and the decoration room, down the right-hand side under the
    /// love meter. The room's button waits for its level; the shop's carries a "Free" badge until the
    /// first purchase.
    /// </summary>
    public static void MetaButtons(Transform root, MainMenu menu, Action openShop)
    {
        // The forced tutorial dims everything but the room button, which a hand points at.
        var backdrop = Ui.Stretch("DecorationTutorialBG", root);
        // Being a raycast target, the dimmer catches taps meant for what lies behind it while it
        // is active.
        Ui.Fill(backdrop, Palette.Dim).raycastTarget = true;
        backdrop.SetActive(false);
        // Sits on the menu's object rather than on the backdrop, so switching the backdrop off
        // does not switch the tutorial off too. Its hand is assigned at the end of the method.
        var tutorial = menu.gameObject.AddComponent<Meta.DecorationRoomForcedTut>();
        tutorial.decorationTutorialBG = backdrop;

        var shop = RoundButton(root, "ShopButton", new Vector2(455f, -200f), MetaPictures.Wardrobe, "Shop", openShop);
        var free = Ui.Node("Free", shop.transform, new Vector2(0f, 62f), new Vector2(110f, 44f));
        Ui.Fill(free, Palette.Red, 22f);
        Ui.Text(Ui.Stretch("Text", free.transform), "Free", 28f, Palette.White, TextAlign.Center, bold: true).wrap = false;
        menu.gameObject.AddComponent<Meta.FreeDestroyer>().freeObjects = [free];
        menu.shopButton = shop;

        var room = RoundButton(root, "RoomButton", new Vector2(455f, -360f), MetaPictures.Room, "Room", menu.OpenDecorationRoom);
        var processor = room.AddComponent<Meta.DecorationRoomRedDotProcessor>();
        // Relies on RoundButton naming its text node "Label". The "!" only silences the compiler,
        // so renaming that node would make this line fail while the HUD is being built.
        processor.decorationRoomButtonText = room.transform.Find("Label")!.gameObject.GetComponent<Label>();
        var dot = Ui.Node("RedDot", room.transform, new Vector2(44f, 44f), new Vector2(34f, 34f));
        Ui.Fill(dot, Palette.Red).ellipse = true;
        dot.SetActive(false);
        processor.redDot = dot;
        menu.compeletionRoomButton = room;
        // Placed on the root, not inside the room button, so the two positions must be changed
        // together. The hand spans x 270 to 390 and the button begins at 390, so its edge just
        // touches the button.
        var hand = Ui.Node("ForcedHand", root, Ui.Top, Ui.Top, new Vector2(330f, -420f), new Vector2(120f, 120f));
        Ui.Picture(hand, MetaPictures.PointingHand);
        var handAnimator = hand.AddComponent<Animator>();
        var hc = new AnimatorController("ForcedHand");
        var nudge = hc.AddState("Nudge", 0.8f, loop: true);
        // Pushes the hand 24 units to the right, onto the button, and back. Equal first and last
        // values let the loop repeat without a jump.
        nudge.Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.4f, 24f), new Keyframe(0.8f, 0f))));
        handAnimator.controller = hc;
        hand.SetActive(false);
        tutorial.forcedHand = hand;
    }

    /// <summary>
    /// Makes a 130 unit square with a corner radius of 65, which is a circle. The returned object
    /// carries the Button, and callers hang badges on it.
    /// </summary>
    private static GameObject RoundButton(Transform root, string name, Vector2 at, Platform.Rendering.Picture? icon, string text, Action click)
    {
        var go = Ui.Node(name, root, Ui.Top, Ui.Top, at, new Vector2(130f, 130f));
        var look = Ui.Fill(go, Palette.Card, 65f);
        look.raycastTarget = true;
        Ui.Picture(Ui.Node("Icon", go.transform, new Vector2(0f, 12f), new Vector2(80f, 80f)), icon);
        var label = Ui.Text(Ui.Node("Label", go.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 6f), new Vector2(160f, 36f)), text, 26f, Palette.Ink, TextAlign.Center, bold: true);
        label.wrap = false;
        go.AddComponent<Button>().AddListener(click);
        return go;
    }

    /// <summary>
    /// Both the bar's width and the distance the fill travels, so code that moves the fill should
    /// use this constant to stay in step with the track.
    /// </summary>
    public const float LoveBarWidth = 150f;

    /// <summary>
    /// The pieces of the love meter that change during play. Fill is the node to slide along x, and
    /// the three animators are independent of each other.
    /// </summary>
    public readonly record struct LoveParts(Label Text, Transform Fill, Animator Heart, Animator Diamonds, Animator Meter);

    public readonly record struct HudParts(MainMenu Menu, LoveParts Love);
}
