namespace Quennoby.Engine;

/// <summary>
/// Where the save's files are: in the game's folder, or beside the save that <c>save.json</c> links to, such as one in a synced
/// folder, so that the link goes on leading to it.
/// </summary>
internal sealed class SavePlaces
{
    private SavePlaces(string folder)
    {
        Folder = Path.GetFullPath(folder);
        LockFile = Path.Combine(Folder, "save.lock");
        Previous = Path.Combine(Folder, "save.previous.json");
        Current = Path.Combine(Folder, "save.json");
    }

    /// <summary>The game's own folder, which the game locks.</summary>
    public string Folder { get; }

    public string LockFile { get; }

    /// <summary>The save, where it is written: the file that a followed link leads to.</summary>
    public string Current { get; private init; }

    public string Previous { get; private init; }

    /// <summary>
    /// The previous save in the game's folder, when the save is a link to a file elsewhere: before the link was made, the save
    /// was kept here, so this may be the only earlier one.
    /// </summary>
    public string? PreviousHere { get; private init; }

    /// <summary>
    /// The lock beside a save that a link leads to. Two of the player's folders may link to one save, and only a lock where
    /// the save is really written keeps the second copy away from it.
    /// </summary>
    public string? LinkedLockFile { get; private init; }

    /// <summary>Why a link in the save's place is not followed: what it leads to holds no save, and is never written.</summary>
    public string? NotASave { get; private init; }

    /// <summary>The folder of the save that a link leads to, or null where the save is in the game's own folder.</summary>
    public string? LinkedFolder => LinkedLockFile is null ? null : Path.GetDirectoryName(Current);

    /// <summary>The saves to read, newest first.</summary>
    public IEnumerable<string> Saves => new[] { Current, Previous, PreviousHere }.OfType<string>().Distinct();

    /// <summary>The names that this run keeps, which no link that is set aside may lead back into.</summary>
    public IEnumerable<string> Live => [Folder, LockFile, Current, Previous, Path.Combine(Folder, "save.json"), PreviousHere ?? Previous];

    public static SavePlaces Of(string folder)
    {
        var here = new SavePlaces(folder);
        if (LinkedSave(here.Current, out var notASave) is not { } target) return notASave is null ? here : new SavePlaces(folder) { NotASave = notASave };
        return new SavePlaces(folder)
        {
            Current = target,
            Previous = Beside(target, "previous"),
            PreviousHere = here.Previous,
            LinkedLockFile = Path.ChangeExtension(target, "lock"),
        };
    }

    /// <summary>NAME.previous.json beside NAME.json.</summary>
    public static string Beside(string path, string middle) => Path.ChangeExtension(path, middle + Path.GetExtension(path));

    /// <summary>
    /// Where a link in the save's place finally leads, if that is a save: a file that begins as one does, or, where nothing
    /// is there, as for a moment while a disk without a swap of names is saved on, a name whose previous save stands beside
    /// it. A link to any other file is damage, and <paramref name="notASave"/> says why; the file it leads to is neither read
    /// nor written.
    /// </summary>
    private static string? LinkedSave(string path, out string? notASave)
    {
        notASave = null;
        try
        {
            if (new FileInfo(path).LinkTarget is null || File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName is not { } target)
                return null;
            if (!PlainFile.HasEntry(target)) return IsSave(Beside(target, "previous")) ? target : null;
            if (!File.Exists(target) || PlainFile.WhyIrregular(target) is not null) return null;
            if (BeginsAsSave(target)) return target;
            notASave = $"it is a link to \"{target}\", which holds no save.";
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A loop, or a link to nowhere or through what cannot be looked into: damage, which reading finds and sets aside.
            return null;
        }
    }

    private static bool IsSave(string path) => File.Exists(path) && PlainFile.WhyIrregular(path) is null && BeginsAsSave(path);

    // A save begins within its first few bytes; a file that cannot be read is not known to be one.
    private static bool BeginsAsSave(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        var start = new byte[256];
        var length = file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return SaveFormat.BeginsAsSave(start.AsSpan(0, length));
    }
}
