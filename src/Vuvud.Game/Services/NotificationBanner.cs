using System.Globalization;
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Services;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// A reminder that falls due, shown the way a phone shows it: a card slides down from the top with the app's
/// icon, the title and the text, stays a few seconds and slides back; a tap sends it away at once. It lives
/// over every scene. Reminders that fell due while the game was closed show as soon as it starts. Each shows
/// once and leaves the schedule.
/// </summary>
public sealed class NotificationBanner : Component
{
    /// <summary>How often the schedule is looked at, in real seconds.</summary>
    public const float CheckSeconds = 1f;
    public const float SlideSeconds = 0.45f;
    public const float HoldSeconds = 6f;

    /// <summary>How far above its place the card waits, out of sight.</summary>
    private const float Hidden = 320f;

    /// <summary>The app's icon on the card, the phone's large notification icon.</summary>
    private static readonly Picture AppIcon = new Picture(NotificationScheduler.LargeIcon)
        .RoundedRect(0f, 0f, 1f, 1f, 0.26f, Palette.Pink, Palette.PinkDeep)
        .Heart(0.5f, 0.5f, 0.62f, Palette.White)
        .Ellipse(0.36f, 0.4f, 0.06f, 0.04f, Palette.PinkLight);

    /// <summary>The NotificationBanner of the running world, or null when it has none.</summary>
    public static NotificationBanner? notificationBanner => World.Current.Instances.Get<NotificationBanner>();

    public GameObject card = null!;
    public Label titleText = null!;
    public Label bodyText = null!;
    public Label whenText = null!;
    public Image icon = null!;
    public Animator animator = null!;

    private readonly List<LocalNotification> waiting = [];
    private LocalNotificationService? schedule;
    private IClock? clock;
    private float sinceCheck;
    private bool leaving;

    /// <summary>The reminder on the card now, or null when none shows.</summary>
    public LocalNotification? Showing { get; private set; }

    /// <summary>Builds the banner's canvas, kept across scene loads; the first scene makes it once.</summary>
    public static NotificationBanner Create()
    {
        // Built as a template, so its objects wake together once every field below is set.
        return WorldObject.Instantiate(new Template("NotificationBanner", Build)).GetComponent<NotificationBanner>()!;
    }

    private static GameObject Build()
    {
        var canvas = Ui.Canvas("NotificationBanner", 90);
        WorldObject.DontDestroyOnLoad(canvas);
        var card = Ui.Node("Card", canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, -28f), new Vector2(1010f, 236f));
        card.AddComponent<CanvasGroup>();
        Ui.Card(card, new Color(255, 251, 253), 48f, null, 8f).raycastTarget = true;
        var icon = Ui.Picture(Ui.Node("Icon", card.transform, Ui.BottomLeft, Ui.Center, new Vector2(96f, 150f), new Vector2(92f, 92f)), AppIcon);
        var app = Ui.Text(Ui.Node("App", card.transform, Ui.BottomLeft, new Vector2(0f, 0.5f), new Vector2(166f, 186f), new Vector2(500f, 44f)), "VUVUD", 26f, Palette.TextSoft, TextAlign.Left, bold: true);
        app.wrap = false;
        var when = Ui.Text(Ui.Node("When", card.transform, Ui.BottomRight, new Vector2(1f, 0.5f), new Vector2(-44f, 186f), new Vector2(260f, 44f)), "", 26f, Palette.TextSoft, TextAlign.Right);
        when.wrap = false;
        var title = Ui.Text(Ui.Node("Title", card.transform, Ui.BottomLeft, new Vector2(0f, 0.5f), new Vector2(166f, 132f), new Vector2(800f, 52f)), "", 38f, Palette.Ink, TextAlign.Left, bold: true);
        title.wrap = false;
        var body = Ui.Text(Ui.Node("Text", card.transform, Ui.BottomLeft, new Vector2(0f, 1f), new Vector2(166f, 104f), new Vector2(800f, 84f)), "", 32f, Palette.Ink, TextAlign.Left);
        body.verticalAlignment = VerticalAlign.Top;

        var animator = canvas.AddComponent<Animator>();
        var controller = new AnimatorController("NotificationBanner");
        var down = controller.AddState("Down", SlideSeconds);
        down.Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(
            new Keyframe(0f, Hidden, 0f, 0f), new Keyframe(SlideSeconds * 0.75f, -10f), new Keyframe(SlideSeconds, 0f)), "Card"));
        var up = controller.AddState("Up", SlideSeconds * 0.8f);
        up.Track(AnimationTrack.Of(TrackProperty.PositionY, Anim.Ease(SlideSeconds * 0.8f, 0f, Hidden), "Card"));
        animator.controller = controller;

        var banner = canvas.AddComponent<NotificationBanner>();
        banner.card = card;
        banner.titleText = title;
        banner.bodyText = body;
        banner.whenText = when;
        banner.icon = icon;
        banner.animator = animator;
        card.AddComponent<Button>().AddListener(banner.Dismiss);
        card.SetActive(false);
        return canvas;
    }

    protected override void Awake()
    {
        World.Instances.Set(this);
        schedule = World.Services.Find<LocalNotificationService>();
        clock = World.Services.Find<IClock>();
        Check();
    }

    protected override void Update()
    {
        // The schedule is in memory; looking at it once a second costs nothing and is soon enough for a reminder.
        sinceCheck += Time.unscaledDeltaTime;
        if (sinceCheck >= CheckSeconds)
        {
            sinceCheck = 0f;
            Check();
        }
    }

    /// <summary>The card's tap: the reminder slides away now.</summary>
    public void Dismiss()
    {
        if (Showing != null && !leaving)
        {
            CancelInvoke(Leave);
            Leave();
        }
    }

    private void Check()
    {
        if (schedule == null || clock == null || schedule.TakeDue(clock.Now, waiting) == 0)
        {
            return;
        }

        DropRepeats();
        if (Showing == null)
        {
            ShowNext();
        }
    }

    // The two reminders of a level say the same; after days away the player sees that text once, not twice.
    private void DropRepeats()
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var n = waiting[i];
            var earlier = i > 0 ? waiting[i - 1] : Showing;
            if (earlier != null && earlier.Title == n.Title && earlier.Text == n.Text)
            {
                waiting.RemoveAt(i);
            }
        }
    }

    private void ShowNext()
    {
        Showing = waiting[0];
        waiting.RemoveAt(0);
        titleText.Text = Showing.Title;
        bodyText.Text = Showing.Text;
        whenText.Text = When(Showing.DueLocal, clock!.Now);

        // The reminder's own large icon; the app's icon is the only one it names, and a reminder from
        // before icons were kept shows it too.
        icon.sprite = Showing.LargeIcon is "" or NotificationScheduler.LargeIcon ? AppIcon : null;
        leaving = false;
        card.SetActive(true);
        animator.Play("Down", 0f);
        Invoke(Leave, SlideSeconds + HoldSeconds);
    }

    /// <summary>"now" for a reminder just due; one that waited while the game was closed says when it fell due.</summary>
    public static string When(DateTime due, DateTime now) =>
        now - due < TimeSpan.FromMinutes(1) ? "now"
        : due.Date == now.Date ? due.ToString("HH:mm", CultureInfo.InvariantCulture)
        : due.ToString("d MMM, HH:mm", CultureInfo.InvariantCulture);

    private void Leave()
    {
        leaving = true;
        animator.Play("Up", 0f);
        Invoke(Gone, SlideSeconds);
    }

    private void Gone()
    {
        card.SetActive(false);
        Showing = null;
        leaving = false;
        if (waiting.Count > 0)
        {
            ShowNext();
        }
    }
}
