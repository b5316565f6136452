using System.Globalization;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// The testers' readout of the frame time and the ad manager's interstitial timer, kept from its
/// first scene to the end of the run. The texts change a few times a second (a number that changes
/// every frame cannot be read), and each shown value's text is made once and reused.
/// </summary>
public sealed class FPSTester : Component
{
    /// <summary>Real seconds between two refreshes of the readout.</summary>
    public const float RefreshSeconds = 0.25f;

    /// <summary>Values shown with one decimal up to this many tenths keep their texts; larger ones are made afresh.</summary>
    private const int KeptTenths = 10000;

    /// <summary>The FPSTester of the running world, or null when it has none.</summary>
    public static FPSTester? fPSTester => World.Current.Instances.Get<FPSTester>();

    public Label? text;
    public Label? GeneralManagerAskForAd;
    public Label? AdManagerAskForAd;
    public Label? secondCounter;
    public int GeneralManagerAskForAdNumber;
    public int adManagerAskForAdNumber;

    private readonly string?[] frameTexts = new string?[KeptTenths];
    private readonly string?[] timerTexts = new string?[KeptTenths];
    private float sinceRefresh = RefreshSeconds;

    protected override void Awake()
    {
        if (fPSTester != null && fPSTester != this)
        {
            Destroy(gameObject);
            return;
        }

        World.Instances.Set(this);
        DontDestroyOnLoad(gameObject);
    }

    protected override void Update()
    {
        var frame = Time.unscaledDeltaTime;
        sinceRefresh += frame;
        if (sinceRefresh < RefreshSeconds)
        {
            return;
        }

        sinceRefresh = 0f;
        if (text != null)
        {
            text.Text = Decimal(frameTexts, frame * 1000f, "ms");
        }

        if (secondCounter != null && AdManager.adManager is { } ads)
        {
            secondCounter.Text = Decimal(timerTexts, ads.timer, "");
        }
    }

    public void GeneralManagerADTextUpdate()
    {
        GeneralManagerAskForAdNumber++;
        if (GeneralManagerAskForAd != null)
        {
            GeneralManagerAskForAd.Text = "General " + GeneralManagerAskForAdNumber.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ADManagerADTextUpdate()
    {
        adManagerAskForAdNumber++;
        if (AdManagerAskForAd != null)
        {
            AdManagerAskForAd.Text = "AD Manager " + adManagerAskForAdNumber.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The value with one decimal and its unit, from the kept texts when it has one.</summary>
    private static string Decimal(string?[] kept, float value, string unit)
    {
        var tenths = (int)MathF.Round(Math.Max(0f, value) * 10f);
        if (tenths >= kept.Length)
        {
            return Format(tenths, unit);
        }

        return kept[tenths] ??= Format(tenths, unit);
    }

    private static string Format(int tenths, string unit) => (tenths / 10f).ToString("0.0", CultureInfo.InvariantCulture) + unit;
}
