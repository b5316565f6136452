namespace Vuvud.Platform.Hosting;

/// <summary>
/// Screenshots the game asks for. The game only names the file; the window host saves it after the
/// frame is shown, so the picture holds the whole frame. Without a window nothing takes them.
/// </summary>
public sealed class ScreenshotRequests
{
    private readonly Queue<(string Path, int Scale)> pending = [];

    public int Count => pending.Count;

    /// <summary>Asks for the next shown frame to be saved to <paramref name="path"/> at <paramref name="scale"/> times the window's size.</summary>
    public void Request(string path, int scale = 1) => pending.Enqueue((path, Math.Max(1, scale)));

    public bool TryTake(out string path, out int scale)
    {
        if (pending.TryDequeue(out var next))
        {
            (path, scale) = next;
            return true;
        }

        (path, scale) = ("", 1);
        return false;
    }
}
