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

    /// <summary>
    /// Adds every value that can be read, and leaves out the rest. The file is read value by value, so a fault in it costs
    /// only what comes after the fault. Returns what is wrong with the save, naming the values left out, or null if nothing is.
    /// </summary>
    public static string? Read(byte[] bytes, Dictionary<string, StoredValue> values)
    {
        var salvage = new SaveSalvage(values);
        ReadOnlySpan<byte> text = bytes;
        // An editor may put a byte order mark in front. The game writes none, and a save with one has always loaded whole.
        if (text.StartsWith("\uFEFF"u8)) text = text[3..];
        var json = new Utf8JsonReader(text);
        try
        {
            if (!ReadRoot(ref json, salvage)) return "it holds no object.";
            // Anything after the end of the save, such as what a power cut leaves, is a fault too.
            json.Read();
        }
        catch (JsonException exception)
        {
            salvage.BreaksOff(exception.Message);
        }
        return salvage.Verdict();
    }

    /// <summary>
    /// Whether the bytes begin as a save does, as a file that the game wrote begins even if it was cut short: an object whose
    /// first name is a section's. A file that holds anything else was never a save.
    /// </summary>
    public static bool BeginsAsSave(ReadOnlySpan<byte> start)
    {
        if (start.StartsWith("\uFEFF"u8)) start = start[3..];
        start = start.TrimStart(" \t\r\n"u8);
        if (start.IsEmpty || start[0] != '{') return false;
        start = start[1..].TrimStart(" \t\r\n"u8);
        if (start.IsEmpty) return true;
        if (start[0] != '"') return false;
        start = start[1..];
        foreach (var (name, _) in Sections)
        {
            ReadOnlySpan<byte> quoted = System.Text.Encoding.UTF8.GetBytes(name + '"');
            if (start.Length >= quoted.Length ? start.StartsWith(quoted) : quoted.StartsWith(start)) return true;
        }
        return false;
    }

    private static bool ReadRoot(ref Utf8JsonReader json, SaveSalvage salvage)
    {
        json.Read();
        if (json.TokenType != JsonTokenType.StartObject) return false;
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            // A name that is no text names no section, and the section that it should have been is told as missing.
            var name = TextOf(ref json);
            var section = Array.FindIndex(Sections, section => section.Name == name);
            json.Read();
            if (section < 0 || !salvage.Meets(Sections[section].Name, json.TokenType)) json.Skip();
            else ReadSection(ref json, Sections[section].Kind, salvage);
        }
        salvage.Ends(Sections.Select(section => section.Name));
        return true;
    }

    private static void ReadSection(ref Utf8JsonReader json, StoredKind kind, SaveSalvage salvage)
    {
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var key = TextOf(ref json);
            json.Read();
            if (!salvage.Takes(key))
            {
                json.Skip();
                continue;
            }
            var verdict = Judge(ref json, kind, out var value);
            // Past the whole value first: one that breaks off is told as the fault, not as a value of the wrong kind.
            json.Skip();
            salvage.Add(key!, verdict, value);
        }
    }

    private static SaveVerdict Judge(ref Utf8JsonReader json, StoredKind kind, out StoredValue value)
    {
        value = default;
        if (kind == StoredKind.Text)
        {
            if (json.TokenType != JsonTokenType.String) return SaveVerdict.WrongKind;
            if (TextOf(ref json) is not { } text) return SaveVerdict.NoText;
            value = StoredValue.Of(text);
        }
        else if (json.TokenType != JsonTokenType.Number) return SaveVerdict.WrongKind;
        else if (kind == StoredKind.Int)
        {
            if (json.TryGetInt32(out var whole)) value = StoredValue.Of(whole);
            else return json.TryGetDouble(out var number) && number != Math.Floor(number) ? SaveVerdict.WrongKind : SaveVerdict.OutOfRange;
        }
        // A number beyond a float's range reads as infinity, which no setter stores.
        else if (json.TryGetSingle(out var real) && float.IsFinite(real)) value = StoredValue.Of(real);
        else return SaveVerdict.OutOfRange;
        return SaveVerdict.Sound;
    }

    /// <summary>A name or text, or null when its bytes are no UTF-8 or its escapes no UTF-16.</summary>
    private static string? TextOf(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
