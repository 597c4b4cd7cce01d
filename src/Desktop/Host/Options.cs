using System.Text;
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
    private const int HelpWidth = 80;
    private const string Indent = "                ";

    public static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quennoby");

    /// <param name="command">What the player typed to start the game, as far as the game can tell.</param>
    public static string Help(string command, IReadOnlyList<string> scenes) => $"""
        Usage: {command} [--scene NAME] [--data DIR] [--verbose] [--help]

          --scene NAME  start in that scene instead of the splash; the name may be in any case:
        {Wrapped(scenes.Select((scene, i) => ForShell(scene) + (i < scenes.Count - 1 ? "," : ".")))}
          --data DIR    keep the save and the log in that folder instead of the user's own
          --verbose     show every line of the log here, not only warnings and errors
          --help        show this text
        """;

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
                case ["--scene", var asked, ..] when scenes.FirstOrDefault(scene => scene.Equals(asked, StringComparison.OrdinalIgnoreCase))
                    is { } scene:
                    options = options with { Scene = scene };
                    break;
                case ["--scene", var scene, ..]:
                    return new Options(Problem: $"There is no scene \"{scene}\". The scenes are: {string.Join(", ", scenes.Select(Quoted))}.");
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
        // Only a start that will play makes the folder: one refused for another option, or one that only shows the help, leaves
        // nothing behind.
        return options.DataFolder is { } data && FolderProblem(data) is { } problem ? new Options(Problem: problem) : options;
    }

    /// <summary>
    /// Why the folder cannot hold the save, or null. A folder that is not there yet is made here, so that a path that can never
    /// be one is refused before a window opens, and not found out by the save and the log one after the other.
    /// </summary>
    private static string? FolderProblem(string folder)
    {
        if (Directory.Exists(folder)) return null;
        if (File.Exists(folder)) return $"--data \"{folder}\" {WhatIsThere(folder)}.";
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"--data \"{folder}\" cannot be made a folder: {Why(folder, exception)}";
        }
    }

    private static string WhatIsThere(string path)
    {
        if (new FileInfo(path).LinkTarget is not { } target) return "is a file, not a folder";
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.Exists == true
                ? "is a link to a file, not to a folder"
                : $"is a link to \"{target}\", which is not there";
        }
        catch (IOException)
        {
            return "is a link that leads round in a loop";
        }
    }

    // The system's own words name the path that it was given, not the part of it that is in the way.
    private static string Why(string folder, Exception exception)
    {
        var above = Path.GetDirectoryName(Path.GetFullPath(folder));
        while (above is not null && !Path.Exists(above)) above = Path.GetDirectoryName(above);
        if (above is not null && File.Exists(above)) return $"\"{above}\" is a file.";
        if (exception is UnauthorizedAccessException && above is not null) return $"you may not make folders in \"{above}\".";
        return exception.Message;
    }

    private static string Quoted(string name) => $"\"{name}\"";

    private static string ForShell(string name) => name.All(char.IsAsciiLetterOrDigit) ? name : Quoted(name);

    /// <summary>The items in lines below a column of the help, each kept whole.</summary>
    private static string Wrapped(IEnumerable<string> items)
    {
        var lines = new StringBuilder();
        var line = new StringBuilder(Indent);
        foreach (var item in items)
        {
            if (line.Length > Indent.Length && line.Length + item.Length > HelpWidth)
            {
                lines.AppendLine(line.ToString().TrimEnd());
                line.Clear().Append(Indent);
            }
            line.Append(item).Append(' ');
        }
        return lines.Append(line.ToString().TrimEnd()).ToString();
    }
}
