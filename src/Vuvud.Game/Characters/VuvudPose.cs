using System.Numerics;

namespace Vuvud.Game.Characters;

/// <summary>One arm's pose, in degrees: forward raise at the shoulder, outward spread, elbow bend.</summary>
public struct VuvudArm
{
    public float Raise;
    public float Spread;
    public float Bend;

    public VuvudArm(float raise, float spread, float bend)
    {
        Raise = raise;
        Spread = spread;
        Bend = bend;
    }

    public static VuvudArm Lerp(VuvudArm a, VuvudArm b, float t) =>
        new(a.Raise + ((b.Raise - a.Raise) * t), a.Spread + ((b.Spread - a.Spread) * t), a.Bend + ((b.Bend - a.Bend) * t));
}

/// <summary>
/// Everything that places Vuvud's body for one moment: where she stands, how her body and head lean,
/// her arms and legs, her face and her blink. Motions compute one for every moment of their time.
/// </summary>
public struct VuvudPose
{
    /// <summary>Offset from her spot, in the room's units, in her own frame (x to her left, z forward).</summary>
    public Vector3 Offset;

    /// <summary>Degrees she is turned from facing forward, to her left positive.</summary>
    public float Turn;
    public float Bob;
    public float Lean;
    public float Sway;
    public float HeadNod;
    public float HeadTurn;
    public float HeadTilt;
    public VuvudArm Left;
    public VuvudArm Right;
    public float LegLeft;
    public float LegRight;
    public VuvudFace Face;

    /// <summary>0 eyes open, 1 shut.</summary>
    public float Blink;

    /// <summary>Where her pupils look: -1 to her right, 1 to her left.</summary>
    public float Look;

    /// <summary>Blends two poses; the face switches half way.</summary>
    public static VuvudPose Lerp(in VuvudPose a, in VuvudPose b, float t) => new()
    {
        Offset = Vector3.Lerp(a.Offset, b.Offset, t),
        Turn = L(a.Turn, b.Turn, t),
        Bob = L(a.Bob, b.Bob, t),
        Lean = L(a.Lean, b.Lean, t),
        Sway = L(a.Sway, b.Sway, t),
        HeadNod = L(a.HeadNod, b.HeadNod, t),
        HeadTurn = L(a.HeadTurn, b.HeadTurn, t),
        HeadTilt = L(a.HeadTilt, b.HeadTilt, t),
        Left = VuvudArm.Lerp(a.Left, b.Left, t),
        Right = VuvudArm.Lerp(a.Right, b.Right, t),
        LegLeft = L(a.LegLeft, b.LegLeft, t),
        LegRight = L(a.LegRight, b.LegRight, t),
        Face = t < 0.5f ? a.Face : b.Face,
        Blink = L(a.Blink, b.Blink, t),
        Look = L(a.Look, b.Look, t),
    };

    private static float L(float a, float b, float t) => a + ((b - a) * t);
}
