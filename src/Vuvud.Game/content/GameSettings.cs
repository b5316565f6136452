namespace Vuvud.Game.Content;

/// <summary>Settings that are not story content: the attribution event tokens and the like.</summary>
public sealed record GameSettings
{
    /// <summary>Attribution token sent when a player reaches level 2 (six characters).</summary>
    public string AttributionReachLevel2 { get; init; } = "";

    /// <summary>Attribution token sent when a player reaches level 3 (six characters).</summary>
    public string AttributionReachLevel3 { get; init; } = "";

    /// <summary>Reads settings.yaml of the content folder; a missing file keeps every setting empty.</summary>
    public static GameSettings Load(string contentDir)
    {
        var path = Path.Combine(contentDir, "settings.yaml");
        if (!File.Exists(path))
        {
            return new GameSettings();
        }

        var yaml = new YamlDotNet.RepresentationModel.YamlStream();
        using (var reader = new StreamReader(path))
        {
            yaml.Load(reader);
        }

        var settings = new GameSettings();
        if (yaml.Documents.Count == 0 || yaml.Documents[0].RootNode is not YamlDotNet.RepresentationModel.YamlMappingNode map)
        {
            return settings;
        }

        foreach (var (key, value) in map.Children)
        {
            var name = key.ToString();
            var text = value.ToString();
            settings = name switch
            {
                "attributionReachLevel2" => settings with { AttributionReachLevel2 = text },
                "attributionReachLevel3" => settings with { AttributionReachLevel3 = text },
                _ => throw new ContentException([new ContentError(path, (int)key.Start.Line, (int)key.Start.Column, $"unknown setting '{name}'")]),
            };
        }

        return settings;
    }
}
