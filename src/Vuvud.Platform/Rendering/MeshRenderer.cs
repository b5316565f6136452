using Vuvud.Platform.Core;

namespace Vuvud.Platform.Rendering;

/// <summary>Draws a primitive shape, flat-shaded in one colour, at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveMesh mesh = PrimitiveMesh.Cube;
    public Color color = Color.White;

    /// <summary>
    /// A backdrop mesh is drawn behind every mesh that is not (a room behind a character, say).
    /// Backdrops usually hold still, so the window keeps their picture and redraws only the rest.
    /// </summary>
    public bool backdrop;

    protected internal override bool WantsFrameCalls => false;

    protected internal override void Awake() => World.Renderer.AddMesh(this);

    protected internal override void OnDestroy() => World.Renderer.RemoveMesh(this);
}
