using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Quennoby.Tests;

/// <summary>A virtual display that lets in only a program that holds its key.</summary>
public sealed class LockedDisplay : IDisposable
{
    private readonly Process server;

    private LockedDisplay(Process server, string name) => (this.server, Name) = (server, name);

    public string Name { get; }

    /// <param name="keyFile">Where the server's key is written, which the tests then keep from the game.</param>
    /// <returns>Null where no virtual display can be started.</returns>
    public static LockedDisplay? Start(string keyFile)
    {
        File.WriteAllBytes(keyFile, AuthorityEntry(RandomNumberGenerator.GetBytes(16)));
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -auth \"{keyFile}\" -nolisten tcp -screen 0 640x480x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(start)!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            return new LockedDisplay(server, $":{server.StandardOutput.ReadLine()}");
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        // Asked, not killed, so that it removes its socket.
        Process.Start("kill", $"-TERM {server.Id}")!.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    // The server takes every key in its file, whatever address and display the entry names.
    private static byte[] AuthorityEntry(byte[] key)
    {
        const int LocalFamily = 256;
        using var entry = new MemoryStream();
        Number(LocalFamily);
        Write(Encoding.ASCII.GetBytes("localhost"));
        Write(Encoding.ASCII.GetBytes("0"));
        Write(Encoding.ASCII.GetBytes("MIT-MAGIC-COOKIE-1"));
        Write(key);
        return entry.ToArray();

        void Number(int value) => entry.Write([(byte)(value >> 8), (byte)value]);

        void Write(byte[] bytes)
        {
            Number(bytes.Length);
            entry.Write(bytes);
        }
    }
}
