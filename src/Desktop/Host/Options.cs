using Quennoby.Game;

namespace Quennoby.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="DataFolder">Null for the user's own.</param>
/// <param name="Verbose">Shows every log line in the console, not only warnings and errors.</param>
/// <param name="Problem">When set, the one line that says why the game cannot start.</param>
internal sealed record Options(
    string Scene = Launcher.FirstScene,
    string? DataFolder = null,
    bool WantsHelp = false,
    bool Verbose = false,
    string? Problem = null)
{
    public const string Help = """
        Usage: play [--scene NAME] [--data DIR] [--verbose] [--help]

          --scene NAME  start in that scene
          --data DIR    keep the save and the log in that folder instead of the user's own
          --verbose     show every line of the log here, not only warnings and errors
          --help        show this text
        """;

    public static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quennoby");

    public static Options Parse(ReadOnlySpan<string> arguments, IReadOnlyList<string> scenes)
    {
        var options = new Options();
        while (!arguments.IsEmpty)
        {
            var taken = 2;
            switch (arguments)
            {
                case ["--help", ..]:
                    return options with { WantsHelp = true };
                case ["--verbose", ..]:
                    options = options with { Verbose = true };
                    taken = 1;
                    break;
                case ["--scene", var scene, ..] when scenes.Contains(scene):
                    options = options with { Scene = scene };
                    break;
                case ["--scene", var scene, ..]:
                    return new Options(Problem: $"There is no scene \"{scene}\". The scenes are: {string.Join(", ", scenes)}.");
                case ["--data", { Length: > 0 } folder, ..] when !folder.StartsWith("--"):
                    options = options with { DataFolder = folder };
                    break;
                case ["--scene" or "--data", ..]:
                    return new Options(Problem: $"{arguments[0]} needs a value. Try --help.");
                default:
                    return new Options(Problem: $"Unknown option \"{arguments[0]}\". Try --help.");
            }
            arguments = arguments[taken..];
        }
        return options;
    }
}
