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
/// The rating prompt the review service shows: five hearts and "Not now" on a card over everything. A heart
/// fills the hearts up to it, hands the rating to the service and closes with a thank-you; "Not now" just
/// closes. It stays over a scene change, as the store's own prompt would.
/// </summary>
public sealed class RatingPrompt : Component
{
    public const int Hearts = LocalReviewService.MaxRating;
    public const float CloseSeconds = 0.3f;

    /// <summary>How long the filled hearts show before the card closes.</summary>
    public const float RatedPause = 0.6f;
    public const float ThanksSeconds = 2.2f;

    private static readonly Picture EmptyHeart = new Picture("rating_heart_empty")
        .Heart(0.5f, 0.53f, 0.94f, Palette.Tint(Palette.Lilac, 0.35f))
        .Heart(0.5f, 0.5f, 0.8f, Palette.Tint(Palette.Lilac, 0.8f));

    /// <summary>The RatingPrompt of the running world, or null when it has none.</summary>
    public static RatingPrompt? ratingPrompt => World.Current.Instances.Get<RatingPrompt>();

    public Button[] heartButtons = [];
    public Image[] heartImages = [];
    public Button notNowButton = null!;
    public GameObject card = null!;
    public GameObject thanks = null!;
    public GameObject dim = null!;
    public Animator animator = null!;

    private Action<ReviewAnswer>? report;

    /// <summary>The rating given, 0 until a heart is tapped.</summary>
    public int Rating { get; private set; }

    /// <summary>Shows the prompt; <paramref name="report"/> receives the player's answer, once.</summary>
    public static RatingPrompt Show(Action<ReviewAnswer> report)
    {
        // Built as a template, so its objects wake together once every field below is set.
        var canvas = WorldObject.Instantiate(new Template("RatingPrompt", () => Build(report)));
        return canvas.GetComponent<RatingPrompt>()!;
    }

    private static GameObject Build(Action<ReviewAnswer> report)
    {
        var canvas = Ui.Canvas("RatingPrompt", 80);
        WorldObject.DontDestroyOnLoad(canvas);
        var dim = Ui.Stretch("Dim", canvas.transform);
        dim.AddComponent<CanvasGroup>();
        Ui.Fill(dim, Palette.Dim).raycastTarget = true; // the game beneath takes no touches while the prompt is up

        var card = Ui.Node("Card", canvas.transform, Ui.Center, Ui.Center, new Vector2(0f, 40f), new Vector2(900f, 800f));
        card.AddComponent<CanvasGroup>();
        Ui.Card(card, Palette.Card, 64f, Palette.Cream, 12f);
        var icon = Ui.Node("Icon", card.transform, Ui.Top, Ui.Center, new Vector2(0f, -20f), new Vector2(190f, 190f));
        Ui.Fill(icon, Palette.White, 95f).ellipse = true;
        Ui.Picture(Ui.Node("Face", icon.transform, new Vector2(0f, 0f), new Vector2(150f, 150f)), PictureLibrary.Get("emoji_heart_eyes"));
        Ui.Text(Ui.Node("Title", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -150f), new Vector2(780f, 90f)), "Enjoying Vuvud?", 60f, Palette.Ink, TextAlign.Center, bold: true);
        Ui.Text(Ui.Node("Ask", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -250f), new Vector2(760f, 110f)), "Tap a heart to rate her story. Your hearts help other players find her.", 36f, Palette.TextSoft, TextAlign.Center);

        var prompt = canvas.AddComponent<RatingPrompt>();
        prompt.heartButtons = new Button[Hearts];
        prompt.heartImages = new Image[Hearts];
        for (var i = 0; i < Hearts; i++)
        {
            var heart = Ui.Node("Heart" + (i + 1), card.transform, Ui.Center, Ui.Center, new Vector2((i - 2) * 150f, -90f), new Vector2(136f, 136f));
            var image = Ui.Picture(heart, EmptyHeart);
            image.raycastTarget = true;
            var button = heart.AddComponent<Button>();
            button.pressedScale = 0.88f;
            var rating = i + 1;
            button.AddListener(() => prompt.Rate(rating));
            prompt.heartButtons[i] = button;
            prompt.heartImages[i] = image;
        }

        var notNow = Ui.Button("NotNow", card.transform, new Vector2(0f, -290f), new Vector2(420f, 116f), "Not now", Palette.Card, Palette.Card, Palette.LilacDeep, 40f);
        notNow.Button.AddListener(prompt.NotNow);

        var thanks = Ui.Node("Thanks", canvas.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 260f), new Vector2(960f, 130f));
        thanks.AddComponent<CanvasGroup>();
        Ui.Card(thanks, Palette.Ink, 65f, null, 6f);
        Ui.Picture(Ui.Node("Heart", thanks.transform, Ui.BottomLeft, Ui.Center, new Vector2(90f, 65f), new Vector2(76f, 76f)), PictureLibrary.Get("ui_heart"));
        Ui.Text(Ui.Stretch("Text", thanks.transform, 150, 10, 40, 10), "Thank you for rating Vuvud!", 40f, Palette.White, TextAlign.Left, bold: true).wrap = false;
        thanks.SetActive(false);
        Ui.FollowTextScale(canvas);

        var animator = canvas.AddComponent<Animator>();
        var controller = new AnimatorController("RatingPrompt");
        controller.Pop("Show", 0.45f, "Card");
        var close = controller.Fade("Close", CloseSeconds, 1f, 0f, "Card");
        close.Track(AnimationTrack.Of(TrackProperty.Alpha, Anim.Ease(CloseSeconds, 1f, 0f), "Dim"));
        close.Track(AnimationTrack.Of(TrackProperty.Scale, Anim.Ease(CloseSeconds, 1f, 0.92f), "Card"));
        var thank = controller.Arrive("Thanks", 0.35f, "Thanks", 30f);
        thank.Then("ThanksHold");
        controller.AddState("ThanksHold", ThanksSeconds - 0.7f).Then("ThanksGone");
        controller.Fade("ThanksGone", 0.35f, 1f, 0f, "Thanks");
        animator.controller = controller;

        prompt.report = report;
        prompt.card = card;
        prompt.thanks = thanks;
        prompt.notNowButton = notNow.Button;
        prompt.animator = animator;
        prompt.dim = dim;
        return canvas;
    }

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        World.Instances.Set(this);
        animator.Play("Show");
    }

    /// <summary>A heart's tap: the hearts up to it fill, the rating goes to the service.</summary>
    public void Rate(int hearts)
    {
        if (!Answer(new ReviewAnswer(hearts)))
        {
            return;
        }

        Rating = hearts;
        for (var i = 0; i < Hearts; i++)
        {
            heartImages[i].sprite = i < hearts ? PictureLibrary.Get("ui_heart") : EmptyHeart;
        }

        Invoke(CloseRated, RatedPause);
    }

    /// <summary>"Not now": the prompt closes with nothing given.</summary>
    public void NotNow()
    {
        if (Answer(ReviewAnswer.NotNow))
        {
            animator.Play("Close");
            Destroy(gameObject, CloseSeconds);
        }
    }

    private bool Answer(ReviewAnswer answer)
    {
        if (report == null)
        {
            return false;
        }

        foreach (var button in heartButtons)
        {
            button.interactable = false;
        }

        notNowButton.interactable = false;
        var to = report;
        report = null;
        to(answer);
        return true;
    }

    private void CloseRated()
    {
        animator.Play("Close");
        Invoke(ShowThanks, CloseSeconds);
    }

    private void ShowThanks()
    {
        // The thank-you is a toast: the game beneath takes touches again while it shows.
        card.SetActive(false);
        dim.SetActive(false);
        thanks.SetActive(true);
        animator.Play("Thanks");
        Destroy(gameObject, ThanksSeconds);
    }
}
