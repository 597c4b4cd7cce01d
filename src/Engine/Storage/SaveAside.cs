using System.Text.RegularExpressions;

namespace Quennoby.Engine;

/// <summary>
/// Moves what is in the way of the save's files out of it. Only names change: what the entry is, or leads to, is never opened,
/// read or copied, and nothing but the game's own half-written drafts is ever deleted.
/// </summary>
internal sealed class SaveAside(SavePlaces places, Log log)
{
    /// <summary>Sets the entry aside, with the reason, unless it is the player's own regular file or nothing.</summary>
    public void UnlessOwn(string path)
    {
        if (WhyNotOwn(path) is not { } why) return;
        log.Warn($"{path} is damaged: {why}.");
        Move(path);
    }

    /// <summary>Moves a damaged entry out of the way, and puts the replacement, if one is given, in its place.</summary>
    public void Move(string path, string? replacement = null, string? namedAfter = null)
    {
        if (new FileInfo(path).LinkTarget is { } target && LeadsIntoLiveFiles(path))
        {
            // A link holds nothing of the player's but where it leads, which the log keeps.
            if (replacement is null) File.Delete(path);
            else FolderEntry.Rename(replacement, path);
            log.Warn($"It has been set aside by removing it: it is a link to \"{target}\", and under any name it would lead back into the save's own files.");
            return;
        }
        var aside = PlainFile.AsideName(namedAfter ?? path);
        if (replacement is null) FolderEntry.Move(path, aside);
        else FolderEntry.Replace(replacement, path, aside);
        log.Warn($"It has been set aside as {aside}.");
    }

    /// <summary>Null for a regular file, or a link to one; otherwise what it is instead.</summary>
    public static string? WhyIrregular(string path)
    {
        try
        {
            return PlainFile.WhyIrregular(path);
        }
        catch (FileNotFoundException)
        {
            // A link that leads nowhere.
            return "it leads to no file";
        }
    }

    /// <summary>
    /// Clears what a copy that was stopped in the middle of a save left under a draft's name. Only the holder of the lock may
    /// touch them. The game's own drafts are deleted; anything else there, such as another user's entry that was swapped out of
    /// the save's place just before the stop, is set aside under the save's name, as it would have been.
    /// </summary>
    public void ClearLeftovers(string where, string stem)
    {
        // Under this run's own name too: where process ids repeat, an earlier run may have had it.
        var made = new Regex($@"^{Regex.Escape(stem)}\.[0-9]+(\.[0-9]+)?(\.probe)?\.tmp$");
        foreach (var draft in Directory.EnumerateFileSystemEntries(where, stem + ".*.tmp").Where(draft => made.IsMatch(Path.GetFileName(draft))))
        {
            try
            {
                if (WhyNotOwn(draft) is not { } why) File.Delete(draft);
                else
                {
                    log.Warn($"{draft} is damaged: it is under the name of a draft, and {why}.");
                    Move(draft, namedAfter: Path.Combine(where, stem + ".json"));
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                log.Warn($"{draft} was left behind and cannot be cleared away: {exception.Message}");
            }
        }
    }

    /// <summary>Null for the player's own regular file, or for nothing; otherwise why it is none.</summary>
    private static string? WhyNotOwn(string path)
    {
        if (!PlainFile.HasEntry(path)) return null;
        if (WhyIrregular(path) is { } why) return why;
        if (new FileInfo(path).LinkTarget is { } target) return $"it is a link to \"{target}\"";
        return FolderEntry.IsOwnFile(path) ? null : "it belongs to another user";
    }

    /// <summary>Whether a link, followed hop by hop, comes to the folder or one of the files that this run keeps.</summary>
    private bool LeadsIntoLiveFiles(string link)
    {
        HashSet<string> live = [.. places.Live];
        HashSet<string> seen = [];
        for (var at = link; seen.Add(at) && new FileInfo(at).LinkTarget is { } target;)
        {
            at = Path.TrimEndingDirectorySeparator(Path.GetFullPath(target, Path.GetDirectoryName(at)!));
            if (live.Contains(at)) return true;
        }
        return false;
    }
}
