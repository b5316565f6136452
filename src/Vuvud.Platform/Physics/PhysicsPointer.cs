using Vuvud.Platform.Core;

namespace Vuvud.Platform.Physics;

/// <summary>The pointer on 3D objects: what is under it, and the press, drag and release of the button.</summary>
public sealed partial class PhysicsWorld
{
    private GameObject? hovered;
    private GameObject? pressed;

    /// <summary>The object under the pointer now (its nearest solid collider seen by the main camera), if any.</summary>
    public GameObject? PointerOver => hovered is { IsAlive: true } h ? h : null;

    /// <summary>
    /// Finds the object under the pointer through the main camera and calls its components:
    /// enter / over / exit as the pointer moves, down on a press, drag while held, up on release.
    /// Triggers are not picked, so an area a thing is dropped into never hides the thing.
    /// </summary>
    internal void HandlePointer(Input.InputState input, Rendering.Camera? camera)
    {
        if (colliders.Count == 0 && hovered == null && pressed == null)
        {
            return;
        }

        GameObject? under = null;
        if (camera != null && Raycast(camera.ScreenPointToRay(input.PointerPosition), out var hit))
        {
            under = hit.collider.gameObject;
        }

        if (under != hovered)
        {
            if (hovered is { IsAlive: true } left)
            {
                Send(left, static c => c.OnPointerExit());
            }

            hovered = under;
            if (under != null)
            {
                Send(under, static c => c.OnPointerEnter());
            }
        }

        if (under != null)
        {
            Send(under, static c => c.OnPointerOver());
        }

        if (pressed is { IsAlive: true } held && input.PointerHeld && !input.PointerPressed)
        {
            Send(held, static c => c.OnPointerDrag());
        }

        if (input.PointerPressed && under != null)
        {
            pressed = under;
            Send(under, static c => c.OnPointerDown());
        }

        if (input.PointerReleased && pressed != null)
        {
            var up = pressed;
            pressed = null;
            if (up.IsAlive)
            {
                Send(up, static c => c.OnPointerUp());
            }
        }
    }

    private void Send(GameObject go, Action<Component> call)
    {
        receivers.Clear();
        receivers.AddRange(go.Components);
        foreach (var c in receivers)
        {
            if (c.awoken && c.isActiveAndEnabled)
            {
                call(c);
            }
        }

        receivers.Clear();
    }
}
