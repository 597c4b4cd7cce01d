namespace Quennoby.Services;

/// <summary>The world outside the game. As it comes it is quiet: it opens nothing, notifies nobody and touches no file.</summary>
public sealed record Host
{
    /// <summary>Where the shipped settings lie.</summary>
    public string? ProgramFolder { get; init; }

    /// <summary>Holds the player's own settings and the picture cache.</summary>
    public string? DataFolder { get; init; }

    public string? PicturesFolder { get; init; }

    /// <summary>Hands a link to the system. False if nothing took it.</summary>
    public Func<Link, bool> Open { get; init; } = _ => false;

    /// <summary>Hands a notification to the desktop. False if nothing took it. Called off the main thread.</summary>
    public Func<Notification, NotificationChannel, bool>? Notify { get; init; }

    public IDecoder? Decoder { get; init; }
    public int MemoryMb { get; init; } = 4096;

    /// <summary>The local time on the wall.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>A quiet host that keeps all its files, pictures included, in one folder.</summary>
    public static Host In(string dataFolder) => new() { DataFolder = dataFolder, PicturesFolder = Path.Combine(dataFolder, "Pictures") };
}
