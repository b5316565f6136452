using System.Text.Json;

namespace Vuvud.Platform.Services;

/// <summary>The parameters of one event of an <see cref="EventLog"/>; disposing it writes the line.</summary>
public readonly ref struct JsonLine
{
    private readonly EventLog log;
    private readonly Utf8JsonWriter json;

    internal JsonLine(EventLog log, Utf8JsonWriter json)
    {
        this.log = log;
        this.json = json;
    }

    public JsonLine Add(string name, string value)
    {
        json.WriteString(name, value);
        return this;
    }

    public JsonLine Add(string name, int value)
    {
        json.WriteNumber(name, value);
        return this;
    }

    /// <summary>A number; one that is not finite is written as null, which JSON can hold and a reader can see.</summary>
    public JsonLine Add(string name, double value)
    {
        if (double.IsFinite(value))
        {
            json.WriteNumber(name, value);
        }
        else
        {
            json.WriteNull(name);
        }

        return this;
    }

    public void Dispose() => log.End();
}
