using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The finish panel of a won level: the reward counting up, the multiplier offer (a needle sweeping
/// over x2, x3 and x4 zones, and the video button that claims the zone it stops in), the "No thanks"
/// that comes a few seconds later, and the panel that shows the multiplied reward.
/// </summary>
public static class FinishPanel
{
    /// <summary>Half the multiplier bar's width; the needle sweeps from one end to the other and back in two seconds.</summary>
    public const float SweepHalfWidth = 300f;

    public const float SweepSeconds = 2f;

    private static readonly Vector2 CardCentre = new(0f, 60f);
    private static readonly Vector2 RewardPlace = new(0f, 150f);

    /// <summary>The zones from left to right, each a fifth of the bar; the middle pays most.</summary>
    private static readonly int[] Zones = [2, 3, 4, 3, 2];

    public static void Build(Transform canvas, MainMenu menu)
    {
        var panel = LevelPanels.Panel(canvas, "FinishPanel", "Level complete!", PictureLibrary.Get("ui_heart"), new Vector2(820f, 1000f), out var card);
        menu.FinishPanel = panel;
        Reward(card, menu, panel.transform);

        var offer = Ui.Node("Multiplier", card, Ui.Center, Ui.Center, new Vector2(0f, -30f), new Vector2(680f, 150f));
        Appear(offer);
        offer.SetActive(false);
        menu.multiplierPanel = offer;
        var multiplier = Sweep(offer.transform);

        var (button, label, look, badge) = LevelPanels.VideoButton(card, "X3Button", new Vector2(0f, -210f), "");
        label.fontSize = 44f; // "$600 in all" fits beside the video badge
        Appear(button.gameObject);
        button.gameObject.SetActive(false);
        var reward = button.gameObject.AddComponent<RewardButton>();
        reward.button = button;
        reward.text = label;
        reward.image1 = look;
        reward.image2 = badge;
        multiplier.amountLabel = label;
        button.AddListener(multiplier.DoIt);
        menu.X3Button = reward;

        var noThanks = Ui.Button("NoThanks", card, new Vector2(0f, -375f), new Vector2(360f, 96f), "No thanks", Palette.ContactBubbleEdge, Palette.ContactBubbleEdge, Palette.TextSoft, 36f);
        LevelPanels.Once(noThanks.Button, () => GeneralManager.generalManager?.NextLevel());
        Appear(noThanks.Button.gameObject);
        noThanks.Button.gameObject.SetActive(false);
        menu.NoThanksButton = noThanks.Button.gameObject;

        Multiplied(canvas, menu);
    }

    /// <summary>The counted-up reward; when it is done, cash flies from it to the HUD counter.</summary>
    private static void Reward(Transform card, MainMenu menu, Transform panel)
    {
        var pill = Ui.Node("Reward", card, Ui.Center, Ui.Center, RewardPlace, new Vector2(440f, 124f));
        Ui.Fill(pill, Palette.Cream, 62f);
        Ui.Picture(Ui.Node("Coin", pill.transform, Ui.Center, Ui.Center, new Vector2(-130f, 0f), new Vector2(88f, 88f)), PictureLibrary.Get("ui_coin"));
        var amount = Ui.Text(Ui.Node("Amount", pill.transform, Ui.Center, Ui.Center, new Vector2(40f, 0f), new Vector2(260f, 100f)), "$0", 64f, Palette.Ink, TextAlign.Center, bold: true);
        amount.wrap = false;
        menu.finalPanelMoneyText = amount;

        pill.AddComponent<Cash>().cashAnimator = menu.cashAnimator;
        var flight = Ui.Node("Flight", panel, Ui.Center, Ui.Center, Vector2.Zero, Vector2.Zero);
        var burst = pill.AddComponent<CashBurst>();
        burst.cashIcon = CashIconTemplate();
        burst.flightSpace = flight.transform;
        burst.from = new Vector3(CardCentre + RewardPlace + new Vector2(-130f, 0f), 0f);
        burst.to = new Vector3(Hud.CoinFromCentre, 0f);

        var animator = pill.AddComponent<Animator>();
        var c = new AnimatorController("FinalCash");
        c.AddState("Idle", 0f);
        var cash = c.AddState("Cash", 1.15f);
        cash.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.15f, 1.15f), new Keyframe(0.4f, 1f))));
        cash.Event(0.05f, nameof(CashBurst.FlyCash));
        cash.Event(1.1f, nameof(Flow.Cash.CashBreath));
        animator.controller = c;
        menu.finalPanelCashAnimator = animator;
    }

    private static Template CashIconTemplate() => new("CashIcon", () =>
    {
        var go = new GameObject("CashIcon", null, rect: true);
        go.rectTransform.Place(Ui.Center, Ui.Center, Ui.Center, Vector2.Zero, new Vector2(72f, 72f));
        Ui.Picture(go, PictureLibrary.Get("ui_coin"));
        go.AddComponent<CashIcon>();
        return go;
    });

    /// <summary>The bar of zones and the needle; each zone's factor is set as the needle enters it.</summary>
    private static MultiplierRV Sweep(Transform offer)
    {
        var sweep = Ui.Stretch("Sweep", offer);
        var zoneWidth = 2f * SweepHalfWidth / Zones.Length;
        for (var i = 0; i < Zones.Length; i++)
        {
            var x = -SweepHalfWidth + (zoneWidth * (i + 0.5f));
            var zone = Ui.Node("Zone" + i, sweep.transform, Ui.Center, Ui.Center, new Vector2(x, -22f), new Vector2(zoneWidth - 6f, 76f));
            Ui.Fill(zone, ZoneColour(Zones[i]), 22f);
            var text = Ui.Text(Ui.Stretch("Label", zone.transform), "x" + Zones[i], 38f, Palette.White, TextAlign.Center, bold: true);
            text.wrap = false;
        }

        var needle = Ui.Node("Needle", sweep.transform, Ui.Center, Ui.Center, new Vector2(0f, 4f), new Vector2(12f, 112f));
        Ui.Fill(needle, Palette.Ink, 6f);
        Ui.Fill(Ui.Node("Knob", needle.transform, Ui.Top, Ui.Center, Vector2.Zero, new Vector2(44f, 44f)), Palette.Ink).ellipse = true;

        var multiplier = sweep.AddComponent<MultiplierRV>();
        var animator = sweep.AddComponent<Animator>();
        var c = new AnimatorController("Multiplier");
        var state = c.AddState("Sweep", SweepSeconds, loop: true);
        var speed = 2f * SweepHalfWidth / (SweepSeconds / 2f);
        state.Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve(
            new Keyframe(0f, -SweepHalfWidth, speed, speed),
            new Keyframe(SweepSeconds / 2f, SweepHalfWidth, speed, -speed),
            new Keyframe(SweepSeconds, -SweepHalfWidth, -speed, -speed)), "Needle"));

        // Entering each zone on the way right, then on the way back.
        var zoneSeconds = SweepSeconds / 2f / Zones.Length;
        for (var i = 0; i < Zones.Length; i++)
        {
            state.Event(zoneSeconds * i, "X" + Zones[i]);
            if (i > 0)
            {
                state.Event((SweepSeconds / 2f) + (zoneSeconds * i), "X" + Zones[Zones.Length - 1 - i]);
            }
        }

        animator.controller = c;
        multiplier.animator = animator;
        return multiplier;
    }

    private static Color ZoneColour(int factor) => factor switch
    {
        4 => Palette.Gold,
        3 => Palette.LilacDeep,
        _ => Palette.MintDeep,
    };

    /// <summary>
    /// The multiplied reward: a panel of its own that takes the finish panel's place once the video
    /// has paid, so nothing of the offer shows through it.
    /// </summary>
    private static void Multiplied(Transform canvas, MainMenu menu)
    {
        var panel = LevelPanels.Panel(canvas, "MultipliedPanel", "Reward multiplied!", PictureLibrary.Get("ui_coin"), new Vector2(820f, 820f), out var card);
        // Wide enough for the last week's rewards multiplied, at the largest text size.
        Ui.Text(Ui.Node("Caption", card, Ui.Center, Ui.Center, new Vector2(0f, 110f), new Vector2(700f, 60f)), "This level paid", 36f, Palette.TextSoft, TextAlign.Center);
        var pill = Ui.Node("Amount", card, Ui.Center, Ui.Center, new Vector2(0f, 10f), new Vector2(640f, 140f));
        Ui.Fill(pill, Palette.Cream, 70f);
        var amount = Ui.Text(Ui.Stretch("Text", pill.transform), "", 70f, Palette.Ink, TextAlign.Center, bold: true);
        amount.wrap = false;
        menu.MultiplierRewardedText = amount;

        var next = Ui.Button("Next", card, new Vector2(0f, -230f), new Vector2(520f, 140f), "Next", Palette.Mint, Palette.MintDeep, Palette.White, 46f);
        LevelPanels.Once(next.Button, () => GeneralManager.generalManager?.NextLevel());

        // The multiplied cash has been paid without a refresh of the counter: it shows as this panel lands.
        panel.AddComponent<Cash>().cashAnimator = menu.cashAnimator;
        panel.GetComponent<Animator>()!.controller!.GetState("Show")!.Event(0.45f, nameof(Flow.Cash.CashBreath));
        menu.multiplierRewardedPanel = panel;
    }

    /// <summary>A "Show" state that brings the object in, rising a little.</summary>
    private static void Appear(GameObject go)
    {
        go.AddComponent<CanvasGroup>();
        var animator = go.AddComponent<Animator>();
        var c = new AnimatorController(go.name);
        c.Arrive("Show", 0.35f, "", 24f);
        animator.controller = c;
    }
}
