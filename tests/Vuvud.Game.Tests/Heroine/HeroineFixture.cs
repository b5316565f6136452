using Vuvud.Game.Characters;
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Heroine;

/// <summary>
/// A story level reduced to what Vuvud needs: the progression manager, the conversation engine
/// (without a chat to draw) and her stage, on a stepped clock.
/// </summary>
internal sealed class HeroineFixture
{
    public const string Scene = "Park";

    public HeroineFixture(bool heroineFirst = false, string customIntro = "")
    {
        var conversation = Script.Conversation([Script.Says(heroineFirst ? "" : "Hi!", Script.Good("Hello"))]);
        conversation.scene = Scene;
        conversation.customIntroAnimation = customIntro;
        var catalogue = new LevelsData();
        catalogue.levels.Add(new Level { conversation = conversation });
        Fixture = GameFixture.Bare(catalogue, clock: new FixedClock(new DateTime(2026, 5, 1, 8, 0, 0)));
        Fixture.Store.SetInt(Progress.LevelKey, 1);
        World.Scenes.Register("Level_" + Scene, _ =>
        {
            Fixture.Manager();
            new GameObject("Conversation").AddComponent<GameManager>();
            Stage = HeroineStage.Build(["Beach", Scene]);
        });
        World.Scenes.LoadScene("Level_" + Scene);
        Host.Step(2); // the scene is built at the end of the first frame and starts in the second
    }

    public GameFixture Fixture { get; }
    public World World => Fixture.World;
    public HeadlessHost Host => Fixture.Host;
    public HeroineStageParts Stage { get; private set; } = null!;
    public VuvudAnimCtrl Ctrl => Stage.Controller;
    public Animator Animator => Ctrl.animator!;
    public Animator Banner => Ctrl.notificationAnimator!;
    public GameManager Game => GameManager.gameManager!;
    public float Now => World.Time.timeSinceLevelLoad;

    public bool Flag(string reaction) => Animator.GetBool(VuvudController.Flag(reaction, Scene));

    /// <summary>Runs until the condition holds and returns the time since <paramref name="since"/>.</summary>
    public float Until(Func<bool> condition, float since)
    {
        Assert.True(Host.RunUntil(condition, 20f), "never happened");
        return Now - since;
    }
}
