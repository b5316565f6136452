using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Characters;

/// <summary>
/// Vuvud's joints and face parts, and the one place that turns a pose into their transforms. When
/// a new motion starts, the rig blends from the pose she was in, so no state change makes her jump.
/// </summary>
public sealed class VuvudRig : Component
{
    /// <summary>Seconds a new motion takes to take over from the pose before it.</summary>
    public const float BlendSeconds = 0.22f;

    /// <summary>Height of the body's pivot, at her hips, above her feet.</summary>
    public const float HipHeight = 0.44f;

    private const float ToRadians = MathF.PI / 180f;

    private VuvudPose from;
    private VuvudPose current;
    private int motion = -1;
    private float lastTime;
    private VuvudFace? shownFace;

    public Transform? figure;
    public Transform? body;
    public Transform? head;
    public Transform? shoulderLeft;
    public Transform? elbowLeft;
    public Transform? shoulderRight;
    public Transform? elbowRight;
    public Transform? hipLeft;
    public Transform? hipRight;

    /// <summary>Left and right eye of each kind: open (dark ovals), happy arcs, shut lines.</summary>
    public GameObject[] eyesOpen = [];
    public GameObject[] eyesHappy = [];
    public GameObject[] eyesShut = [];
    public Transform[] brows = [];

    /// <summary>One mouth per face, in the order of <see cref="VuvudFace"/>.</summary>
    public GameObject[] mouths = [];
    public Transform[] blush = [];

    public Vector3 figureRest;
    public Vector3 eyeScale = Vector3.One;
    public Vector3[] eyeRest = [];
    public Vector3[] browRest = [];
    public Vector3 browScale = Vector3.One;
    public Vector3 blushScale = Vector3.One;

    /// <summary>The pose shown now; tests and tools read it.</summary>
    public VuvudPose Current => current;

    protected override bool WantsFrameCalls => false;

    /// <summary>
    /// Shows moment <paramref name="time"/> of motion <paramref name="id"/>. A different motion, or the
    /// same one started again (a looping one wraps the same way, harmlessly), blends in from the pose shown last.
    /// </summary>
    public void Show(int id, float time, in VuvudPose pose)
    {
        if (id != motion || time < lastTime)
        {
            from = current;
            motion = id;
        }

        lastTime = time;
        current = time < BlendSeconds ? VuvudPose.Lerp(from, pose, Smooth(time / BlendSeconds)) : pose;
        Apply(current);
    }

    /// <summary>Puts the pose on the joints and face at once, without blending.</summary>
    public void Apply(in VuvudPose p)
    {
        if (figure == null || body == null || head == null)
        {
            return;
        }

        figure.localPosition = figureRest + new Vector3(-p.Offset.X, p.Offset.Y, -p.Offset.Z);
        figure.localRotation = Euler(0f, 180f + p.Turn, 0f);
        body.localPosition = body.localPosition with { Y = HipHeight + p.Bob };
        body.localRotation = Euler(p.Lean, 0f, p.Sway);
        head.localRotation = Euler(p.HeadNod, p.HeadTurn, p.HeadTilt);
        Arm(shoulderLeft, elbowLeft, p.Left, 1f);
        Arm(shoulderRight, elbowRight, p.Right, -1f);
        if (hipLeft != null && hipRight != null)
        {
            hipLeft.localRotation = Euler(-p.LegLeft, 0f, 0f);
            hipRight.localRotation = Euler(-p.LegRight, 0f, 0f);
        }

        ShowFace(p.Face);
        var open = MathF.Max(0.1f, 1f - p.Blink);
        var size = p.Face == VuvudFace.Scared ? 1.25f : 1f;
        var squint = p.Face == VuvudFace.Mad ? 0.7f : 1f; // a glare under the lowered brows
        for (var i = 0; i < eyesOpen.Length && i < eyeRest.Length; i++)
        {
            var t = eyesOpen[i].transform;
            t.localScale = new Vector3(eyeScale.X * size, eyeScale.Y * size * open * squint, eyeScale.Z);
            t.localPosition = eyeRest[i] + new Vector3(p.Look * 0.018f, 0f, 0f);
        }
    }

    private void ShowFace(VuvudFace face)
    {
        if (shownFace == face)
        {
            return;
        }

        shownFace = face;
        var eyes = face switch
        {
            VuvudFace.Happy or VuvudFace.Aw => eyesHappy,
            VuvudFace.Cry or VuvudFace.Relief => eyesShut,
            _ => eyesOpen,
        };
        SetAll(eyesOpen, eyes == eyesOpen);
        SetAll(eyesHappy, eyes == eyesHappy);
        SetAll(eyesShut, eyes == eyesShut);
        for (var i = 0; i < mouths.Length; i++)
        {
            mouths[i].SetActive(i == (int)face);
        }

        // Brows: worry lifts their inner ends, surprise lifts them both, thought lifts just one, fury
        // pulls their inner ends down into a frown.
        var (worry, lift, oneSide) = face switch
        {
            VuvudFace.Sad or VuvudFace.Cry => (18f, 0.01f, 0f),
            VuvudFace.Scared => (14f, 0.035f, 0f),
            VuvudFace.Thinking => (-6f, 0f, 0.03f),
            VuvudFace.Happy or VuvudFace.Aw => (-4f, 0.02f, 0f),
            VuvudFace.Relief => (10f, 0.015f, 0f),
            VuvudFace.Mad => (-28f, -0.03f, 0f),
            _ => (0f, 0.005f, 0f),
        };
        for (var i = 0; i < brows.Length && i < browRest.Length; i++)
        {
            var side = i == 0 ? 1f : -1f;
            brows[i].localPosition = browRest[i] + new Vector3(0f, lift + (i == 0 ? oneSide : 0f), 0f);
            brows[i].localRotation = Euler(0f, 0f, 90f - (side * worry));
            brows[i].localScale = browScale;
            if (face == VuvudFace.Mad)
            {
                // Thick and knitted, standing out of the forehead so they show.
                brows[i].localPosition += new Vector3(0f, 0f, 0.03f);
                brows[i].localScale = browScale * new Vector3(2.2f, 1.5f, 1.6f);
            }
        }

        var glow = face switch
        {
            VuvudFace.Aw or VuvudFace.Happy => 1.35f,
            VuvudFace.Mad => 1.25f, // flushed
            VuvudFace.Scared => 0.4f,
            _ => 1f,
        };
        foreach (var b in blush)
        {
            b.localScale = blushScale * glow;
        }
    }

    private static void SetAll(GameObject[] parts, bool on)
    {
        foreach (var part in parts)
        {
            part.SetActive(on);
        }
    }

    private static void Arm(Transform? shoulder, Transform? elbow, in VuvudArm arm, float side)
    {
        if (shoulder == null || elbow == null)
        {
            return;
        }

        // Forward raise turns the hanging arm towards +Z; spread swings it away from her side.
        shoulder.localRotation = Euler(-arm.Raise, 0f, side * arm.Spread);
        elbow.localRotation = Euler(-arm.Bend, 0f, 0f);
    }

    private static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    private static float Smooth(float x) => x * x * (3f - (2f * x));
}
