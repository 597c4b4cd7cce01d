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

    using var window = options.HasWindow ? Window.Open((int)options.Size.X, (int)options.Size.Y, new Log(Console.WriteLine)) : null;
    foreach (var path in options.Scripts)
    {
        using (var player = new Player(
            Console.WriteLine, options.Seed, options.Data, window)
        { Size = options.Size, DrawsOnlyShots = options.OnlyShots })
            Script.Load(path).Play(player);
        Console.WriteLine($"{path}: passed");
    }
    return 0;
}
catch (Exception exception) when (exception is PlaytestException or NoDisplayException or StoreInUseException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
