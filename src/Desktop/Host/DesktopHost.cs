/*
 * Fits a Host to the desktop: For starts from Host.In for the chosen data folder and replaces what
 * depends on the system. Opening links and showing notifications both go through Start, which
 * returns null for a program that cannot be started, and each caller turns that into false. Open
 * doesn't wait for its program, while Notify waits a few seconds for an answer.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using Quennoby.Services;

namespace Quennoby.Desktop;

/// <summary>The real world outside the game. Other programs are started directly with their arguments, never through a shell.</summary>
internal static class DesktopHost
{
    public static Host For(Options options, Log log)
    {
        var host = Host.In(options.DataFolder ?? Options.UsersDataFolder);
        // DoNotVerify gives the path even if the folder is missing. An empty one, or a data folder
        // given by the player, leaves the host's own pictures folder in use.
        var usersPictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        return host with
        {
            ProgramFolder = AppContext.BaseDirectory,
            PicturesFolder = options.DataFolder is null && usersPictures.Length > 0 ? usersPictures : host.PicturesFolder,
            Open = link => Open(link.Address, log),
            Notify = OperatingSystem.IsLinux() ? Notify : null,
            Decoder = new MediaDecoder(),
            MemoryMb = int.CreateSaturating(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
        };
    }

    private static bool Open(string address, Log log)
    {
        var opener = OperatingSystem.IsWindows() ? Start("rundll32.exe", "url.dll,FileProtocolHandler", address)
            : Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", address);

        // An opener may live as long as the browser that it starts.
        opener?.WaitForExitAsync().ContinueWith(_ =>
        {
            if (opener.ExitCode != 0) log.Warn($"The system could not open \"{address}\".");
            opener.Dispose();
        });
        // True says only that the opener started; a failure shows later, as a warning in the log.
        return opener is not null;
    }

    private static bool Notify(Notification notification, NotificationChannel channel)
    {
        var urgency = channel.Importance == Importance.Low ? "low" : "normal";
        using var notifier =
            Start("notify-send", "--app-name=Quennoby", $"--urgency={urgency}", "--", notification.Title, notification.Text);
        // A notifier still running after three seconds counts as failed. ExitCode throws until the
        // process has exited, so it is read last.
        return notifier is not null && notifier.WaitForExit(TimeSpan.FromSeconds(3)) && notifier.ExitCode == 0;
    }

    private static Process? Start(string program, params string[] arguments)
    {
        try
        {
            return Process.Start(program, arguments);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
