using System.Net;
using System.Net.Sockets;

namespace Quennoby.Tests;

/// <summary>A display that takes every connection and never answers, as a hung server or a stale forwarded one does.</summary>
public sealed class MuteDisplay : IDisposable
{
    // An X display numbered N listens on this port plus N.
    private const int FirstPort = 6000;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> taken = [];

    public MuteDisplay()
    {
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Assert.True(port > FirstPort, $"The system gave port {port}, which no display number names.");
        Name = $"127.0.0.1:{port - FirstPort}";
    }

    public string Name { get; }

    /// <summary>Waits for a program to connect, and keeps the connection open without a word.</summary>
    public async Task Connected()
    {
        var connection = await listener.AcceptSocketAsync().WaitAsync(TimeSpan.FromMinutes(1));
        lock (taken) taken.Add(connection);
    }

    public void Dispose()
    {
        listener.Stop();
        lock (taken) taken.ForEach(connection => connection.Dispose());
    }
}
