using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Flow;

/// <summary>
/// The entry scene: counts the launch, keeps the screen awake, seeds a fresh install and sends the
/// player to the current level.
/// </summary>
public sealed class Entry : Component
{
    public const string LaunchCountKey = "EnteranceNumber";

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        PlayerPrefs.SetInt(LaunchCountKey, PlayerPrefs.GetInt(LaunchCountKey) + 1);
        if (World.Services.Find<IPlatformInfo>() is { } platform)
        {
            platform.KeepScreenOn = true;
        }

        if (PlayerPrefs.GetInt(GeneralManager.LevelKey) == 0)
        {
            PlayerPrefs.SetInt(GeneralManager.LevelKey, 1);
            PlayerPrefs.SetInt("LoveLevel", 1);
            PlayerPrefs.SetInt("Diamonds", 30);
        }

        if (!PlayerPrefs.HasKey("PhoneCase"))
        {
            // The outfit a new player starts with: equipped per item type, and owned.
            PlayerPrefs.SetString("Hair", "Hair0");
            PlayerPrefs.SetString("HairColor", "HairBrown");
            PlayerPrefs.SetString("Head", "None");
            PlayerPrefs.SetString("PhoneCase", "IphoneBlack");
            PlayerPrefs.SetString("IphoneBlack", "Purchased");
            PlayerPrefs.SetString("Hair0", "Purchased");
            PlayerPrefs.SetString("HairBrown", "Purchased");
        }
    }

    protected override void Start() => GeneralManager.generalManager?.loadCorrectLevel();
}
