using Vuvud.Game.Content;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Tests.Content;

/// <summary>
/// Every authored text fits where the chat shows it: a bubble holds three lines (one step of the
/// chat), an answer button three. Measured with the game's own font, as the chat measures them.
/// </summary>
public class TextFitTests
{
    private const int BubbleLines = 3;
    private const int ButtonLines = 3;

    private static readonly FontFace Regular = FontFace.Load(Path.Combine(RepoRoot.ContentDir, "fonts", "DejaVuSans.ttf"));
    private static readonly FontFace Bold = FontFace.Load(Path.Combine(RepoRoot.ContentDir, "fonts", "DejaVuSans-Bold.ttf"));

    public static TheoryData<string> Levels() => [.. Directory.GetFiles(RepoRoot.LevelsDir, "level*.yaml").Select(f => Path.GetFileName(f))];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_message_fits_its_bubble_and_every_answer_its_button(string file)
    {
        var script = ContentLoader.LoadConversation(Path.Combine(RepoRoot.LevelsDir, file), GameScenes.Rules());
        var problems = new List<string>();
        foreach (var thread in All(script))
        {
            Check(problems, thread.Guy, Regular, Ui.BubbleTextSize, BubbleTemplates.MaxTextWidth, BubbleLines, "bubble");
            foreach (var answer in thread.Responds)
            {
                var wide = thread.Responds.Count < 2;
                Check(problems, answer.message, Bold, Ui.ButtonTextSize, wide ? LevelScene.WideLabelWidth : LevelScene.PairLabelWidth, ButtonLines, "button");
                Check(problems, answer.printingMessage.Length > 0 ? answer.printingMessage : answer.message, Regular, Ui.BubbleTextSize, BubbleTemplates.MaxTextWidth, BubbleLines, "bubble");
                Check(problems, answer.subThread.Guy, Regular, Ui.BubbleTextSize, BubbleTemplates.MaxTextWidth, BubbleLines, "bubble");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static void Check(List<string> problems, string text, FontFace font, float size, float width, int lines, string where)
    {
        var layout = TextLayout.Build(font, text, size, width, TextAlign.Left);
        if (layout.Lines.Count > lines)
        {
            problems.Add($"'{text}' takes {layout.Lines.Count} lines; a {where} holds {lines}");
        }
    }

    private static IEnumerable<ChatThread> All(Conversation c)
    {
        var stack = new Stack<ChatThread>(c.Threads.Concat(c.winThreads).Concat(c.loseThreads));
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            yield return t;
            foreach (var m in t.Responds)
            {
                foreach (var s in m.subThreads)
                {
                    stack.Push(s);
                }
            }
        }
    }
}
