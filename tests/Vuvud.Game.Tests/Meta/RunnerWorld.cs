using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Meta;

/// <summary>The game opened in the bonus runner, with a bonus due, an ad manager and seeded cash.</summary>
internal sealed class RunnerWorld
{
    /// <summary>Opens the runner; with <paramref name="localAds"/> its videos come from the local ad network, watched on its overlay.</summary>
    public RunnerWorld(int money = 10, bool localAds = false)
    {
        Store.SetInt(Progress.LevelKey, 2);
        Store.SetInt(Progress.MoneyKey, money);
        Store.SetString(Progress.BonusLevelKey, "True");
        Fixture = GameFixture.Game(Entry.EntryWorld.Levels(3, i => new Level { conversation = Entry.EntryWorld.Talk("C" + i, "T" + i) }), Store);
        if (localAds)
        {
            var network = new LocalAdMediationService(new LocalAdSettings { LoadSeconds = 0f }, seed: 5);
            World.Services.Set<IAdMediationService>(network);
            World.Services.Set(network);
            AdOverlay.Create();
        }

        Ads = new GameObject("AdManager").AddComponent<AdManager>();
        Ads.showInterstitialOnStart = true;
        Fixture.Open(RunnerScene.Name);
        Fixture.Host.RunFor(2.5f); // the clouds part
    }

    public MemoryPreferenceStore Store { get; } = new();
    public GameFixture Fixture { get; }
    public AdManager Ads { get; }
    public World World => Fixture.World;
    public Platform.Hosting.HeadlessHost Host => Fixture.Host;
    public Runner Run => World.FindObjectOfType<Runner>()!;
    public Transform Vuvud => Run.runnerCharacterController!.transform;
    public RunnerFinishLine Finish => World.FindObjectOfType<RunnerFinishLine>()!;
    /// <summary>The pickups left on the track, row by row from the start, left to right.</summary>
    public List<RunnerCash> Pickups => [.. World.Find("Track")!.transform.Children
        .Select(t => t.gameObject.GetComponent<RunnerCash>())
        .OfType<RunnerCash>()
        .Where(c => c.gameObject.IsAlive)
        .OrderBy(c => c.transform.position.Z).ThenBy(c => c.transform.position.X)];

    public RunnerWorld Started()
    {
        Run.StartTheGame();
        Host.Step();
        return this;
    }

    /// <summary>Puts Vuvud right into <paramref name="pickup"/> and lets the contact come.</summary>
    public void Take(RunnerCash pickup) => Touch(pickup.transform.position, () => !pickup.gameObject.IsAlive);

    /// <summary>Puts Vuvud at <paramref name="at"/> and runs until <paramref name="done"/>, or for a few frames.</summary>
    public void Touch(Vector3 at, Func<bool> done)
    {
        var rig = Run.transform;
        rig.position = new Vector3(0f, 0f, at.Z);
        Vuvud.localPosition = new Vector3(at.X, 0f, 0f);
        Host.RunUntil(done, 0.1f);
    }

    /// <summary>Puts Vuvud on the finish line and runs until she has crossed it.</summary>
    public void CrossFinish() => Touch(Finish.transform.position + new Vector3(0f, 0f, 0.2f), () => !Run.enabled);
}
