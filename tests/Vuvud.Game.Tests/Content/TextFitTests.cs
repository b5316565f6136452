using Vuvud.Game.Content;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Tests.Content;

/// <summary>
/// Every authored text fits where the chat shows it: a bubble holds three lines (one step of the
/// chat), an answer button three. Measured with the game's own font, as the chat measures them. At
/// every text size the player can choose, a bubble stays within two steps (the chat shows it whole)
/// and an answer within its button.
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

    /// <summary>Two steps of the chat, in pixels: the tallest a bubble may grow at a larger text size.</summary>
    private const float TwoSteps = 2f * 0.15f * LevelScene.ChatUnit;

    /// <summary>A bubble's text box: the template's padding above and below the text.</summary>
    private const float BubblePadding = 2f * 16f;

    /// <summary>The answer labels' heights: the pair's and the wide button's, less the label's margins.</summary>
    private const float PairLabelHeight = 210f - 28f;
    private const float WideLabelHeight = 190f - 28f;

    public static TheoryData<string, TextSize> LevelsAtEverySize()
    {
        var data = new TheoryData<string, TextSize>();
        foreach (var file in Directory.GetFiles(RepoRoot.LevelsDir, "level*.yaml"))
        {
            foreach (var size in Enum.GetValues<TextSize>())
            {
                data.Add(Path.GetFileName(file), size);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LevelsAtEverySize))]
    public void At_every_text_size_each_bubble_shows_whole_and_each_answer_stays_inside_its_button(string file, TextSize size)
    {
        var script = ContentLoader.LoadConversation(Path.Combine(RepoRoot.LevelsDir, file), GameScenes.Rules());
        var scale = TextSizes.Scale(size);
        var problems = new List<string>();
        foreach (var thread in All(script))
        {
            Fits(problems, thread.Guy, Regular, Ui.BubbleTextSize * scale, BubbleTemplates.MaxTextWidth, TwoSteps - BubblePadding, "bubble");
            foreach (var answer in thread.Responds)
            {
                var wide = thread.Responds.Count < 2;
                Fits(problems, answer.message, Bold, Ui.ButtonTextSize * scale, wide ? LevelScene.WideLabelWidth : LevelScene.PairLabelWidth, wide ? WideLabelHeight : PairLabelHeight, "button");
                Fits(problems, answer.printingMessage.Length > 0 ? answer.printingMessage : answer.message, Regular, Ui.BubbleTextSize * scale, BubbleTemplates.MaxTextWidth, TwoSteps - BubblePadding, "bubble");
                Fits(problems, answer.subThread.Guy, Regular, Ui.BubbleTextSize * scale, BubbleTemplates.MaxTextWidth, TwoSteps - BubblePadding, "bubble");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static void Fits(List<string> problems, string text, FontFace font, float size, float width, float height, string where)
    {
        var layout = TextLayout.Build(font, text, size, width, TextAlign.Left);
        if (layout.Height > height)
        {
            problems.Add($"'{text}' is {layout.Height:0} pixels tall at {size:0} pixels; its {where} holds {height:0}");
        }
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
