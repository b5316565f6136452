using System.Globalization;
using System.Text.Json;

namespace Vuvud.Platform.Services;

/// <summary>
/// How the local ad network behaves, for testers: read from ads.json in the data folder, for example
/// <c>{ "fill": "fail", "rewardedVideo": "fill", "loadSeconds": 0.5, "revenue": false }</c>. "fill" sets
/// every kind of ad; "interstitial", "rewardedVideo" and "banner" set one kind over it. Every key is optional.
/// </summary>
public sealed record LocalAdSettings
{
    public const string FileName = "ads.json";

    public AdFill Interstitial { get; init; }

    public AdFill RewardedVideo { get; init; }

    public AdFill Banner { get; init; }

    /// <summary>Real seconds an ad takes to load.</summary>
    public float LoadSeconds { get; init; } = 0.8f;

    /// <summary>Real seconds an interstitial shows before its close button appears.</summary>
    public float InterstitialCloseSeconds { get; init; } = 5f;

    /// <summary>Real seconds a rewarded video plays before it pays.</summary>
    public float RewardedVideoSeconds { get; init; } = 15f;

    /// <summary>Whether the networks tell what an impression earned (false: impressions come without revenue).</summary>
    public bool Revenue { get; init; } = true;

    /// <summary>The same answer for every kind of ad.</summary>
    public LocalAdSettings WithFill(AdFill fill) => this with { Interstitial = fill, RewardedVideo = fill, Banner = fill };

    /// <summary>"fill", "fail" or "none" (any case), or null for anything else.</summary>
    public static AdFill? ParseFill(string text) => text.ToLowerInvariant() switch
    {
        "fill" => AdFill.Fill,
        "fail" => AdFill.Fail,
        "none" => AdFill.None,
        _ => null,
    };

    /// <summary>
    /// The settings of <paramref name="dataDir"/>; without a file every ad fills. A file that cannot be
    /// read is left as it is (a tester wrote it) and the defaults hold; <paramref name="problem"/> says why.
    /// </summary>
    public static LocalAdSettings Load(string dataDir, out string? problem)
    {
        problem = null;
        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path))
        {
            return new LocalAdSettings();
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return Read(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException)
        {
            problem = $"{path} could not be read ({e.Message}); every ad fills.";
            return new LocalAdSettings();
        }
    }

    private static LocalAdSettings Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("it is not a JSON object");
        }

        var settings = new LocalAdSettings();
        if (root.TryGetProperty("fill", out var all))
        {
            settings = settings.WithFill(Fill(all, "fill"));
        }

        foreach (var p in root.EnumerateObject())
        {
            settings = p.Name switch
            {
                "fill" => settings,
                "interstitial" => settings with { Interstitial = Fill(p.Value, p.Name) },
                "rewardedVideo" => settings with { RewardedVideo = Fill(p.Value, p.Name) },
                "banner" => settings with { Banner = Fill(p.Value, p.Name) },
                "loadSeconds" => settings with { LoadSeconds = Seconds(p.Value, p.Name) },
                "interstitialCloseSeconds" => settings with { InterstitialCloseSeconds = Seconds(p.Value, p.Name) },
                "rewardedVideoSeconds" => settings with { RewardedVideoSeconds = Seconds(p.Value, p.Name) },
                "revenue" when p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False => settings with { Revenue = p.Value.GetBoolean() },
                _ => throw new InvalidDataException($"'{p.Name}' is not a setting of the ads, or its value is of the wrong kind"),
            };
        }

        return settings;
    }

    private static AdFill Fill(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.String && ParseFill(value.GetString()!) is { } fill
            ? fill
            : throw new InvalidDataException($"'{name}' must be \"fill\", \"fail\" or \"none\"");

    private static float Seconds(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Number && value.GetSingle() is var s && s >= 0f && float.IsFinite(s)
            ? s
            : throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"'{name}' must be a number of seconds, 0 or more"));
}
