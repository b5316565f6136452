using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Vuvud.Game.Content;

/// <summary>
/// Reads the values of one YAML mapping by key, reporting unknown keys and values of the wrong kind as it
/// goes. A missing key, or one written as nothing or "~", reads as the field's default.
/// </summary>
internal sealed class MappingReader
{
    private readonly ContentFile file;
    private readonly Dictionary<string, YamlNode> values = new(StringComparer.Ordinal);

    public MappingReader(ContentFile file, YamlMappingNode mapping, string what, IReadOnlyList<string> keys)
    {
        this.file = file;
        Mapping = mapping;
        foreach (var (key, value) in mapping.Children)
        {
            if (key is not YamlScalarNode { Value: { } name })
                file.Error(key, $"the keys of {what} are plain names");
            else if (!keys.Contains(name))
                file.Error(key, $"unknown key '{name}' in {what}{Spelling.DidYouMean(name, keys)}");
            else
                values[name] = value;
        }
    }

    /// <summary>The mapping itself: where a rule about a missing key points.</summary>
    public YamlMappingNode Mapping { get; }

    /// <summary>True when the key is written, even as nothing.</summary>
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The key's value when written, else the mapping: where a rule about this key points.</summary>
    public YamlNode Where(string key) => values.TryGetValue(key, out var value) ? value : Mapping;

    public string Text(string key) => Scalar(key, "text") ?? "";

    public float Number(string key)
    {
        var text = Scalar(key, "a number");
        if (text is null)
            return 0;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
            return number;
        file.Error(Where(key), $"'{key}' must be a number, not '{text}'");
        return 0;
    }

    public int WholeNumber(string key)
    {
        var text = Scalar(key, "a whole number");
        if (text is null)
            return 0;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return number;
        file.Error(Where(key), $"'{key}' must be a whole number, not '{text}'");
        return 0;
    }

    public bool Flag(string key)
    {
        var text = Scalar(key, "true or false");
        if (text is null)
            return false;
        if (bool.TryParse(text, out var flag))
            return flag;
        file.Error(Where(key), $"'{key}' must be true or false, not '{text}'");
        return false;
    }

    /// <summary>A value of an enumeration, written by its name.</summary>
    public TEnum Name<TEnum>(string key)
        where TEnum : struct, Enum
    {
        var text = Scalar(key, "a name");
        if (text is null)
            return default;
        var names = Enum.GetNames<TEnum>();
        if (names.Contains(text))
            return Enum.Parse<TEnum>(text);

        // Or by its stored number (a reaction written as 3 is Cry), when the number names a value.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined(typeof(TEnum), number))
            return (TEnum)Enum.ToObject(typeof(TEnum), number);
        file.Error(Where(key), $"unknown {key} '{text}'{Spelling.DidYouMean(text, names)}; one of: {string.Join(", ", names)}, or its number");
        return default;
    }

    /// <summary>
    /// The entries of a list; empty when the key is missing or the value is not a list. Readers of the entries
    /// check them with <see cref="ContentFile.IsPlain"/>.
    /// </summary>
    public IReadOnlyList<YamlNode> Items(string key)
    {
        var node = Value(key);
        if (node is null)
            return [];
        if (node is not YamlSequenceNode list)
        {
            file.Error(node, $"'{key}' must be a list (entries starting with '- ')");
            return [];
        }
        return [.. list.Children];
    }

    /// <summary>The value when written and not nothing; anchored values are refused.</summary>
    public YamlNode? Value(string key)
    {
        if (!values.TryGetValue(key, out var node) || IsNothing(node) || !file.IsPlain(node))
            return null;
        return node;
    }

    private string? Scalar(string key, string expected)
    {
        var node = Value(key);
        if (node is null)
            return null;
        if (node is YamlScalarNode scalar)
            return scalar.Value ?? "";
        file.Error(node, $"'{key}' must be {expected}, not a list or mapping");
        return null;
    }

    private static bool IsNothing(YamlNode node) =>
        node is YamlScalarNode { Style: YamlDotNet.Core.ScalarStyle.Plain, Value: "" or "~" or null };
}
