using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Meta;

/// <summary>One stage of the decoration room: its furniture, the burst it arrives with, and its price.</summary>
public sealed class UpgradeStruct
{
    public GameObject? theObject;
    public ParticleSystem? particleSystem;

    /// <summary>Cash to reach this stage; stage 0's is never used.</summary>
    public int price;
}
