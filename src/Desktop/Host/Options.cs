using Quennoby.Game;

namespace Quennoby.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="DataFolder">Null for the user's own.</param>
/// <param name="Problem">When set, the one line that says why the game cannot start.</param>
internal sealed record Options(
    string Scene = Launcher.FirstScene, string? DataFolder = null, bool WantsHelp = false, string? Problem = null)
{
    public const string Help = """
        Usage: play [--scene NAME] [--data DIR] [--help]

          --scene NAME  start in that scene
          --data DIR    keep the save in that folder instead of the user's own
          --help        show this text
        """;

    public static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quennoby");

    public static Options Parse(ReadOnlySpan<string> arguments, IReadOnlyList<string> scenes)
    {
        var options = new Options();
        for (; !arguments.IsEmpty; arguments = arguments[2..])
        {
            switch (arguments)
            {
                case ["--help", ..]:
                    return options with { WantsHelp = true };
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
        }
        return options;
    }
}
