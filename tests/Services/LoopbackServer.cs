/*
 * Answers HTTP requests on the loopback address for tests that download. The constructor starts a
 * loop that hands every accepted connection to Answer without awaiting it, so a stalled or endless
 * answer does not hold up the next one. Dispose stops the listening and with it the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quennoby.Tests;

/// <summary>A web server whose answer is chosen by the first part of the path.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so the address is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true) _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }

    /// <summary>What "/file" answers with.</summary>
    public byte[] File { get; set; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Answer(TcpClient client)
    {
        // The answer gives no length: closing the connection is what tells the client that the
        // body is complete.
        using var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        var kind = path.Split('/')[1];
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.0 {(kind == "missing" ? 404 : 200)} Answer\r\n\r\n"));
        // Any other path comes back as the body, which shows a test how the client escaped it.
        await stream.WriteAsync(kind switch
        {
            "jpeg" => MediaSamples.Jpeg,
            "mp3" => MediaSamples.Mp3,
            "file" => File,
            _ => Encoding.ASCII.GetBytes(path),
        });
        if (kind == "stalled") await reader.ReadToEndAsync();
        while (kind == "endless") await stream.WriteAsync(new byte[65536]);
    }
}
