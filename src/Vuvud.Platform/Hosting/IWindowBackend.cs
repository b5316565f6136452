using Vuvud.Platform.Audio;
using Vuvud.Platform.Input;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;

namespace Vuvud.Platform.Hosting;

/// <summary>
/// A native window: it opens, reads the mouse and keys, draws frames and plays sound. The engine
/// holds no window code; the Raylib backend is one implementation.
/// </summary>
public interface IWindowBackend : IDisposable
{
    void Open(int width, int height, string title);

    bool ShouldClose { get; }

    int Width { get; }
    int Height { get; }

    /// <summary>Real seconds the last frame took.</summary>
    float FrameSeconds { get; }

    void SetTargetFrameRate(int fps);

    /// <summary>
    /// The frames a second the display shows: its refresh rate, or 60 where it cannot be known. A game that asks
    /// for more is held to it, since frames the display never shows cost as much as the ones it does.
    /// </summary>
    int DisplayFrameRate { get; }

    /// <summary>Reads this frame's mouse and keys into the world's input (mouse in window pixels).</summary>
    void PollInput(InputState input);

    void RegisterFont(FontFace font);

    /// <summary>Draws the frame and shows it; a frame equal to the previous one may be shown from a cache.</summary>
    void Present(RenderFrame frame);

    /// <summary>Saves what the window shows now as a PNG file, <paramref name="scale"/> times the window's size.</summary>
    void TakeScreenshot(string path, int scale = 1);

    IAudioDevice Audio { get; }
}
