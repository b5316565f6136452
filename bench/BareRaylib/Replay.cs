/*
 * Load parses a dumped frame, one space-separated record a line, into views (cameras with their
 * meshes) and steps (2D shapes in paint order), and creates the fonts, render targets, meshes and
 * material they refer to. After that, each frame calls DrawTargets and then Draw, which only read
 * those lists, so the same picture can be drawn any number of times. DrawTargets must come first
 * because texture steps in Draw show what it rendered. Dispose releases the graphics resources and
 * has to run while the window is still open.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Vuvud.Platform.Raylib;

namespace BareRaylib;

/// <summary>
/// Draws a frame the game wrote with <c>--bench-level --dump-frame FILE</c> with plain raylib calls,
/// every frame in full: the cameras' meshes with raylib's own primitives and the game's flat shader, then
/// the 2D layer in the game's order with raylib's shapes, scissor clips and <c>DrawTextCodepoint</c> at
/// each glyph's place. Nothing is kept between frames: no kept layers, no picture textures (a picture is
/// its shapes, drawn each time), no kept backdrop.
/// </summary>
/// <remarks>
/// Raylib's shapes stand in for the game's own soft-edged ones, so the picture matches in what is drawn
/// and where, not to the pixel: a rounded rectangle with a gradient is drawn in its top colour, and an
/// elliptical ring as a round one. Fonts are loaded from the same files at the game's glyph size, the
/// same characters, mipmapped and filtered trilinear, as the game's window does.
/// </remarks>
internal sealed class Replay : IDisposable
{
    private const float Near = 0.1f;
    private const float Far = 500f;

    /// <summary>
    /// Kept in file order, which is also the paint order: a later step covers an earlier one.
    /// </summary>
    private readonly List<Step> steps = [];
    private readonly List<View> views = [];
    private readonly Dictionary<int, Font> fonts = [];
    private readonly Dictionary<int, RenderTexture2D> targets = [];
    /// <summary>
    /// Keyed by the name a mesh record uses. Offset brings raylib's shape to the expected origin
    /// and direction before the record's own matrix applies; TwoSided turns off backface culling
    /// for flat shapes.
    /// </summary>
    private readonly Dictionary<string, (Mesh Mesh, Matrix4x4 Offset, bool TwoSided)> meshes = [];
    /// <summary>
    /// Holds edges, not sizes, and each entry is already cut to the one beneath it, so the top
    /// entry alone is the active clip.
    /// </summary>
    private readonly Stack<(int Left, int Top, int Right, int Bottom)> clips = new();
    /// <summary>
    /// One material serves all meshes; its albedo colour is overwritten just before each mesh is
    /// drawn.
    /// </summary>
    private Material material;
    private int lightLocation;
    private int ambientLocation;

    private Replay()
    {
    }

    public Color Background { get; private set; }

    /// <summary>Reads the frame and makes what drawing it needs; the window must be open.</summary>
    public static Replay Load(string path, string fontFolder)
    {
        var replay = new Replay();
        // Meshes must exist before the first record is read, because a mesh record looks its shape
        // up by name at once. The file's first line is skipped unread.
        replay.MakeMeshes();
        foreach (var line in File.ReadLines(path).Skip(1))
        {
            replay.Read(line.Split(' '), fontFolder);
        }

        return replay;
    }

    /// <summary>Draws the cameras that draw into textures; call before the window's drawing begins.</summary>
    public void DrawTargets()
    {
        foreach (var view in views)
        {
            // A target of zero or more is the id of a render texture; a negative one means the
            // camera draws into the window, which Draw handles.
            if (view.Target >= 0)
            {
                var target = targets[view.Target];
                Raylib.BeginTextureMode(target);
                Raylib.ClearBackground(view.Clear);
                DrawMeshes(view, 0, 0, target.Texture.Width, target.Texture.Height);
                Raylib.EndTextureMode();
            }
        }
    }

    public void Draw()
    {
        Raylib.ClearBackground(Background);
        var height = Raylib.GetRenderHeight();
        foreach (var view in views)
        {
            // An empty view is skipped, which also keeps the aspect ratio in DrawMeshes from
            // dividing by a zero height.
            if (view.Target < 0 && view.W > 0 && view.H > 0)
            {
                var w = (int)MathF.Round(view.W);
                var h = (int)MathF.Round(view.H);
                // The viewport counts y from the bottom while the frame counts from the top. In a
                // window 960 high, a view at Y 100 and 300 high starts at 960 - 100 - 300 = 560.
                DrawMeshes(view, (int)MathF.Round(view.X), height - (int)MathF.Round(view.Y) - h, w, h);
                // DrawMeshes leaves the viewport at the camera's rectangle; without this reset the
                // next view's clean-up and the 2D steps would be squeezed into it.
                Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), height);
            }
        }

        foreach (var s in steps)
        {
            DrawStep(s);
        }

        // A frame may end with clips still open. They are dropped here so that neither the scissor
        // nor the stack carries over into the next frame.
        if (clips.Count > 0)
        {
            clips.Clear();
            Raylib.EndScissorMode();
        }
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
        {
            Raylib.UnloadFont(font);
        }

        foreach (var target in targets.Values)
        {
            Raylib.UnloadRenderTexture(target);
        }

        foreach (var (mesh, _, _) in meshes.Values)
        {
            Raylib.UnloadMesh(mesh);
        }

        // Unloading the material also releases the flat shader assigned to it, so the shader has
        // no unload of its own.
        Raylib.UnloadMaterial(material);
    }

    private void MakeMeshes()
    {
        meshes["Cube"] = (Raylib.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity, false);
        meshes["Sphere"] = (Raylib.GenMeshSphere(0.5f, 10, 16), Matrix4x4.Identity, false);
        // Raylib builds cylinders and cones standing on y = 0, so each is lowered by half its
        // height to centre it: this one from 0..2 to -1..1.
        meshes["Cylinder"] = (Raylib.GenMeshCylinder(0.5f, 2f, 16), Matrix4x4.CreateTranslation(0f, -1f, 0f), false);
        meshes["Cone"] = (Raylib.GenMeshCone(0.5f, 1f, 16), Matrix4x4.CreateTranslation(0f, -0.5f, 0f), false);
        meshes["Capsule"] = (CapsuleMesh.Build(16, 4), Matrix4x4.Identity, false);
        meshes["Plane"] = (Raylib.GenMeshPlane(10f, 10f, 1, 1), Matrix4x4.Identity, true);
        // Raylib's plane lies flat facing +Y; the quarter turn about X stands it upright, facing
        // +Z.
        meshes["Quad"] = (Raylib.GenMeshPlane(1f, 1f, 1, 1), Matrix4x4.CreateRotationX(MathF.PI / 2f), true);
        meshes["RoundSphere"] = (Raylib.GenMeshSphere(0.5f, 30, 48), Matrix4x4.Identity, false);
        var shader = Raylib.LoadShaderFromMemory(FlatShader.Vertex, FlatShader.Fragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        lightLocation = Raylib.GetShaderLocation(shader, FlatShader.LightDirection);
        ambientLocation = Raylib.GetShaderLocation(shader, FlatShader.Ambient);
    }

    /// <summary>
    /// Turns one record into state: w[0] names the kind and the helpers parse the words at fixed
    /// positions, always with the invariant culture. A missing word or a malformed number throws,
    /// as does an unknown kind, so a bad file stops the load instead of drawing a partial frame.
    /// </summary>
    private void Read(string[] w, string fontFolder)
    {
        float F(int i) => float.Parse(w[i], CultureInfo.InvariantCulture);
        int I(int i) => int.Parse(w[i], CultureInfo.InvariantCulture);
        Color C(int i) => new((byte)I(i), (byte)I(i + 1), (byte)I(i + 2), (byte)I(i + 3));
        Vector3 V(int i) => new(F(i), F(i + 1), F(i + 2));

        switch (w[0])
        {
            case "window":
                break;
            case "background":
                Background = new Color((byte)I(1), (byte)I(2), (byte)I(3), (byte)255);
                break;
            case "font":
                // Word 5 is the number of codepoints and they start at word 6, so a count of 3
                // reads words 6, 7 and 8. The file name is a single word, since the line was split
                // at spaces.
                fonts[I(1)] = LoadFont(Path.Combine(fontFolder, w[2]), I(4), [.. Enumerable.Range(6, I(5)).Select(I)]);
                break;
            case "target":
                targets[I(1)] = Raylib.LoadRenderTexture(I(2), I(3));
                break;
            case "camera":
                // Words in order: position, look-at point and up vector (three each), field of
                // view, orthographic flag, rectangle, light direction, ambient colour, target id,
                // clear colour.
                views.Add(new View(V(1), V(4), V(7), F(10), I(11) == 1, F(12), F(13), F(14), F(15), V(16), C(19), I(23), C(24)));
                break;
            case "mesh":
                var model = new Matrix4x4(F(3), F(4), F(5), F(6), F(7), F(8), F(9), F(10), F(11), F(12), F(13), F(14), F(15), F(16), F(17), F(18));
                // A mesh belongs to the camera record read last, so a camera must come before its
                // meshes.
                views[^1].Meshes.Add((meshes[w[1]], model, C(19)));
                break;
            case "picture":
                // Its shapes follow as ordinary lines: a picture drawn plainly is its shapes.
                break;
            case "text":
                var glyphs = new (int Codepoint, Vector2 At)[I(7)];
                for (var g = 0; g < glyphs.Length; g++)
                {
                    // Each glyph takes three words from word 8 on: glyph 1 has its codepoint in
                    // word 11 and its position in words 12 and 13.
                    glyphs[g] = (I(8 + (3 * g)), new Vector2(F(9 + (3 * g)), F(10 + (3 * g))));
                }

                steps.Add(new Step { Kind = Op.Text, Font = I(1), Size = F(2), Color = C(3), Glyphs = glyphs });
                break;
            case "rect":
                steps.Add(new Step { Kind = Op.Rect, X = F(1), Y = F(2), W = F(3), H = F(4), Rotation = F(5), Color = C(6) });
                break;
            case "rrect":
                steps.Add(new Step { Kind = Op.RoundedRect, X = F(1), Y = F(2), W = F(3), H = F(4), Radius = F(5), Color = C(6), Color2 = C(10) });
                break;
            case "ellipse":
                steps.Add(new Step { Kind = Op.Ellipse, X = F(1), Y = F(2), W = F(3), H = F(4), Color = C(5) });
                break;
            case "clip":
                steps.Add(new Step { Kind = Op.Clip, X = F(1), Y = F(2), W = F(3), H = F(4) });
                break;
            case "ring":
                steps.Add(new Step { Kind = Op.Ring, X = F(1), Y = F(2), W = F(3), H = F(4), Radius = F(5), Color = C(6) });
                break;
            case "tri":
                steps.Add(new Step { Kind = Op.Triangle, X = F(1), Y = F(2), X2 = F(3), Y2 = F(4), X3 = F(5), Y3 = F(6), Color = C(7) });
                break;
            case "unclip":
                steps.Add(new Step { Kind = Op.Unclip });
                break;
            case "texture":
                steps.Add(new Step { Kind = Op.Texture, Font = I(1), X = F(2), Y = F(3), W = F(4), H = F(5), Color = C(6) });
                break;
            default:
                throw new InvalidDataException($"Unknown record '{w[0]}' in the frame file.");
        }
    }

    private void DrawStep(in Step s)
    {
        switch (s.Kind)
        {
            // The guarded case must stay above the plain one, which then receives only rotated
            // rectangles.
            case Op.Rect when s.Rotation == 0f:
                Raylib.DrawRectangleRec(new Rectangle(s.X, s.Y, s.W, s.H), s.Color);
                break;
            case Op.Rect:
                // DrawRectanglePro places its origin point at the given position and turns around
                // it. Passing the centre and half the size makes the rectangle turn about its
                // middle and still cover X, Y, W, H when unrotated.
                Raylib.DrawRectanglePro(new Rectangle(s.X + (s.W / 2f), s.Y + (s.H / 2f), s.W, s.H), new Vector2(s.W / 2f, s.H / 2f), s.Rotation, s.Color);
                break;
            case Op.RoundedRect when s.Radius <= 0f:
                // The gradient call takes whole pixels: the position is truncated and the size
                // rounded up.
                Raylib.DrawRectangleGradientV((int)s.X, (int)s.Y, (int)MathF.Ceiling(s.W), (int)MathF.Ceiling(s.H), s.Color, s.Color2);
                break;
            case Op.RoundedRect:
                // Raylib wants roundness as a share of half the shorter side, not a radius in
                // pixels: radius 10 on a 100 x 40 box gives 10 / 20 = 0.5. The clamp caps larger
                // radii at fully round ends.
                Raylib.DrawRectangleRounded(new Rectangle(s.X, s.Y, s.W, s.H), Math.Clamp(s.Radius / (MathF.Min(s.W, s.H) / 2f), 0f, 1f), 0, s.Color);
                break;
            case Op.Ellipse:
                Raylib.DrawEllipse((int)(s.X + (s.W / 2f)), (int)(s.Y + (s.H / 2f)), s.W / 2f, s.H / 2f, s.Color);
                break;
            case Op.Ring:
                var outer = MathF.Max(s.W, s.H) / 2f;
                // Radius is the ring's thickness here, measured inwards: a 40 x 30 box with 5
                // gives an outer radius of 20 and an inner one of 15. A thickness beyond the outer
                // radius gives a full disc.
                Raylib.DrawRing(new Vector2(s.X + (s.W / 2f), s.Y + (s.H / 2f)), MathF.Max(0f, outer - s.Radius), outer, 0f, 360f, 0, s.Color);
                break;
            case Op.Triangle:
                Triangle(s);
                break;
            case Op.Clip:
                Clip(s);
                break;
            case Op.Unclip:
                Unclip();
                break;
            case Op.Texture:
                var t = targets[s.Font].Texture;
                // Render textures are stored bottom row first, so the negative source height turns
                // the picture upright.
                Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), new Rectangle(s.X, s.Y, s.W, s.H), Vector2.Zero, 0f, s.Color);
                break;
            case Op.Text:
                var font = fonts[s.Font];
                foreach (var (codepoint, at) in s.Glyphs!)
                {
                    Raylib.DrawTextCodepoint(font, codepoint, at, s.Size, s.Color);
                }

                break;
            default:
                break;
        }
    }

    private static void Triangle(in Step s)
    {
        var a = new Vector2(s.X, s.Y);
        var b = new Vector2(s.X2, s.Y2);
        var c = new Vector2(s.X3, s.Y3);

        // Raylib wants the corners counter-clockwise on screen (y down).
        var cross = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        // Corners in the other order would be culled and the triangle would vanish. For (0,0),
        // (10,0), (0,10) cross is 100, which is clockwise on screen, so b and c swap.
        Raylib.DrawTriangle(a, cross > 0f ? c : b, cross > 0f ? b : c, s.Color);
    }

    private void Clip(in Step s)
    {
        // Edges are rounded, not the width, so clips that share an edge still meet. X 10.4 with W
        // 5.4 gives 10 to 16, while rounding the width alone would end at 15.
        var (left, top, right, bottom) = ((int)MathF.Round(s.X), (int)MathF.Round(s.Y), (int)MathF.Round(s.X + s.W), (int)MathF.Round(s.Y + s.H));
        if (clips.TryPeek(out var outer))
        {
            (left, top, right, bottom) = (Math.Max(left, outer.Left), Math.Max(top, outer.Top), Math.Min(right, outer.Right), Math.Min(bottom, outer.Bottom));
        }

        // Clips that do not overlap leave right below left; raising it to left makes an empty clip
        // instead of a negative size.
        clips.Push((left, top, Math.Max(left, right), Math.Max(top, bottom)));
        Scissor(clips.Peek());
    }

    private void Unclip()
    {
        // Going back to the enclosing clip needs no recalculation, as it was stored already cut.
        // An unclip with nothing open just ends scissoring.
        clips.TryPop(out _);
        if (clips.TryPeek(out var outer))
        {
            Scissor(outer);
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    private static void Scissor((int Left, int Top, int Right, int Bottom) r) =>
        Raylib.BeginScissorMode(r.Left, r.Top, r.Right - r.Left, r.Bottom - r.Top);

    /// <summary>
    /// Draws one view's meshes into the given pixel rectangle, whose y counts from the bottom. Used
    /// for both textures and the window, so the caller binds the target and clears it first.
    /// </summary>
    private void DrawMeshes(View view, int x, int y, int w, int h)
    {
        var up = view.Up.LengthSquared() > 0f ? view.Up : Vector3.UnitY;
        Raylib.BeginMode3D(new Camera3D(view.Position, view.Target3D, up, view.FieldOfView,
            view.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective));
        Rlgl.Viewport(x, y, w, h);
        var aspect = view.W / view.H;
        // Replaces the projection BeginMode3D has just set, which follows the whole surface's
        // shape and not the view's, so it must come after that call. For an orthographic camera
        // FieldOfView is the full height: 10 at aspect 0.5 spans -5..5 by -2.5..2.5.
        Rlgl.SetMatrixProjection(view.Orthographic
            ? Raymath.MatrixOrtho(-view.FieldOfView * aspect / 2f, view.FieldOfView * aspect / 2f, -view.FieldOfView / 2f, view.FieldOfView / 2f, Near, Far)
            : Raymath.MatrixPerspective(view.FieldOfView * MathF.PI / 180f, aspect, Near, Far));
        // Normalizing a zero vector would give NaN, so a missing light shines straight down.
        var light = view.Light.LengthSquared() > 0f ? Vector3.Normalize(view.Light) : -Vector3.UnitY;
        var ambient = new Vector3(view.Ambient.R / 255f, view.Ambient.G / 255f, view.Ambient.B / 255f);
        Raylib.SetShaderValue(material.Shader, lightLocation, light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(material.Shader, ambientLocation, ambient, ShaderUniformDataType.Vec3);
        foreach (var ((mesh, offset, twoSided), model, color) in view.Meshes)
        {
            unsafe
            {
                material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
            }

            if (twoSided)
            {
                Rlgl.DisableBackfaceCulling();
            }

            // The game's matrices act on row vectors, raylib's on column vectors.
            Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(offset * model));
            if (twoSided)
            {
                // Culling is global state, so it is switched back on before the next mesh, which
                // may be one-sided.
                Rlgl.EnableBackfaceCulling();
            }
        }

        Raylib.EndMode3D();
    }

    // The font as a plain raylib program loads it: the glyphs at the game's size, then mipmaps on the card.
    private static Font LoadFont(string path, int glyphPixels, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(path, glyphPixels, codepoints, codepoints.Length);
        // Mipmaps come before the filter, because trilinear filtering needs them to blend between.
        // Passing the texture by ref records the new mipmap count in the font that is returned.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    private sealed record View(
        Vector3 Position, Vector3 Target3D, Vector3 Up, float FieldOfView, bool Orthographic, float X, float Y, float W, float H,
        Vector3 Light, Color Ambient, int Target, Color Clear)
    {
        public List<((Mesh Mesh, Matrix4x4 Offset, bool TwoSided) Kind, Matrix4x4 Model, Color Color)> Meshes { get; } = [];
    }

    private enum Op
    {
        Rect,
        RoundedRect,
        Ellipse,
        Ring,
        Triangle,
        Clip,
        Unclip,
        Texture,
        Text,
    }

    /// <summary>
    /// One flat struct for all kinds: Read fills only the fields its kind needs and the rest stay
    /// at their defaults. X, Y is the top left corner, or the first corner of a triangle.
    /// </summary>
    private struct Step
    {
        public Op Kind;
        public float X, Y, W, H, X2, Y2, X3, Y3, Radius, Rotation, Size;
        /// <summary>
        /// The font's id for Text, but the render target's id for Texture.
        /// </summary>
        public int Font;
        public Color Color, Color2;
        /// <summary>
        /// Set only for Text steps; null for the others.
        /// </summary>
        public (int Codepoint, Vector2 At)[]? Glyphs;
    }
}
