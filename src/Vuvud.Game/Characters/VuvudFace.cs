namespace Vuvud.Game.Characters;

/// <summary>The faces Vuvud can make: which eyes, brows and mouth her head shows.</summary>
public enum VuvudFace : byte
{
    Smile,
    Happy,
    Sad,
    Cry,
    Scared,
    Thinking,
    Aw,
    Relief,
    Mad,
}
