using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quennoby.Tests;

/// <summary>The tests that need a display share one, since the process has a single variable to name it.</summary>
[CollectionDefinition(nameof(TestDisplay))]
public sealed class DisplayTests : ICollectionFixture<TestDisplay>;

/// <summary>
/// Makes sure that there is a display for tests to open a window on, by starting a virtual one where there is none, and keeps it
/// from resetting between them. A server may reset itself when its last client leaves, and during the reset it refuses whoever
/// comes, so a test that opened its window just as the one before closed its own would find no display.
/// </summary>
public sealed class TestDisplay : IDisposable
{
    private readonly Process? server;
    private readonly nint connection;

    public TestDisplay()
    {
        Display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OperatingSystem.IsLinux()) return;
        if (string.IsNullOrEmpty(Display))
        {
            var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x720x24") { RedirectStandardOutput = true };
            server = Process.Start(start)!;
            Display = $":{server.StandardOutput.ReadLine()}";

            // Native libraries do not see the variables that .NET sets, nor do the programs that it starts.
            Assert.Equal(0, setenv("DISPLAY", Display, 1));
        }
        // One client that stays for the whole run, since the server that the tests were given may be one that resets.
        connection = XOpenDisplay(0);
    }

    /// <summary>For a program that a test starts.</summary>
    public string? Display { get; }

    public void Dispose()
    {
        const int Terminate = 15;
        if (connection != 0) XCloseDisplay(connection);
        if (server is null) return;

        // Asked, not killed, so that it removes its socket.
        _ = kill(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libX11.so.6")]
    internal static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    internal static extern void XCloseDisplay(nint display);
}
