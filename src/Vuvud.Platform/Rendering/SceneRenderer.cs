/*
 * Builds the 3D part of a frame from registered cameras, meshes and particle systems. Meshes and
 * particle systems register in Awake and leave in OnDestroy; disabled ones stay listed and are
 * skipped while drawing. Emit walks the active cameras by depth and, for each, appends a view
 * followed by the meshes and particles its culling mask lets through. It only appends to the
 * frame's lists, so the caller must pass a cleared frame.
 */
using System.Numerics;
using Vuvud.Platform.UI;

namespace Vuvud.Platform.Rendering;

/// <summary>Collects what each camera sees into the frame, cameras in depth order.</summary>
public sealed class SceneRenderer
{
    private readonly List<Camera> cameras = [];
    private readonly List<MeshRenderer> meshes = [];
    private readonly List<ParticleSystem> particles = [];

    public Core.Color Background { get; set; } = new(250, 226, 232);

    /// <summary>The active camera tagged "MainCamera", else the first active one drawing to the window.</summary>
    public Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var c in cameras)
            {
                if (!c.isActiveAndEnabled || c.targetTexture != null)
                {
                    continue;
                }

                if (c.gameObject.tag == Camera.MainCameraTag)
                {
                    return c;
                }

                // Only remembered, not returned, because a tagged camera later in the list still
                // wins.
                first ??= c;
            }

            return first;
        }
    }

    internal void AddCamera(Camera c) => cameras.Add(c);

    internal void RemoveCamera(Camera c) => cameras.Remove(c);

    internal void AddMesh(MeshRenderer m) => meshes.Add(m);

    internal void RemoveMesh(MeshRenderer m) => meshes.Remove(m);

    internal void AddParticles(ParticleSystem p) => particles.Add(p);

    internal void RemoveParticles(ParticleSystem p) => particles.Remove(p);

    internal void Emit(RenderFrame frame, UiSystem ui)
    {
        frame.Background = Background;
        // Sorts the shared list in place, so Main's fallback follows this order too. List.Sort is
        // not stable: cameras of equal depth have no guaranteed order.
        cameras.Sort(static (a, b) => a.depth.CompareTo(b.depth));
        var shake = ui.ShakeOffset();
        foreach (var cam in cameras)
        {
            if (!cam.isActiveAndEnabled)
            {
                continue;
            }

            var t = cam.transform;
            var view = new CameraView
            {
                Position = t.position,
                Target = t.position + t.forward,
                Up = Vector3.Transform(Vector3.UnitY, t.rotation),
                FieldOfView = cam.fieldOfView,
                Orthographic = cam.orthographic,
                LightDirection = cam.lightDirection,
                Ambient = cam.ambient,
                Texture = cam.targetTexture,
            };
            if (cam.targetTexture is { } texture)
            {
                // A preview camera fills its whole picture, which does not shake with the view.
                (view.W, view.H) = (texture.width, texture.height);
                view.TextureClear = texture.clearColor;
            }
            else
            {
                // The viewport holds X, Y, width (Z) and height (W) in canvas units with Y at the
                // bottom edge, so the top is Y + W. At scale 2, a viewport of (0, 0, 100, 50) has
                // its top-left at canvas (0, 50) and fills 200 by 100 pixels.
                var topLeft = ui.CanvasToScreen(new Vector2(cam.viewport.X, cam.viewport.Y + cam.viewport.W));
                (view.X, view.Y) = (topLeft.X + shake.X, topLeft.Y + shake.Y);
                (view.W, view.H) = (cam.viewport.Z * ui.Scale, cam.viewport.W * ui.Scale);
            }

            // Cameras and MeshStart grow in step, so one index serves both; a camera's meshes end
            // where the next one's start, or at the end of the list.
            frame.Cameras.Add(view);

            // The backdrop comes first; the window draws the rest over it.
            frame.MeshStart.Add(frame.Meshes.Count);
            AddMeshes(frame, cam.cullingMask, backdrop: true);
            AddMeshes(frame, cam.cullingMask, backdrop: false);

            // Particles come after the solid meshes, turned to face this camera.
            foreach (var p in particles)
            {
                if (p.isActiveAndEnabled && (cam.cullingMask & (1 << p.gameObject.layer)) != 0)
                {
                    p.Draw(frame.Meshes, t.rotation);
                }
            }
        }
    }

    private void AddMeshes(RenderFrame frame, int layers, bool backdrop)
    {
        foreach (var m in meshes)
        {
            // Each layer is one bit of the mask: layer 3 tests bit 8, so a mask of 9 shows layers
            // 0 and 3.
            if (m.backdrop == backdrop && m.isActiveAndEnabled && (layers & (1 << m.gameObject.layer)) != 0)
            {
                frame.Meshes.Add(new MeshItem { Mesh = m.mesh, Model = m.transform.localToWorldMatrix, Color = m.color, Backdrop = backdrop });
            }
        }
    }
}
