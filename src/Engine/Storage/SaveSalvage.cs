using System.Text.Json;

namespace Quennoby.Engine;

internal enum SaveVerdict { Sound, OutOfRange, WrongKind, NoText }

/// <summary>What a read of a save has kept so far, and what it found wrong, told in one short line.</summary>
internal sealed class SaveSalvage(Dictionary<string, StoredValue> values)
{
    // Enough to find the values again in the file, and few and short enough that a damaged save of any size gives one short line.
    private const int NamesTold = 10, LongestNameTold = 64;

    private readonly HashSet<string> seen = [], sectionsSeen = [];
    private readonly List<string> problems = [], outOfRange = [], wrongKind = [], noText = [], twice = [];
    private string? fault;
    private int namesUnread;

    /// <summary>
    /// Whether a section can be read, which it can if it is an object. The game writes each section once, so a second one is
    /// damage, and read only for the values that the first lacks.
    /// </summary>
    public bool Meets(string section, JsonTokenType token)
    {
        if (!sectionsSeen.Add(section)) problems.Add($"its \"{section}\" is there twice");
        else if (token != JsonTokenType.StartObject) problems.Add($"its \"{section}\" is no object");
        return token == JsonTokenType.StartObject;
    }

    /// <summary>Whether the value under this name is to be judged. The first value of a name is the one kept.</summary>
    public bool Takes(string? key)
    {
        if (key is null) namesUnread++;
        else if (!seen.Add(key)) twice.Add(key);
        else return true;
        return false;
    }

    public void Add(string key, SaveVerdict verdict, StoredValue value)
    {
        switch (verdict)
        {
            case SaveVerdict.Sound:
                values[key] = value;
                break;
            case SaveVerdict.OutOfRange:
                outOfRange.Add(key);
                break;
            case SaveVerdict.WrongKind:
                wrongKind.Add(key);
                break;
            default:
                noText.Add(key);
                break;
        }
    }

    /// <summary>The whole save has been read; a section it lacks is damage.</summary>
    public void Ends(IEnumerable<string> sections) =>
        problems.AddRange(sections.Where(section => !sectionsSeen.Contains(section)).Select(section => $"it has no \"{section}\""));

    public void BreaksOff(string why) => fault = why.TrimEnd('.');

    public string? Verdict()
    {
        List<string> told = [];
        if (fault is not null) told.Add(fault);
        told.AddRange(problems);
        Tell(outOfRange, "is out of range, and left out", "are out of range, and left out");
        Tell(wrongKind, "holds the wrong kind of value, and left out", "hold the wrong kind of value, and left out");
        Tell(noText, "holds no valid text, and left out", "hold no valid text, and left out");
        Tell(twice, "is there more than once, and only the first was read", "are there more than once, and only the first was read");
        if (namesUnread > 0) told.Add($"{namesUnread} {(namesUnread == 1 ? "name is" : "names are")} no valid text, and left out");
        return told.Count == 0 ? null : string.Join("; ", told) + ".";

        void Tell(List<string> keys, string one, string more)
        {
            if (keys.Count > 0) told.Add($"{Names(keys)} {(keys.Count == 1 ? one : more)}");
        }
    }

    private static string Names(List<string> keys)
    {
        var named = string.Join(", ", keys.Take(NamesTold).Select(key => $"\"{TextLimit.CutTo(key, LongestNameTold)}\""));
        return keys.Count > NamesTold ? $"{named} and {keys.Count - NamesTold} more" : named;
    }
}
