using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Flow;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>What the window shows instead of the game when the content folder is broken.</summary>
public static class ContentErrorScene
{
    public const string Name = "ContentErrors";

    private const float ListTop = 220f;
    private const float FooterBottom = 60f;
    private const float FooterHeight = 60f;
    private const float Gap = 40f;
    private const float ListSize = 30f;
    private const float Width = 960f;

    /// <summary>The list's height: from below the title to a gap above the footer.</summary>
    public const float ListHeight = Platform.UI.Canvas.ReferenceHeight - ListTop - FooterBottom - FooterHeight - Gap;

    public static void Register(World world, IReadOnlyList<string> errors)
    {
        world.Scenes.Register(Name, _ => Build(errors));
        world.Scenes.LoadScene(Name);
    }

    /// <summary>
    /// As many errors as fit the list's height in <paramref name="font"/>, then "... and N more" for the rest,
    /// so a folder with thousands of errors still shows a tidy first page.
    /// </summary>
    public static string Fitting(IReadOnlyList<string> errors, FontFace font)
    {
        var shown = new List<string>();
        var text = "";
        for (var i = 0; i < errors.Count; i++)
        {
            shown.Add(errors[i]);
            var rest = errors.Count - shown.Count;
            var candidate = rest > 0 ? string.Join("\n\n", shown.Append(More(rest))) : string.Join("\n\n", shown);
            if (Height(candidate, font) > ListHeight)
            {
                shown.RemoveAt(shown.Count - 1);
                break;
            }

            text = candidate;
        }

        // Not even one error fits (one enormous line): say how many there are.
        return shown.Count == 0 ? More(errors.Count) : text;
    }

    public static float Height(string text, FontFace font) => TextLayout.Build(font, text, ListSize, Width, TextAlign.Left).Height;

    private static string More(int count) => $"... and {count} more (run: dotnet run --project src/Vuvud -- validate)";

    private static void Build(IReadOnlyList<string> errors)
    {
        var canvas = Ui.Canvas("Errors", 0);
        Ui.Fill(Ui.Stretch("Back", canvas.transform), Palette.ProblemBack);
        Ui.Text(Ui.Node("Title", canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, -80f), new Vector2(Width, 100f)), "The game's content has errors", 52f, Color.White, TextAlign.Left, bold: true);
        var list = Ui.Node("List", canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, -ListTop), new Vector2(Width, ListHeight));
        var body = Ui.Text(list, Fitting(errors, canvas.World.Fonts.Regular), ListSize, Palette.ProblemText);
        body.verticalAlignment = VerticalAlign.Top;
        Ui.Text(Ui.Node("Close", canvas.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, FooterBottom), new Vector2(Width, FooterHeight)), "Fix the files and start again. Escape closes the window.", 30f, Palette.ProblemNote, TextAlign.Center);
        new GameObject("Quit").AddComponent<QuitOnEscape>();
    }
}
