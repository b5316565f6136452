/*
 * Builds the whole return-reward screen in code and hands its parts to two components that run it.
 * Build lays out the card, and Days, Amount and FlyingCash each make one section and return the
 * objects that DailyReward or DailyRewardCashHandler must drive. DailyReward sits on the canvas,
 * which stays active, while the handler sits on the panel, which is left inactive until it is
 * shown. A tap on the claim button goes to the handler, which holds the hidden coins, the balance
 * label, its animator and the sound. The claim and balance positions are shared constants, so the
 * coins' flight follows the layout.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The return-reward panel: four days of cash and four of diamonds, each day under a dark lock until it
/// is reached, today's amounts, the balance, and the claim button that sends the cash flying into it.
/// It sits under the cloud cover, so the reward shows as the clouds part.
/// </summary>
public static class DailyRewardPanel
{
    public const int SortingOrder = 90;

    /// <summary>What each day pays; the reward is given once, so day 1 is what a player receives.</summary>
    public static readonly int[] Money = [150, 250, 400, 600];
    /// <summary>
    /// Paired with Money by index: entry 0 is day 1. The same arrays label the tiles and go to
    /// DailyReward, so what a tile shows and what the component reads cannot drift apart.
    /// </summary>
    public static readonly int[] Diamonds = [10, 15, 20, 30];

    /// <summary>
    /// Sets the number of coins, the length of the clip and the spread of the row, which stays
    /// centred for any count.
    /// </summary>
    private const int FlyingCoins = 6;
    private const float FlySeconds = 0.95f;
    /// <summary>
    /// Both points are measured from the card's centre. They place the button and the balance and
    /// also give the start and end of the coins' flight.
    /// </summary>
    private static readonly Vector2 ClaimAt = new(0f, -480f);
    private static readonly Vector2 BalanceAt = new(0f, 330f);

    /// <summary>
    /// Drawn on first use and then shared by the four diamond tiles and today's diamond amount.
    /// </summary>
    private static readonly Lazy<Picture> Diamond = new(DrawDiamond);
    private static readonly Lazy<Picture> Lock = new(DrawLock);

    /// <summary>
    /// Returns the component with its panel hidden and every reference set.
    /// </summary>
    public static DailyReward Build()
    {
        var canvas = Ui.Canvas("DailyReward", SortingOrder);
        var reward = canvas.AddComponent<DailyReward>();
        reward.firstLaunchLoadsLevel = false; // built into the story level scenes: a first launch is already in its level
        reward.money = Money;
        reward.diamonds = Diamonds;

        var panel = Ui.Stretch("RewardPanel", canvas.transform);
        Ui.Fill(panel, Palette.Dim).raycastTarget = true; // the level beneath takes no taps while it shows
        // Positions of the card's children count from its centre with y upwards, so the top edge
        // is at 620 and the title at 520 lies 100 below it.
        var card = Ui.Node("Card", panel.transform, new Vector2(0f, 20f), new Vector2(920f, 1240f));
        card.AddComponent<CanvasGroup>();
        Ui.Card(card, Palette.Card, 64f, null, 10f);
        var c = card.transform;
        Ui.Text(Ui.Node("Title", c, new Vector2(0f, 520f), new Vector2(820f, 90f)), "Welcome back!", 64f, Palette.Ink, TextAlign.Center, bold: true);
        Ui.Text(Ui.Node("Subtitle", c, new Vector2(0f, 445f), new Vector2(820f, 60f)), "A gift for coming back to Vuvud", 36f, Palette.TextSoft, TextAlign.Center);

        var balance = Ui.Node("Balance", c, BalanceAt, new Vector2(320f, 96f));
        Ui.Fill(balance, Palette.Cream, 48f);
        Ui.Picture(Ui.Node("Coin", balance.transform, new Vector2(-105f, 0f), new Vector2(66f, 66f)), PictureLibrary.Get("ui_coin"));
        var balanceText = Ui.Text(Ui.Node("Amount", balance.transform, new Vector2(30f, 0f), new Vector2(200f, 80f)), "", 46f, Palette.Ink, TextAlign.Center, bold: true);
        balanceText.wrap = false;
        // This animator belongs to the balance alone and is handed to the handler below, separate
        // from the one that pops the card in.
        var breath = balance.AddComponent<Animator>();
        var breathController = new AnimatorController("Balance");
        breathController.AddState("Idle", 0f);
        breathController.Breath("Breath", 0.4f);
        breath.controller = breathController;

        (reward.rewardDays, reward.blackCovers) = Days(c, "Cash", 150f, PictureLibrary.Get("ui_coin"), Money, Palette.Gold);
        (reward.rewardDaysDiamonds, reward.blackCoversDiamonds) = Days(c, "Diamond", -110f, Diamond.Value, Diamonds, Palette.BgSky);
        // This label is today's cash amount; the handler's field of the same name takes the
        // balance label instead.
        reward.cashText = Amount(c, "Cash", new Vector2(-170f, -310f), PictureLibrary.Get("ui_coin"));
        reward.diamondText = Amount(c, "Diamonds", new Vector2(170f, -310f), Diamond.Value);

        var claim = Ui.Button("Claim", c, ClaimAt, new Vector2(500f, 140f), "Claim", Palette.Mint, Palette.MintDeep, Palette.White, 50f);
        // Made after the tiles, balance and button so that the coins are drawn over them.
        var cashes = FlyingCash(c);

        var handler = panel.AddComponent<DailyRewardCashHandler>();
        handler.cashText = balanceText;
        handler.cashes = cashes;
        handler.dailyRewardPanel = panel;
        handler.cash = breath;
        handler.source = panel.AddComponent<AudioSource>();
        handler.cashSFX = SoundBank.Cash;
        claim.Button.AddListener(handler.showCashes);

        var animator = panel.AddComponent<Animator>();
        var controller = new AnimatorController("RewardPanel");
        // "Card" is a path from the panel to the node built above, so renaming that node would
        // leave the clip without its target.
        controller.Pop("Show", 0.45f, "Card");
        animator.controller = controller;
        Ui.FollowTextScale(panel);
        panel.SetActive(false);
        reward.rewardPanel = panel;
        return reward;
    }

    /// <summary>A row of four day tiles with their locks; returns the tiles and the locks.</summary>
    private static (GameObject[] Days, GameObject[] Covers) Days(Transform card, string name, float y, Picture? icon, int[] amounts, Color tint)
    {
        var days = new GameObject[amounts.Length];
        var covers = new GameObject[amounts.Length];
        for (var i = 0; i < amounts.Length; i++)
        {
            // Tiles 190 wide at a step of 210 leave gaps of 20. Four of them sit at -315, -105,
            // 105 and 315, centred on the card; the -315 start suits exactly four, so another
            // count needs a new start.
            var tile = Ui.Node(name + "Day" + (i + 1), card, new Vector2(-315f + (i * 210f), y), new Vector2(190f, 230f));
            Ui.Fill(tile, Palette.Tint(tint, 0.75f), 36f, Palette.Tint(tint, 0.55f));
            var day = Ui.Text(Ui.Node("Day", tile.transform, Ui.Top, Ui.Top, new Vector2(0f, -14f), new Vector2(180f, 50f)), "Day " + (i + 1), 32f, Palette.Ink, TextAlign.Center, bold: true);
            day.wrap = false;
            Ui.Picture(Ui.Node("Icon", tile.transform, new Vector2(0f, 5f), new Vector2(84f, 84f)), icon);
            var amount = Ui.Text(Ui.Node("Amount", tile.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 14f), new Vector2(180f, 50f)), amounts[i].ToString(System.Globalization.CultureInfo.InvariantCulture), 36f, Palette.Ink, TextAlign.Center, bold: true);
            amount.wrap = false;

            // Added last so that it lies over the icon and the amount, which still show faintly
            // through its partly transparent fill.
            var cover = Ui.Stretch("Cover", tile.transform);
            Ui.Fill(cover, new Color(58, 44, 66, 190), 36f);
            Ui.Picture(Ui.Node("Lock", cover.transform, new Vector2(0f, 0f), new Vector2(80f, 80f)), Lock.Value);
            days[i] = tile;
            covers[i] = cover;
        }

        return (days, covers);
    }

    /// <summary>Today's amount with its icon, shown large above the claim button.</summary>
    private static Label Amount(Transform card, string name, Vector2 at, Picture? icon)
    {
        var box = Ui.Node(name, card, at, new Vector2(310f, 120f));
        Ui.Fill(box, Palette.Cream, 60f);
        Ui.Picture(Ui.Node("Icon", box.transform, new Vector2(-95f, 0f), new Vector2(86f, 86f)), icon);
        var label = Ui.Text(Ui.Node("Amount", box.transform, new Vector2(40f, 0f), new Vector2(200f, 100f)), "", 56f, Palette.Ink, TextAlign.Center, bold: true);
        label.wrap = false;
        return label;
    }

    /// <summary>Coins that fly from the claim button into the balance, one after another, when shown.</summary>
    private static GameObject FlyingCash(Transform card)
    {
        var group = Ui.Stretch("Cashes", card);
        var controller = new AnimatorController("Cashes");
        // The clip must outlast the last coin: coin 5 starts at 0.30 and lands at 1.25, and the
        // clip runs 1.31 seconds. The 0.06 here and in the start time below must change together.
        var fly = controller.AddState("Fly", FlySeconds + (FlyingCoins * 0.06f));
        // From -480 up to 330 is 810, the height each coin climbs.
        var rise = BalanceAt.Y - ClaimAt.Y;
        for (var i = 0; i < FlyingCoins; i++)
        {
            // Serves as both the node's name and the path of its tracks, which is how each track
            // finds its coin.
            var path = "Coin" + i;
            // Spreads the coins evenly about the button's centre: six coins start at -137.5,
            // -82.5, -27.5, 27.5, 82.5 and 137.5.
            var startX = (i - ((FlyingCoins - 1) / 2f)) * 55f;
            var coin = Ui.Node(path, group.transform, ClaimAt + new Vector2(startX, 0f), new Vector2(70f, 70f));
            // Keeps a waiting coin invisible until its own alpha track fades it in.
            coin.AddComponent<CanvasGroup>().alpha = 0f;
            Ui.Picture(coin, PictureLibrary.Get("ui_coin"));
            var start = i * 0.06f;
            var end = start + FlySeconds;
            // Keys are offsets from the coin's starting place. The first coin swings out by -220
            // to -357.5, then moves by +137.5 from its start, which brings it to x = 0, the
            // balance's centre.
            fly.Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve(new Keyframe(start, 0f), new Keyframe(start + (FlySeconds * 0.4f), startX * 1.6f), new Keyframe(end, -startX)), path));
            fly.Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(new Keyframe(start, 0f), new Keyframe(end, rise)), path));
            // Fades in over the first 0.1 second and out over the last 0.1, so a coin vanishes
            // just as it reaches the balance.
            fly.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(start, 0f), new Keyframe(start + 0.1f, 1f), new Keyframe(end - 0.1f, 1f), new Keyframe(end, 0f)), path));
        }

        group.AddComponent<Animator>().controller = controller;
        group.SetActive(false);
        return group;
    }

    /// <summary>A cut gem seen from the side: a pale crown over a deeper pavilion, with light facets.</summary>
    private static Picture DrawDiamond()
    {
        var p = new Picture("reward_diamond");
        var crown = Color.Hex("#9FD3F5");
        var pavilion = Color.Hex("#6BB6EA");
        // Coordinates are fractions of the picture with y downwards. The first two triangles
        // together form the crown's trapezoid, the third the pavilion, and the lighter facets must
        // follow because later shapes cover earlier ones.
        p.Triangle(0.22f, 0.22f, 0.78f, 0.22f, 0.95f, 0.42f, crown)
            .Triangle(0.22f, 0.22f, 0.95f, 0.42f, 0.05f, 0.42f, crown)
            .Triangle(0.05f, 0.42f, 0.95f, 0.42f, 0.5f, 0.92f, pavilion)
            .Triangle(0.36f, 0.42f, 0.64f, 0.42f, 0.5f, 0.92f, Color.Hex("#8CC9F0"))
            .Triangle(0.22f, 0.22f, 0.5f, 0.22f, 0.36f, 0.42f, Color.Hex("#D5EEFC"))
            .Triangle(0.5f, 0.22f, 0.78f, 0.22f, 0.64f, 0.42f, Color.Hex("#BDE3FA"))
            .Ellipse(0.3f, 0.3f, 0.05f, 0.03f, Palette.Shine);
        return p;
    }

    /// <summary>
    /// The shackle is a full ring whose lower half is hidden by the body drawn over it; the circle
    /// and the narrow bar then make the keyhole.
    /// </summary>
    private static Picture DrawLock()
    {
        var p = new Picture("reward_lock");
        p.Ring(0.5f, 0.4f, 0.22f, 0.07f, Palette.Silver)
            .RoundedRect(0.2f, 0.42f, 0.6f, 0.48f, 0.1f, Palette.White, Palette.Silver)
            .Circle(0.5f, 0.62f, 0.06f, Palette.Silhouette)
            .RoundedRect(0.47f, 0.64f, 0.06f, 0.14f, 0.02f, Palette.Silhouette);
        return p;
    }
}
