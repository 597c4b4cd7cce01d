using System.Text.Json;

namespace Quennoby.Engine;

/// <summary>A save as JSON. Each kind of value has its own section, because JSON cannot tell 5 from 5.0.</summary>
internal static class SaveFormat
{
    private static readonly (string Name, StoredKind Kind)[] Sections =
        [("ints", StoredKind.Int), ("floats", StoredKind.Float), ("texts", StoredKind.Text)];

    public static void Write(Stream stream, List<KeyValuePair<string, StoredValue>> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (name, kind) in Sections)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values.Where(pair => pair.Value.Kind == kind))
            {
                if (kind == StoredKind.Int) json.WriteNumber(key, (int)value.Number);
                else if (kind == StoredKind.Float) json.WriteNumber(key, (float)value.Number);
                else json.WriteString(key, value.Text);
            }
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    /// <summary>Adds every value that can be read. Returns what is wrong with the save, or null if nothing is.</summary>
    public static string? Read(byte[] bytes, Dictionary<string, StoredValue> values)
    {
        string? damage = null;
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            foreach (var (name, kind) in Sections)
            {
                if (!json.RootElement.TryGetProperty(name, out var section)) return $"it has no \"{name}\".";
                foreach (var entry in section.EnumerateObject())
                {
                    if (ValueOf(entry.Value, kind) is { } value) values[entry.Name] = value;
                    else damage ??= $"\"{entry.Name}\" holds a value of the wrong type.";
                }
            }
            return damage;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return exception.Message;
        }
    }

    private static StoredValue? ValueOf(JsonElement element, StoredKind kind) => (kind, element.ValueKind) switch
    {
        (StoredKind.Int, JsonValueKind.Number) when element.TryGetInt32(out var whole) => StoredValue.Of(whole),
        (StoredKind.Float, JsonValueKind.Number) when element.TryGetSingle(out var real) && float.IsFinite(real) => StoredValue.Of(real),
        (StoredKind.Text, JsonValueKind.String) => StoredValue.Of(element.GetString()!),
        _ => null,
    };
}
