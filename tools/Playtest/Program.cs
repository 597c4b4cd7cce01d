using Quennoby.Desktop;
using Quennoby.Playtest;

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(Options.Help);
        return 0;
    }

    // As on the game's own console: what a script checks is that nothing went wrong, and the rest is there when asked for.
    void ToConsole(LogLevel level, string line)
    {
        if (level != LogLevel.Info) Console.Error.WriteLine(line);
        else if (options.Verbose) Console.WriteLine(line);
    }

    using var window = options.HasWindow ? Window.Open((int)options.Size.X, (int)options.Size.Y, new Log(ToConsole)) : null;
    foreach (var path in options.Scripts)
    {
        using (var player = new Player(Console.WriteLine, options.Seed, options.Data, window, ToConsole)
        { Size = options.Size, DrawsOnlyShots = options.OnlyShots })
            Script.Load(path).Play(player);
        Console.WriteLine($"{path}: passed");
    }
    return 0;
}
catch (UsageException exception)
{
    Console.Error.WriteLine(Log.Visible(exception.Message));
    return UsageException.ExitCode;
}
catch (Exception exception) when (exception is PlaytestException or NoDisplayException or StoreInUseException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
