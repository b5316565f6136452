namespace Vuvud.Platform.Rendering;

/// <summary>What a window backend does with a frame: draw it and put it on screen.</summary>
public interface IGraphicsBackend
{
    /// <summary>Loads a font file for drawing; the engine measures text with the same file.</summary>
    void RegisterFont(Text.FontFace font);

    void Present(RenderFrame frame);
}
