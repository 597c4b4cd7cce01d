/*
 * Runs each download as a background task and hands the caller a Download to poll. Text, Picture
 * and Sound differ only in size limit, decoder and cache, and all go through Start. The task tries
 * the cache, then fetches and decodes, and reports an expected failure as null content with a
 * reason. The running list ties each task to its owner; it has no lock, so Start, OnFrame and
 * OnRemove must stay on one thread.
 */
using System.Runtime;
using System.Text;

namespace Quennoby.Services;

/// <summary>Fetches and decodes over http and https, off the main thread. A download is given up when its owner is removed.</summary>
public sealed class Downloads : Component
{
    private const int Megabyte = 1 << 20, LargestText = Megabyte, LargestPicture = PictureCache.Largest, LargestSound = 16 * Megabyte;

    private readonly Host host;
    /// <summary>
    /// The client has no time limit because each download's own token carries one. It is made on
    /// the first fetch and then shared.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });
    private readonly List<(Component Owner, Task Work, CancellationTokenSource Stop)> running = [];

    internal Downloads(Host host) => this.host = host;

    /// <summary>For the whole of a download, its body included.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(60);

    public Download<string> Text(Component owner, string address) => Start(owner, address, LargestText, Encoding.UTF8.GetString);

    /// <param name="cached">Keeps the picture on disk, and takes it from there the next time.</param>
    public Download<Texture> Picture(Component owner, string address, bool cached = false) =>
        Start(owner, address, LargestPicture, file => host.Decoder?.Picture(file), cached ? PictureCache.Of(host, address, Log) : null);

    public Download<Sound> Sound(Component owner, string address) => Start(owner, address, LargestSound, file => host.Decoder?.Sound(file));

    protected override void OnFrame()
    {
        // Goes backwards, so that RemoveAt shifts only entries that have already been looked at.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var (owner, work, stop) = running[i];
            // An entry stays only while its work is unfinished and its owner is still there.
            if (!work.IsCompleted && !owner.IsRemoved) continue;
            if (!work.IsCompleted) Log.Info($"A download of {owner.GetType().Name} was given up: its scene has closed.");
            stop.Cancel();
            running.RemoveAt(i);
        }
    }

    protected override void OnRemove()
    {
        foreach (var download in running) download.Stop.Cancel();
        // Asking for Value would create a client just to dispose of it, hence the test.
        if (client.IsValueCreated) client.Value.Dispose();
    }

    private Download<T> Start<T>(Component owner, string address, int largest, Func<byte[], T?> decode, PictureCache? cache = null)
        where T : class
    {
        // TimeLimit is read here, so a later change leaves this download alone. The time starts
        // now, before the task gets a thread.
        var stop = new CancellationTokenSource(TimeLimit);
        var work = Task.Run<(T?, string)>(async () =>
        {
            // The kept copy is decoded like a fresh one. If it is missing, unreadable or no longer
            // decodes, the download goes on to the network.
            if (cache?.Read() is { } kept && Decode(decode, kept).Content is { } known) return (known, "");
            var (body, error) = await Fetch(address, largest, stop.Token);
            if (body is null) return (null, error);
            var (content, why) = Decode(decode, body);
            if (content is null) return (null, why);
            // Written only after decoding has succeeded, so a body that is no picture never
            // replaces the kept copy.
            cache?.Write(body);
            return (content, "");
        });
        running.Add((owner, work, stop));
        return new Download<T>(work);
    }

    // A few megabytes may decode to gigabytes. Whatever a failed decode took is given back before the game goes on.
    private static (T? Content, string Error) Decode<T>(Func<byte[], T?> decode, byte[] body) where T : class
    {
        try
        {
            // A host without a decoder gives null as well, so it ends in this same error after the
            // body has been fetched.
            return decode(body) is { } content ? (content, "") : (null, "The answer cannot be decoded.");
        }
        catch (InvalidDataException exception)
        {
            return (null, $"The answer is not used: {exception.Message}.");
        }
        catch (OutOfMemoryException)
        {
            // The setting holds for one blocking full collection and then reverts, so it is set
            // again before each such Collect.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (null, "The answer is too large to decode in the memory there is.");
        }
    }

    private async Task<(byte[]? Body, string Error)> Fetch(string address, int largest, CancellationToken stop)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return (null, "Only http and https addresses are downloaded.");
        try
        {
            // Returning at the headers lets the status be checked, and the size be capped, before
            // the body is read.
            using var answer = await client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, stop);
            if (!answer.IsSuccessStatusCode) return (null, $"{uri.Host} answered HTTP {(int)answer.StatusCode}.");
            // Going over the limit throws ConfigurationLimitExceeded, caught below. For a picture,
            // 8 << 20 divided by Megabyte makes the message say 8 MB.
            await answer.Content.LoadIntoBufferAsync(largest, stop);
            return (await answer.Content.ReadAsByteArrayAsync(stop), "");
        }
        catch (OperationCanceledException)
        {
            return (null, $"{uri.Host} took too long.");
        }
        catch (HttpRequestException exception) when (exception.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            return (null, $"{uri.Host} sent more than {largest / Megabyte} MB.");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or InvalidOperationException or FormatException)
        {
            // Only the kind of error: its message may quote the address or what the server said.
            return (null, $"{uri.Host} failed: {(exception as HttpRequestException)?.HttpRequestError ?? HttpRequestError.Unknown}.");
        }
    }
}
