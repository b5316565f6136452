using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>The spot on Ravadi where one garment is taken: close enough, and it goes on.</summary>
public sealed class ClothTargetArea : Component
{
    public ClothPiece? clothPiece;

    /// <summary>The farthest, in world units, the garment may be from this spot and still go on.</summary>
    public float ProperDistance = 0.3f;

    protected override bool WantsFrameCalls => false;

    public bool isInPlace() =>
        clothPiece != null && Vector3.Distance(clothPiece.transform.position, transform.position) <= ProperDistance;
}
