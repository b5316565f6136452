using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The cloud cover over a scene: two banks of puffy pastel clouds that meet in the middle, a soft veil
/// between them and the day's line on top. Its animator holds the closing state, the standard opening
/// states and every custom opening state a level may name.
/// </summary>
public static class CloudCover
{
    /// <summary>Above the level, its panels and the return reward: nothing shows through a closed cover.</summary>
    public const int SortingOrder = 100;

    /// <summary>The pose every scene starts in: closed, as the last scene left it.</summary>
    public const string ClosedState = "Closed";

    /// <summary>A custom opening: the clouds rise away like morning mist.</summary>
    public const string RiseState = "CloudsRise";

    private const float BankWidth = 1400f;
    private const float BankHeight = 2300f;
    private const float BankCentre = 490f;
    private const float Shift = 1300f;
    private const float VeilAlpha = 0.85f;

    private static readonly Dictionary<string, (float Seconds, Action<AnimationState> Tracks)> Custom = new(StringComparer.Ordinal)
    {
        [RiseState] = (1.4f, Rise),
    };

    private static readonly Lazy<Picture> LeftBank = new(() => Bank("clouds_left", mirrored: false, phase: 1));
    private static readonly Lazy<Picture> RightBank = new(() => Bank("clouds_right", mirrored: true, phase: 2));

    /// <summary>The states a level may open with: the standard fade-outs and every custom one.</summary>
    public static IReadOnlySet<string> OpeningStates =>
        new HashSet<string>([Clouds.CloudsFadeOutState, Clouds.OtherOptionState, Clouds.MiniGameState, .. Custom.Keys], StringComparer.Ordinal);

    /// <summary>
    /// Offers a custom opening to content under <paramref name="name"/>. The state clears the cover at its
    /// end and hides the day's line; <paramref name="tracks"/> adds the motion of "Left", "Right" and
    /// "Veil". A custom opening starts the intro at once, so it has no stopAnimation event (nothing would
    /// resume it). Register before the content is read.
    /// </summary>
    public static void RegisterCustomState(string name, float seconds, Action<AnimationState> tracks) => Custom[name] = (seconds, tracks);

    /// <summary>Builds the cover on its own canvas; the day's line is for the level's conversation to fill.</summary>
    public static Parts Build()
    {
        var canvas = Ui.Canvas("CloudCover", SortingOrder);
        var cover = Ui.Stretch("Cover", canvas.transform);
        cover.AddComponent<CanvasGroup>();
        var blocker = Ui.Fill(cover, new Color(0, 0, 0, 0));
        blocker.raycastTarget = true; // while the cover shows, taps stop here

        AddClouds(cover.transform);

        var day = Ui.Node("Day", cover.transform, new Vector2(0f, 80f), new Vector2(880f, 620f));
        day.AddComponent<CanvasGroup>().alpha = 0f;
        var label = Ui.Text(day, "", 66f, Palette.Ink, TextAlign.Center, bold: true);
        label.lineSpacing = 0.95f;

        var animator = cover.AddComponent<Animator>();
        animator.controller = Controller();
        var clouds = cover.AddComponent<Clouds>();
        return new Parts(clouds, label);
    }

    /// <summary>The veil and the two banks, closed, under <paramref name="parent"/> ("Veil", "Left", "Right").</summary>
    internal static void AddClouds(Transform parent)
    {
        var veil = Ui.Stretch("Veil", parent);
        veil.AddComponent<CanvasGroup>().alpha = VeilAlpha;
        Ui.Fill(veil, Palette.BgPink, 0f, Palette.BgLilac);
        Ui.Picture(Ui.Node("Left", parent, new Vector2(-BankCentre, 0f), new Vector2(BankWidth, BankHeight)), LeftBank.Value);
        Ui.Picture(Ui.Node("Right", parent, new Vector2(BankCentre, 0f), new Vector2(BankWidth, BankHeight)), RightBank.Value);
    }

    /// <summary>Clouds made by <see cref="AddClouds"/> under <paramref name="path"/> sweep in over the state's length.</summary>
    internal static void Closing(AnimationState s, string path)
    {
        s.Track(AnimationTrack.Of(TrackProperty.Alpha, Anim.Ease(s.Length, 0f, VeilAlpha), path + "Veil"));
        Banks(s, path, new Keyframe(0f, Shift, 0f, -2.2f * Shift / s.Length), new Keyframe(s.Length, 0f));
    }

    /// <summary>Clouds made by <see cref="AddClouds"/> under <paramref name="path"/> part from <paramref name="start"/> on.</summary>
    internal static void Clearing(AnimationState s, string path, float start)
    {
        s.Track(AnimationTrack.Of(TrackProperty.Alpha, Curve((start, VeilAlpha), (s.Length - 0.3f, 0f)), path + "Veil"));
        Banks(s, path, new Keyframe(start, 0f), new Keyframe(s.Length - 0.05f, Shift));
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("Clouds");
        var closed = c.AddState(ClosedState, 0f);
        Alphas(closed, Steady(0f, 1f), Steady(0f, VeilAlpha), Steady(0f, 0f));

        // Closing: the banks sweep in from both sides and meet over the middle.
        var fadeIn = c.AddState(Clouds.FadeInState, 0.9f);
        Alphas(fadeIn, Steady(0.9f, 1f), null, Steady(0.9f, 0f));
        Closing(fadeIn, "");

        // Opening a story level: the day's line shows on the closed cover, the clouds drift apart a little
        // while it is read, the intro starts as they part, and the cover clears and holds still.
        var fadeOut = c.AddState(Clouds.CloudsFadeOutState, 2.3f);
        Alphas(fadeOut, ClearsAt(2.3f), Curve((0f, VeilAlpha), (1.3f, VeilAlpha), (2f, 0f)), Curve((0f, 0f), (0.35f, 1f), (1.25f, 1f), (1.55f, 0f)));
        fadeOut.Track(AnimationTrack.Of(TrackProperty.PositionY, Anim.Ease(0.35f, -30f, 0f), "Day"));
        Banks(fadeOut, "", new Keyframe(0f, 0f), new Keyframe(1.3f, 60f), new Keyframe(2.2f, Shift));
        fadeOut.Event(1.3f, nameof(Clouds.StartTheIntro)).Event(2.3f, nameof(Clouds.stopAnimation));

        // After the contact choice: the clouds part at once and hold until the intro resumes them.
        var other = c.AddState(Clouds.OtherOptionState, 1.3f);
        Alphas(other, ClearsAt(1.3f), Curve((0f, VeilAlpha), (1f, 0f)), Steady(1.3f, 0f));
        Banks(other, "", new Keyframe(0f, 0f), new Keyframe(0.25f, 160f), new Keyframe(1.2f, Shift));
        other.Event(0.25f, nameof(Clouds.stopAnimation));

        // Mini-games and the decoration room: a quick clearing, no day's line and no intro.
        var mini = c.AddState(Clouds.MiniGameState, 1.1f);
        Alphas(mini, ClearsAt(1.1f), null, Steady(1.1f, 0f));
        Clearing(mini, "", 0.15f);

        foreach (var (name, (seconds, tracks)) in Custom)
        {
            var state = c.AddState(name, seconds);
            Alphas(state, ClearsAt(seconds), null, Steady(seconds, 0f));
            tracks(state);
        }

        c.DefaultState = ClosedState;
        return c;
    }

    private static void Rise(AnimationState s)
    {
        s.Track(AnimationTrack.Of(TrackProperty.Alpha, Curve((0f, VeilAlpha), (0.9f, 0f)), "Veil"));
        foreach (var bank in new[] { "Left", "Right" })
        {
            s.Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1.3f, BankHeight)), bank));
        }
    }

    /// <summary>The opacity of the whole cover, of the veil and of the day's line; a null curve leaves it.</summary>
    private static void Alphas(AnimationState s, AnimationCurve cover, AnimationCurve? veil, AnimationCurve day)
    {
        s.Track(AnimationTrack.Of(TrackProperty.Alpha, cover));
        if (veil != null)
        {
            s.Track(AnimationTrack.Of(TrackProperty.Alpha, veil, "Veil"));
        }

        s.Track(AnimationTrack.Of(TrackProperty.Alpha, day, "Day"));
    }

    /// <summary>The left bank moves left by the curve's value and the right bank right by as much.</summary>
    private static void Banks(AnimationState s, string path, params Keyframe[] apart)
    {
        s.Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve([.. apart.Select(k => k with { value = -k.value, inTangent = -k.inTangent, outTangent = -k.outTangent })]), path + "Left"));
        s.Track(AnimationTrack.Of(TrackProperty.PositionX, new AnimationCurve(apart), path + "Right"));
    }

    /// <summary>Shown to the end, then gone: a cleared cover draws nothing and takes no taps.</summary>
    private static AnimationCurve ClearsAt(float seconds) => Curve((0f, 1f), (seconds - 0.02f, 1f), (seconds, 0f));

    private static AnimationCurve Steady(float seconds, float value) => Curve((0f, value), (seconds, value));

    private static AnimationCurve Curve(params (float Time, float Value)[] keys) =>
        new([.. keys.Select(k => new Keyframe(k.Time, k.Value))]);

    /// <summary>
    /// One bank of clouds in its unit square: a soft pink-to-lilac body, pinker puffs inside it, and a
    /// scalloped inner edge of big white puffs, each with a lilac shadow peeking out below it.
    /// </summary>
    private static Picture Bank(string name, bool mirrored, int phase)
    {
        var p = new Picture(name);
        void Puff(float x, float y, float r, Color color) =>
            p.Ellipse((mirrored ? BankWidth - x : x) / BankWidth, y / BankHeight, r / BankWidth, r / BankHeight, color);

        const float Edge = BankWidth - 220f; // the biggest puffs stay inside the picture, which clips at its edges
        var bodyWidth = (Edge - 120f) / BankWidth;
        p.RoundedRect(mirrored ? 1f - bodyWidth : 0f, 0f, bodyWidth, 1f, 0f, Palette.Tint(Palette.BgPink, 0.2f), Palette.BgLilac);

        var inner = Palette.Tint(Palette.PinkLight, 0.35f);
        var i = 0;
        for (var y = 60f; y < BankHeight; y += 330f, i++)
        {
            for (var x = 120f + (i % 2 * 170f); x < Edge - 260f; x += 340f)
            {
                var k = (i * 5) + (int)(x / 100f);
                Puff(x + (Wobble(k, phase) * 70f), y + (Wobble(k + 1, phase) * 70f), 150f + (Wobble(k + 2, phase) * 40f), inner with { A = 150 });
            }
        }

        var shadow = Palette.Tint(Palette.Lilac, 0.45f);
        var white = Palette.Card;
        var pink = Palette.PinkLight;
        i = 0;
        for (var y = -80f; y < BankHeight + 160f; y += 170f, i++)
        {
            var x = Edge - 60f + (Wobble(i, phase) * 55f);
            var r = 150f + (Wobble(i + 9, phase) * 35f);
            Puff(x - 170f, y + 90f, r * 0.95f, pink);
            Puff(x + 18f, y + 40f, r, shadow);
            Puff(x, y, r, white);
        }

        return p;
    }

    /// <summary>A fixed irregularity in [-1, 1], the same on every run so the clouds always look alike.</summary>
    private static float Wobble(int i, int phase)
    {
        var v = MathF.Sin((i * 12.9898f) + (phase * 78.233f)) * 43758.547f;
        return ((v - MathF.Floor(v)) * 2f) - 1f;
    }

    /// <summary>What a scene wires to its cover: the component and the label for the day's line.</summary>
    public readonly record struct Parts(Clouds Clouds, Label DayLabel);
}
