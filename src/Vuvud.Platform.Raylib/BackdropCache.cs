using System.Numerics;
using Raylib_cs;
using Vuvud.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// The picture of a camera's backdrop meshes (Vuvud's room), kept while the camera and the room hold
/// still: every frame then shows it as one quad and draws only the meshes in front of it, instead of
/// the whole room's draw calls.
/// </summary>
internal sealed class BackdropCache : IDisposable
{
    private readonly List<MeshItem> last = new(128);
    private CameraView lastView;
    private RenderTexture2D target;
    private bool valid;

    public bool Holds(in CameraView view, List<MeshItem> items, int first, int end, int w, int h)
    {
        if (!valid || target.Texture.Width != w || target.Texture.Height != h || end - first != last.Count
            || !SameCamera(view, lastView))
        {
            return false;
        }

        for (var i = first; i < end; i++)
        {
            if (!items[i].Equals(last[i - first]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Starts drawing the backdrop into the kept picture, <paramref name="w"/> x <paramref name="h"/> pixels.</summary>
    public void BeginRecording(int w, int h)
    {
        if (target.Id == 0 || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (target.Id != 0)
            {
                Rl.UnloadRenderTexture(target);
            }

            target = Rl.LoadRenderTexture(w, h);
            Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }

        Rl.BeginTextureMode(target);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
    }

    public void EndRecording(in CameraView view, List<MeshItem> items, int first, int end)
    {
        Rl.EndTextureMode();
        last.Clear();
        for (var i = first; i < end; i++)
        {
            last.Add(items[i]);
        }

        lastView = view;
        valid = true;
    }

    /// <summary>Shows the kept backdrop over the camera's area (window pixels), at whatever place the view has now.</summary>
    public void Show(float x, float y, float w, float h)
    {
        Rl.DrawTexturePro(
            target.Texture,
            new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height),
            new Rectangle(x, y, w, h),
            Vector2.Zero,
            0f,
            Raylib_cs.Color.White);

        // The quad went into raylib's 2D batch; it must reach the screen before the meshes over it.
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Rl.UnloadRenderTexture(target);
            target = default;
        }
    }

    /// <summary>The same view of the room; where on screen it is drawn (a shake) does not matter.</summary>
    private static bool SameCamera(in CameraView a, in CameraView b) =>
        a.Position == b.Position && a.Target == b.Target && a.Up == b.Up && a.FieldOfView == b.FieldOfView
        && a.Orthographic == b.Orthographic && a.W == b.W && a.H == b.H && a.LightDirection == b.LightDirection && a.Ambient == b.Ambient;
}
