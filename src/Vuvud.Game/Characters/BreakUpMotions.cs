using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Characters;

/// <summary>
/// How the people of the break-up scene move. Vuvud strolls up to the café window and peers in
/// ("Window"), whirls round in shock ("Turn_Shocked") and fumes, stamping, with steam coming off her
/// ("Mad"). Inside, Marco and Chiara sit holding hands across the table, making eyes at each other.
/// </summary>
public static class BreakUpMotions
{
    public const string Window = "Window";
    public const string Shocked = "Shocked";
    public const string Date = "Date";

    /// <summary>Seconds she walks before she stops at the window.</summary>
    public const float WalkSeconds = 2f;

    /// <summary>How far she walks in, from her left.</summary>
    public const float WalkDistance = 1.8f;

    /// <summary>Seconds her turn to the player takes.</summary>
    public const float TurnSeconds = 0.35f;

    private const float Tau = MathF.PI * 2f;

    /// <summary>She walks in along the pavement, stops at the window, looks in and leans closer, hands cupped to the glass.</summary>
    public static VuvudPose PeerIn(float t)
    {
        var u = Clamp01(t / WalkSeconds);
        var stepping = 1f - Smooth(Clamp01((t - WalkSeconds + 0.25f) / 0.35f));
        var step = MathF.Sin(Tau * t * 1.7f);
        var look = Smooth(Clamp01((t - 2.3f) / 0.5f));
        var peer = Smooth(Clamp01((t - 3f) / 0.7f));
        var p = VuvudMotions.Stand(t);
        p.Offset = new(WalkDistance * (1f - u) * (1f - u), 0f, 0.12f * peer);
        p.Turn = -80f * (1f - Smooth(Clamp01((t - WalkSeconds + 0.4f) / 0.5f)));
        p.Bob = 0.025f * MathF.Abs(step) * stepping;
        p.Sway = 2f * step * stepping;
        p.LegLeft = 26f * step * stepping;
        p.LegRight = -26f * step * stepping;
        p.HeadTurn = 25f * (1f - look) * stepping;
        p.Left = VuvudArm.Lerp(new VuvudArm(-18f * step * stepping, 9f, 15f), new VuvudArm(118f, -26f, 128f), peer);
        p.Right = VuvudArm.Lerp(new VuvudArm(18f * step * stepping, 9f, 15f), new VuvudArm(118f, -26f, 128f), peer);
        p.Lean = 9f * peer;
        p.HeadNod = 4f - (6f * peer) + (2f * MathF.Sin(Tau * t * 0.6f) * peer);
        p.Face = peer > 0.5f ? VuvudFace.Thinking : VuvudFace.Smile;
        p.Look = 0f;
        return p;
    }

    /// <summary>She whirls round to the player with a jump, hands flying to her cheeks, mouth open.</summary>
    public static VuvudPose TurnShocked(float t)
    {
        var p = ShockedMood(t);
        var jump = Bump(t, 0.2f, 0.3f);
        p.Turn = 180f * Smooth(Clamp01(t / TurnSeconds));
        p.Bob += 0.06f * jump;
        return p;
    }

    /// <summary>Frozen in shock, trembling, shaking her head a little: no, no, no.</summary>
    public static VuvudPose ShockedMood(float t)
    {
        var tremble = MathF.Sin(Tau * t * 11f);
        var p = VuvudMotions.Stand(t);
        p.Turn = 180f;
        p.Lean = -6f;
        p.Sway += 0.8f * tremble;
        p.HeadNod = 0f;
        p.HeadTurn = 7f * MathF.Sin(Tau * t * 1.4f);
        p.Left = new VuvudArm(122f, -34f, 138f + (3f * tremble));
        p.Right = new VuvudArm(122f, -34f, 138f - (3f * tremble));
        p.Face = VuvudFace.Scared;
        p.Blink = 0f;
        p.Look = 0f;
        return p;
    }

    /// <summary>Furious: fists clenched, stamping from foot to foot, shaking with rage.</summary>
    public static VuvudPose Mad(float t)
    {
        var stamp = MathF.Sin(Tau * t * 1.8f);
        var shake = MathF.Sin(Tau * t * 13f);
        var p = VuvudMotions.Stand(t);
        p.Turn = 180f;
        p.Lean = 6f;
        p.Bob = 0.02f * MathF.Abs(stamp);
        p.Sway = (2f * stamp) + (1.2f * shake);
        p.HeadNod = 8f;
        p.HeadTilt = 0f;
        p.Left = new VuvudArm(22f, 30f, 105f + (4f * shake));
        p.Right = new VuvudArm(22f, 30f, 105f - (4f * shake));
        p.LegLeft = 22f * MathF.Max(0f, stamp);
        p.LegRight = 22f * MathF.Max(0f, -stamp);
        p.Face = VuvudFace.Mad;
        p.Blink = 0f;
        p.Look = 0f;
        return p;
    }

    /// <summary>Seated at the little table, leaning in, both hands across it in the other's, gazing.</summary>
    public static VuvudPose Dating(float t, float phase)
    {
        var s = MathF.Sin((Tau * t / 3.2f) + phase);
        var p = VuvudMotions.Stand(t);
        p.Offset = new(0f, -0.03f, 0f);
        p.LegLeft = 82f;
        p.LegRight = 82f;
        p.Lean = 12f + (3f * s);
        p.Sway = 2f * s;
        p.HeadNod = -4f;
        p.HeadTilt = 10f + (5f * s);
        p.Left = new VuvudArm(68f, -12f, 22f);
        p.Right = new VuvudArm(68f, -12f, 22f);
        p.Face = MathF.Sin((Tau * t / 4.1f) + phase) > 0.3f ? VuvudFace.Happy : VuvudFace.Aw;
        return p;
    }

    /// <summary>
    /// Vuvud's controller in the break-up. "Mad" also lets the steam out of her ears (shown only then,
    /// puffing up and fading) and calls <paramref name="whileMad"/> with its time.
    /// </summary>
    public static AnimatorController Vuvud(VuvudRig rig, GameObject steam, Action<float> whileMad)
    {
        var c = new AnimatorController("BreakUpVuvud");
        c.AddState(Window, 60f, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, PeerIn(t))));
        c.AddState(GBreakingUpameManager.TurnShocked, 1.2f).Then(Shocked).Track(AnimationTrack.Procedural((_, t) => rig.Show(1, t, TurnShocked(t))));
        c.AddState(Shocked, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(2, t, ShockedMood(t))));
        c.AddState(GBreakingUpameManager.Mad, 60f, loop: true).Track(AnimationTrack.Procedural((_, t) =>
        {
            rig.Show(3, t, Mad(t));
            steam.SetActive(true);
            for (var i = 0; i < steam.transform.childCount; i++)
            {
                // Steam shoots out of her ears: each puff rises and swells as it fades, one after another.
                var u = ((t / 0.8f) + (i / 4f)) % 1f;
                var side = i % 2 == 0 ? 1f : -1f;
                var puff = steam.transform.GetChild(i);
                puff.localPosition = new System.Numerics.Vector3(side * (0.3f + (0.16f * u)), 0.24f + (0.28f * u), 0f);
                puff.localScale = new System.Numerics.Vector3((0.08f + (0.12f * u)) * (1f - (u * u)));
            }

            whileMad(t);
        }));
        c.DefaultState = Window;
        return c;
    }

    /// <summary>The couple's controller: one "Date" loop for both, a little out of step with each other.</summary>
    public static AnimatorController Couple(VuvudRig marco, VuvudRig chiara)
    {
        var c = new AnimatorController("BreakUpCouple");
        c.AddState(Date, 60f, loop: true).Track(AnimationTrack.Procedural((_, t) =>
        {
            marco.Show(0, t, Dating(t, 0f));
            chiara.Show(0, t, Dating(t, 1.3f));
        }));
        c.DefaultState = Date;
        return c;
    }

    private static float Bump(float t, float at, float width)
    {
        var x = (t - at) / (width / 2f);
        return MathF.Abs(x) >= 1f ? 0f : Smooth(1f - MathF.Abs(x));
    }

    private static float Clamp01(float x) => Math.Clamp(x, 0f, 1f);

    private static float Smooth(float x) => x * x * (3f - (2f * x));
}
