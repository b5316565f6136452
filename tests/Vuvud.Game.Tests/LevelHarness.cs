using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests;

/// <summary>
/// One real story level scene on a stepped clock, with every event of the conversation noted at
/// its time since the conversation started (vibrations included), and answers tapped on the real buttons.
/// </summary>
internal sealed class LevelHarness
{
    private float? started;
    private int vibrationsSeen;

    public LevelHarness(Conversation conversation, IPreferenceStore? store = null, int level = 1)
    {
        Store = store ?? new MemoryPreferenceStore();
        Store.SetInt(Progress.LevelKey, level);
        var levels = new LevelsData();
        for (var i = 0; i < level; i++)
        {
            levels.levels.Add(new Level { conversation = conversation });
        }

        Fixture = GameFixture.Game(levels, Store);
        Host.AfterStep += Watch;
        World.Scenes.LoadScene(GameScenes.LevelPrefix + conversation.scene);
        Host.Step();
        Game = GameManager.gameManager!;
        Game.Happened += e =>
        {
            if (e.Kind == ChatEventKind.Started)
            {
                started = e.Time;
            }

            Events.Add((Since(e.Time), e.Kind, e.Text));
        };
    }

    public IPreferenceStore Store { get; }
    public GameFixture Fixture { get; }
    public RecordedServices Services => Fixture.Services;
    public Platform.Core.World World => Fixture.World;
    public HeadlessHost Host => Fixture.Host;
    public GameManager Game { get; }
    public List<(float Time, ChatEventKind Kind, string Text)> Events { get; } = [];
    public List<float> Vibrations { get; } = [];

    public float Now => Since(World.Time.timeSinceLevelLoad);

    /// <summary>Runs until the conversation has started (the level's intro is over).</summary>
    public LevelHarness Start()
    {
        Assert.True(Host.RunUntil(() => started != null, 10f), "the conversation never started");
        return this;
    }

    /// <summary>Waits for the answers, taps answer <paramref name="index"/> on its button and returns the tap time.</summary>
    public float Answer(int index)
    {
        Assert.True(Host.RunUntil(() => AnswerButtons.answerButtons!.responseA!.IsClickable || AnswerButtons.answerButtons.responseWide!.IsClickable, 30f), "no answers offered");
        var single = Game.currentThread.Responds.Count < 2;
        var tapAt = Now;
        Game.responseButtons[single ? 2 : index].Click();
        return tapAt;
    }

    /// <summary>Plays every answer in order and runs until a panel opens.</summary>
    public LevelHarness Play(params int[] answers)
    {
        Start();
        foreach (var a in answers)
        {
            Answer(a);
        }

        Assert.True(Host.RunUntil(() => Events.Exists(e => e.Kind is ChatEventKind.Finish or ChatEventKind.TryAgain), 60f), "the level never ended");
        return this;
    }

    public float TimeOf(ChatEventKind kind, int occurrence = 0) => Events.Where(e => e.Kind == kind).ElementAt(occurrence).Time;

    public float TimeOf(ChatEventKind kind, string text) => Events.First(e => e.Kind == kind && e.Text == text).Time;

    private float Since(float sceneTime) => sceneTime - (started ?? sceneTime);

    private void Watch()
    {
        var count = Services.Count("[vibration]");
        for (; vibrationsSeen < count; vibrationsSeen++)
        {
            Vibrations.Add(Now);
        }
    }
}
