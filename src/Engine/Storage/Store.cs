namespace Quennoby.Engine;

/// <summary>
/// The player's progress and settings, under case-sensitive keys. Reads and writes touch only memory. Snapshots are taken
/// between frames, so whatever one frame wrote reaches the disk together or not at all.
/// <para>
/// A value can also be tried: it reads like any other, but the disk keeps what the key held before until the key is set for
/// real, and the next scene load takes it back. So a look on trial, or a result not yet settled, is never given away by a crash,
/// a quit or a way out that its panel did not expect.
/// </para>
/// </summary>
public sealed class Store : IDisposable
{
    private const double SecondsBetweenSaves = 1;

    private readonly Dictionary<string, StoredValue> values;
    private readonly HashSet<string> misread = [];
    private readonly HashSet<string> overlong = [];

    /// <summary>For each key on trial, what it held before, or null when it was absent.</summary>
    private readonly Dictionary<string, StoredValue?> untried = [];
    private SaveWriter? writer;
    private readonly Log log;
    private double lastSave;
    private bool changed, toldDamage, toldCannotSave, filling;
    private SaveTrouble damage, refusal;

    /// <summary>How many writes had reached the disk when the player was told that the game cannot save.</summary>
    private int writtenWhenTold;

    /// <summary>A store that lives only in memory.</summary>
    public Store(Log log) : this(log, [], null) { }

    private Store(Log log, Dictionary<string, StoredValue> values, SaveWriter? writer) =>
        (this.log, this.values, this.writer) = (log, values, writer);

    public IReadOnlyDictionary<string, StoredValue> Values => values;

    /// <exception cref="StoreInUseException">Another copy of the game has the folder.</exception>
    public static Store Open(string folder, Log log)
    {
        var file = new SaveFile(folder, log);
        var values = file.Read();
        // Saved at the first chance, since that write is what sets the damaged save aside.
        var damaged = file.Damage != SaveTrouble.None;
        return new Store(log, values, new SaveWriter(file)) { changed = damaged, damage = file.Damage, refusal = file.MayWrite ? SaveTrouble.None : file.Refusal };
    }

    /// <summary>
    /// Each trouble with the save once, for the game to tell the player; then None. That the game cannot save is told again
    /// only once a save has reached the disk since it was told.
    /// </summary>
    public SaveTrouble TakeTrouble()
    {
        if (damage != SaveTrouble.None && !toldDamage)
        {
            toldDamage = true;
            return damage;
        }
        if (SavingMended) toldCannotSave = false;
        if (!toldCannotSave && (refusal != SaveTrouble.None || writer is { LastWriteFailed: true }))
        {
            toldCannotSave = true;
            writtenWhenTold = writer?.Written ?? 0;
            return refusal != SaveTrouble.None ? refusal : writer!.Refusal;
        }
        return SaveTrouble.None;
    }

    /// <summary>Whether the game has saved since it told the player that it could not, so that what it told is over.</summary>
    public bool SavingMended => toldCannotSave && writer is { } saving && saving.Written != writtenWhenTold;

    public bool Has(string key) => values.ContainsKey(key);

    public int Int(string key, int fallback = 0) => Read(key, StoredKind.Int, out var value) ? (int)value.Number : fallback;

    public float Float(string key, float fallback = 0) => Read(key, StoredKind.Float, out var value) ? (float)value.Number : fallback;

    public string Text(string key, string fallback = "") => Read(key, StoredKind.Text, out var value) ? value.Text! : fallback;

    /// <summary>
    /// A text for the screen, cut to the longest that its place shows. A damaged or edited save could hold any length, and
    /// all of it would be laid out and drawn.
    /// </summary>
    public string Text(string key, int longest, string fallback = "")
    {
        var text = Text(key, fallback);
        if (text.Length <= longest) return text;
        if (overlong.Add(key)) log.Warn($"\"{key}\" holds {text.Length} characters, more than the {longest} that are shown; the rest is left out.");
        return TextLimit.CutTo(text, longest);
    }

    /// <summary>Whether a whole-number key reads exactly 1.</summary>
    public bool Flag(string key, bool fallback = false) => Int(key, fallback ? 1 : 0) == 1;

    public void Set(string key, bool on) => Set(key, on ? 1 : 0);

    public void Set(string key, int value) => Set(key, StoredValue.Of(value));

    public void Set(string key, string value) => Set(key, StoredValue.Of(value));

    public void Set(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, StoredValue.Of(value));
        else log.Warn($"\"{key}\" keeps its value, because {value} cannot be stored.");
    }

    public void Set(string key, StoredValue value)
    {
        if (!filling || !values.ContainsKey(key)) Write(key, value);
    }

    public void Delete(string key)
    {
        if (!filling) changed |= untried.Remove(key) | values.Remove(key);
    }

    /// <summary>
    /// Runs writes that may add to what the save holds but never take from it, such as a first run's: a damaged save can lose
    /// the key that marks a first run done and keep the player's progress, and the first run then comes again over it. Each
    /// write fills only a key that holds nothing, and a delete does nothing. <see cref="Raise"/> still adds, and
    /// <see cref="Overwrite"/> lets through the writes that know they replace only a default.
    /// </summary>
    public void Fill(Action write) => While(true, write);

    /// <summary>Lets writes replace what a key holds, within <see cref="Fill"/> too.</summary>
    public void Overwrite(Action write) => While(false, write);

    /// <summary>Gives at least this much: a key that holds less, or nothing readable, is set to it, in <see cref="Fill"/> too.</summary>
    public void Raise(string key, int value)
    {
        if (!Read(key, StoredKind.Int, out var held) || held.Number < value) Write(key, StoredValue.Of(value));
    }

    /// <summary>Writes a value on trial: the disk goes on keeping what the key held, until it is set for real.</summary>
    public void Try(string key, int value)
    {
        if (!untried.ContainsKey(key)) untried[key] = values.TryGetValue(key, out var held) ? held : null;
        values[key] = StoredValue.Of(value);
    }

    public void Try(string key, bool on) => Try(key, on ? 1 : 0);

    public bool IsTried(string key) => untried.ContainsKey(key);

    /// <summary>Makes the value on trial the player's own.</summary>
    public void Keep(string key)
    {
        if (untried.Remove(key)) changed = true;
    }

    /// <summary>Puts back what every key on trial held before. A scene load does this for whatever its panels left.</summary>
    public void TakeBackTried()
    {
        foreach (var (key, held) in untried)
        {
            if (held is { } value) values[key] = value;
            else values.Remove(key);
        }
        untried.Clear();
    }

    /// <summary>Saves what is the player's, and waits until the disk has it.</summary>
    public void Dispose() => writer?.Finish(Kept(), changed);

    /// <summary>
    /// Lets go of the folder as a crash would: what was not handed to the disk yet is lost, and from now on the store
    /// lives only in memory.
    /// </summary>
    public void Abandon()
    {
        writer?.Abandon();
        writer = null;
    }

    internal void SaveIfDue(double now)
    {
        if (now - lastSave is >= 0 and < SecondsBetweenSaves || !NeedsSaving) return;
        lastSave = now;
        Save();
    }

    /// <summary>Hands what has changed to the disk now, without waiting for it.</summary>
    public void Save()
    {
        if (NeedsSaving) writer?.Submit(Kept());
        changed = false;
    }

    private Dictionary<string, StoredValue> Kept()
    {
        if (untried.Count == 0) return values;
        var kept = new Dictionary<string, StoredValue>(values);
        foreach (var (key, held) in untried)
        {
            if (held is { } value) kept[key] = value;
            else kept.Remove(key);
        }
        return kept;
    }

    private void Write(string key, StoredValue value)
    {
        changed |= untried.Remove(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed = true;
    }

    private void While(bool fill, Action write)
    {
        var outer = filling;
        filling = fill;
        try
        {
            write();
        }
        finally
        {
            filling = outer;
        }
    }

    private bool NeedsSaving => changed || writer is { LastWriteFailed: true };

    private bool Read(string key, StoredKind kind, out StoredValue value)
    {
        if (!values.TryGetValue(key, out value)) return false;
        if (value.Kind != kind && misread.Add(key)) log.Warn($"\"{key}\" holds {value}, which is no {kind}; its default is used.");
        return value.Kind == kind;
    }
}
