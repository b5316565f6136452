namespace Vuvud.Platform.Rendering;

/// <summary>
/// A picture a camera draws into, shown on the canvas by an <see cref="UI.Image"/> (the shop's item
/// preview). Its size is in pixels; the window keeps one texture per render texture.
/// </summary>
public sealed class RenderTexture(int width, int height)
{
    public int width { get; } = width;
    public int height { get; } = height;

    /// <summary>The background the camera clears the picture to (transparent by default).</summary>
    public Core.Color clearColor = new(0, 0, 0, 0);
}
