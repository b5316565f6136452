using System.Collections;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;

namespace Vuvud.Game.Flow;

/// <summary>
/// The progression manager of a scene: level number and money (copies of the stored values, read
/// again whenever a manager wakes), the routing to the next scene, and the steps at the start of
/// every level scene (interstitial, banner, reminders, attribution, review prompt).
/// </summary>
public sealed class GeneralManager : Component
{

    /// <summary>Seconds the cloud cover takes to close before the next scene loads.</summary>
    public const float CoverSeconds = 1f;

    private static readonly int[] ReviewLevels = [7, 15, 25, 35, 40];

    /// <summary>The GeneralManager of the running world, or null when it has none.</summary>
    public static GeneralManager? generalManager => World.Current.Instances.Get<GeneralManager>();

    /// <summary>The progression manager of a scene that cannot run without one (a story level, the contact choice).</summary>
    public static GeneralManager Required =>
        generalManager ?? throw new InvalidOperationException("This scene needs the progression manager (GeneralManager) and has none.");

    public LevelsData levelsData = new();
    public int currentLevelIndex;
    public int money;
    public bool ShowAd = true;

    /// <summary>
    /// True in a story level's scene, where starting runs the level start's steps (advert, banner,
    /// reminders, attribution, review). The entry, the contact choice and the mini-games carry a
    /// manager only to route on: theirs is false, so none of it happens twice or over a mini-game.
    /// </summary>
    public bool levelStart = true;

    /// <summary>Attribution tokens for reaching levels 2 and 3 (settings, six characters each).</summary>
    public string reachLevel2Token = "";
    public string reachLevel3Token = "";

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        World.Instances.Set(this);
        // A missing level (0) is a fresh install, which the entry scene seeds; any other level is kept
        // inside the catalogue here, before anything routes by it.
        currentLevelIndex = World.Progress.Level == 0 ? 0 : StoredLevelInCatalogue();
        money = World.Progress.Money;
    }

    protected override void Start()
    {
        var ads = AdManager.adManager;
        if (!levelStart)
        {
            // A scene that only routes or holds a mini-game: no banner over it, no level-start steps.
            ads?.HideBanner();
            return;
        }

        if (ads is { skipNextLevelStartAd: true })
        {
            ads.skipNextLevelStartAd = false;
            ShowAd = false;
        }

        if (ShowAd || (ads?.showInterstitialOnStart ?? false))
        {
            ads?.EndLevelAd();
            if (ads != null)
            {
                ads.showInterstitialOnStart = false;
            }
        }

        if (currentLevelIndex == 1)
        {
            CreateNotification();
        }

        if (World.Scenes.ActiveScene.name != "Runner")
        {
            ads?.ShowBanner();
        }

        // Once a launch each: a retried level builds its scene, and this manager, again.
        var launch = LaunchSteps.Current;
        var level = currentLevelIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (launch.First("reach" + level))
        {
            TrackReachLevelEvents();
        }

        if (launch.First("review" + level))
        {
            ShowRateUsScreen();
        }
    }

    /// <summary>The catalogue entry of the stored level number.</summary>
    public Level currentLevel() => levelsData.levels[StoredLevelInCatalogue() - 1];

    /// <summary>Adds <paramref name="Amount"/> (negative to spend); the balance stops at the ends of an int rather than wrapping.</summary>
    public void UpdateMoney(int Amount, bool bUpdateUI)
    {
        money = SaturatingAdd(money, Amount);
        World.Progress.Money = money;
        if (bUpdateUI)
        {
            MainMenu.mainMenu?.UpdateMoneyText();
        }
    }

    /// <summary><paramref name="a"/> + <paramref name="b"/>, held at int's limits instead of wrapping round.</summary>
    public static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>The card that ends the story once, before it starts again at day 1.</summary>
    public const string ClosingCardScene = "SeasonEnd";

    public void SaveNextLevel()
    {
        var wraps = currentLevelIndex >= levelsData.levels.Count;
        World.Progress.Level = wraps ? 1 : currentLevelIndex + 1;
        if (wraps)
        {
            World.Progress.ClosingCardDue = true;
        }

        currentLevelIndex = World.Progress.Level;
        CreateNotification();
    }

    public void NextLevel() => StartCoroutine(NextLevelSequence());

    public void Restart() => StartCoroutine(RestartSequence());

    public void LoadNextLevel()
    {
        var level = World.Progress.Level;
        if (World.Progress.BonusLevelDue)
        {
            Load("Runner");
        }
        else if (level != 1 && level % 4 == 1)
        {
            Load("MiniGame" + ((currentLevelIndex / 4) - 1));
        }
        else
        {
            loadCorrectLevel();
        }
    }

    public void loadCorrectLevel()
    {
        var lvl = currentLevel();
        if (World.Progress.ClosingCardDue)
        {
            Load(ClosingCardScene);
        }
        else if (lvl.otherOption != null)
        {
            Load("ContactSelection");
        }
        else if (lvl.conversation.preScene.Length > 0)
        {
            Load(lvl.conversation.preScene);
        }
        else
        {
            Load("Level_" + lvl.conversation.scene);
        }
    }

    /// <summary>
    /// Back from the decoration room, which opens from a story level in play: the day's story scene
    /// again, with the contact already chosen and its pre-scene already seen. Routing the day from its
    /// start would ask for the contact once more, or replay the whole break-up chain before day 18.
    /// </summary>
    public void ReturnToStory() => LoadSelectedContactScene();

    public void LoadSelectedContactScene()
    {
        var lvl = currentLevel();
        var chosen = World.Progress.ChosenContact(World.Progress.Level) != 0 && lvl.otherOption != null
            ? lvl.otherOption
            : lvl;
        Load("Level_" + chosen.conversation.scene);
    }

    public void LoadLevel(string level) => Load(level);

    public void LoadBonusLevel() => Load("Runner");

    public void TrackReachLevelEvents()
    {
        if (currentLevelIndex == 2)
        {
            Analytics.Attribution(reachLevel2Token);
        }
        else if (currentLevelIndex == 3)
        {
            Analytics.Attribution(reachLevel3Token);
        }
    }

    public void ShowRateUsScreen()
    {
        if (Array.IndexOf(ReviewLevels, currentLevelIndex) >= 0)
        {
            ReviewRequest.ShowRateUsScreen();
        }
    }

    /// <summary>Reminders for the level to play next, a day and two days ahead; errors never stop the game.</summary>
    private void CreateNotification()
    {
        try
        {
            NotificationScheduler.CancelAll();
            var next = levelsData.levels[currentLevelIndex - 1].conversation;
            NotificationScheduler.CreateChannel("D1Notification");
            NotificationScheduler.SendNotification("D1Notification", next.contactName, next.notificationText, 22);
            NotificationScheduler.CreateChannel("48Hours");
            NotificationScheduler.SendNotification("48Hours", next.contactName, next.notificationText, 47);
        }
        catch (Exception e)
        {
            Log.Warning($"Reminders not scheduled: {e.Message}");
        }
    }

    /// <summary>
    /// The stored level number, brought into the catalogue when it lies outside it (a save from a longer
    /// catalogue, or a value written by hand): beyond the last level the game starts again at level 1, as
    /// after winning the last one, and below level 1 it starts at level 1. The rest of the save is kept.
    /// </summary>
    private int StoredLevelInCatalogue()
    {
        var level = World.Progress.Level;
        var count = levelsData.levels.Count;
        if (level >= 1 && level <= count)
        {
            return level;
        }

        Log.Warning($"The saved level {level} is not in the catalogue of {count} levels; the game goes on at level 1.");
        World.Progress.Level = 1;
        currentLevelIndex = 1;
        return 1;
    }

    private IEnumerator NextLevelSequence()
    {
        Clouds.clouds?.FadeIn();

        yield return new WaitForSeconds(CoverSeconds);
        LoadNextLevel();
    }

    private IEnumerator RestartSequence()
    {
        Clouds.clouds?.FadeIn();

        yield return new WaitForSeconds(CoverSeconds);
        World.Scenes.LoadScene(World.Scenes.ActiveScene.buildIndex);
    }

    private void Load(string scene)
    {
        Log.Info($"Loading scene {scene}");
        World.Scenes.LoadScene(scene);
    }
}
