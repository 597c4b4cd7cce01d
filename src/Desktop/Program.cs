using System.Diagnostics;
using Quennoby.Game;

namespace Quennoby.Desktop;

internal static class Program
{
    private const int CannotStart = 1, BadUsage = 2;

    private static int Main(string[] arguments)
    {
        string[] scenes = [.. Launcher.Scenes.OrderBy(scene => scene.Index).Select(scene => scene.Name)];
        var options = Options.Parse(arguments, scenes);
        if (options.Problem is { } problem) return Refuse(problem, BadUsage);
        try
        {
            if (options.WantsHelp) Console.WriteLine(Options.Help(Command, scenes));
            else Play(options);
            return 0;
        }
        catch (StoreInUseException exception)
        {
            Refuse(exception.Message, CannotStart);
            // This copy keeps no log file, since the folder's log is the first copy's.
            SecondCopy.Tell(new Log((level, line) =>
            {
                if (level != LogLevel.Info || options.Verbose) Console.Error.WriteLine(line);
            }));
            return CannotStart;
        }
        catch (NoDisplayException exception)
        {
            return Refuse(exception.Message, CannotStart);
        }
    }

    private static void Play(Options options)
    {
        // Not the process's start: a script that builds the game and then turns into it started the process, build and all.
        var started = Stopwatch.GetTimestamp();
        using var logFile = new LogFile();
        using var stop = new StopSignals(logFile);
        var log = logFile.Log(options.Verbose);

        var dataFolder = options.DataFolder ?? Options.UsersDataFolder;
        using var store = Store.Open(dataFolder, log);
        logFile.Open(dataFolder, log);
        using var window = OpenWindow(log, logFile);
        using var app = Launcher.Start(store, log, Random.Shared.Next(), options.Scene, window, DesktopHost.For(options, log));
        var pacer = new FramePacer();
        for (var frames = 0; !app.QuitRequested && !stop.Requested; frames++)
        {
            var seconds = pacer.Wait();
            window.Poll(app);
            app.Frame(seconds);
            if (frames == 0)
            {
                stop.Playing();
                log.Info($"The first picture was drawn {Stopwatch.GetElapsedTime(started).TotalSeconds:0.00} s after the game started.");
            }
        }
        log.Info("The game is closing.");
    }

    private static Window OpenWindow(Log log, LogFile logFile)
    {
        try
        {
            return Window.Open(1280, 720, log);
        }
        catch (NoDisplayException exception)
        {
            logFile.NotStartedBecause(exception.Message);
            throw;
        }
    }

    /// <summary>
    /// The name that started the game: the program's own, or, when the runtime's host runs it from the build, the script that
    /// does that.
    /// </summary>
    private static string Command =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) is { Length: > 0 } name && name != "dotnet" ? name : "play";

    /// <param name="why">May quote the command line, which could hold anything a terminal would obey.</param>
    private static int Refuse(string why, int exitCode)
    {
        Console.Error.WriteLine(Log.Visible(why));
        return exitCode;
    }
}
