using Vuvud.Platform.Core;

namespace Vuvud.Platform.UI;

/// <summary>Something the canvas draws in its object's rectangle; may take pointer touches.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.White;
    public bool raycastTarget = true;

    /// <summary>Clipped by the masks above it; false draws it whole wherever it stands.</summary>
    public bool maskable = true;

    protected internal override bool WantsFrameCalls => false;

    public RectTransform rectTransform => gameObject.rectTransform;

    /// <summary>Adds the drawing steps for a rectangle already mapped to window pixels.</summary>
    internal abstract void Emit(UiBatch batch, in ScreenRect area, Color tint, float alpha, float scale);
}

/// <summary>A rectangle in window pixels (y down), with the rotation of its object in degrees.</summary>
public readonly record struct ScreenRect(float X, float Y, float W, float H, float Rotation)
{
    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X <= X + W && p.Y >= Y && p.Y <= Y + H;
}
