namespace Quennoby.Engine;

/// <summary>
/// What reading the saves found, newest first, and how that is told: first what the game did, the save before used or so
/// much of this one read, and only after it what is wrong with the file.
/// </summary>
internal sealed class SaveFinding(string current)
{
    private readonly List<(string Path, int Read, string Why)> damaged = [];
    private string? whole;

    /// <summary>The values that the game goes on with: the whole save's, or the most that could be read of a damaged one.</summary>
    public Dictionary<string, StoredValue> Values { get; private set; } = [];

    /// <summary>Adds what one save held, and what is wrong with it, or null where it is whole.</summary>
    public void Add(string path, Dictionary<string, StoredValue> values, string? damage)
    {
        if (damage is not null) damaged.Add((path, values.Count, damage));
        if (damage is null) (whole, Values) = (path, values);
        else if (Values.Count == 0) Values = values;
    }

    /// <summary>Logs what the game did with each save that it could not use whole, and returns what the player is to hear.</summary>
    public SaveTrouble Tell(Log log)
    {
        if (damaged.Count == 0)
        {
            if (whole is null || whole == current || PlainFile.HasEntry(current)) return SaveTrouble.None;
            // Where a disk gives no swap of names, a save takes two renames, and a stop between them leaves only the one before.
            log.Warn($"{current} is missing, and the save before it, {whole}, was used: what came after it is lost.");
            return SaveTrouble.MissingPreviousUsed;
        }
        var salvaged = damaged.FindIndex(file => file.Read > 0);
        for (var at = 0; at < damaged.Count; at++)
        {
            var (path, read, why) = damaged[at];
            var done = whole is not null ? $"the save before it, {whole}, was used in its place"
                : at == salvaged ? $"the {read} {(read == 1 ? "value" : "values")} that could still be read of it were used, and the rest is lost"
                : salvaged < 0 && at == damaged.Count - 1 ? "nothing of it could be read, so the game starts from the beginning"
                : "it was not used";
            log.Warn($"{path} is damaged, and {done}. What is wrong with it: {why}");
        }
        return whole is not null ? SaveTrouble.DamagedPreviousUsed : salvaged >= 0 ? SaveTrouble.DamagedPartlyRead : SaveTrouble.DamagedStartedFresh;
    }
}
