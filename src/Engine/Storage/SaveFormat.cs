using System.Text.Json;

namespace Quennoby.Engine;

/// <summary>A save as JSON. Each kind of value has its own section, because JSON cannot tell 5 from 5.0.</summary>
internal static class SaveFormat
{
    // Enough to find the values again in the file, and few enough that a damaged save of any size gives one short line.
    private const int NamesTold = 10;

    private static readonly (string Name, StoredKind Kind)[] Sections =
        [("ints", StoredKind.Int), ("floats", StoredKind.Float), ("texts", StoredKind.Text)];

    private enum Verdict { Sound, OutOfRange, WrongKind }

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

    /// <summary>
    /// Adds every value that can be read, and leaves out the rest. Returns what is wrong with the save, naming the values left
    /// out, or null if nothing is.
    /// </summary>
    public static string? Read(byte[] bytes, Dictionary<string, StoredValue> values)
    {
        List<string> problems = [];
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            if (json.RootElement.ValueKind != JsonValueKind.Object) return "it holds no object.";
            List<string> outOfRange = [], wrongKind = [];
            foreach (var (name, kind) in Sections)
            {
                if (!json.RootElement.TryGetProperty(name, out var section)) problems.Add($"it has no \"{name}\"");
                else if (section.ValueKind != JsonValueKind.Object) problems.Add($"its \"{name}\" is no object");
                else
                {
                    foreach (var entry in section.EnumerateObject())
                    {
                        var verdict = Judge(entry.Value, kind, out var value);
                        if (verdict == Verdict.Sound) values[entry.Name] = value;
                        else (verdict == Verdict.OutOfRange ? outOfRange : wrongKind).Add(entry.Name);
                    }
                }
            }
            if (outOfRange.Count > 0) problems.Add($"{Names(outOfRange)} {(outOfRange.Count == 1 ? "is" : "are")} out of range, and left out");
            if (wrongKind.Count > 0) problems.Add($"{Names(wrongKind)} {(wrongKind.Count == 1 ? "holds" : "hold")} the wrong kind of value, and left out");
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
        return problems.Count == 0 ? null : string.Join("; ", problems) + ".";
    }

    private static Verdict Judge(JsonElement element, StoredKind kind, out StoredValue value)
    {
        value = default;
        if (kind == StoredKind.Text)
        {
            if (element.ValueKind != JsonValueKind.String) return Verdict.WrongKind;
            value = StoredValue.Of(element.GetString()!);
        }
        else if (element.ValueKind != JsonValueKind.Number) return Verdict.WrongKind;
        else if (kind == StoredKind.Int)
        {
            if (element.TryGetInt32(out var whole)) value = StoredValue.Of(whole);
            else return element.TryGetDouble(out var number) && number != Math.Floor(number) ? Verdict.WrongKind : Verdict.OutOfRange;
        }
        // A number beyond a float's range reads as infinity, which no setter stores.
        else if (element.TryGetSingle(out var real) && float.IsFinite(real)) value = StoredValue.Of(real);
        else return Verdict.OutOfRange;
        return Verdict.Sound;
    }

    private static string Names(List<string> keys)
    {
        var named = string.Join(", ", keys.Take(NamesTold).Select(key => $"\"{key}\""));
        return keys.Count > NamesTold ? $"{named} and {keys.Count - NamesTold} more" : named;
    }
}
