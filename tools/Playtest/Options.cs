/*
 * Turns the command line into settings for the run. Parse takes words from a queue, so that an
 * option can take the word after it as its value through ValueOf and Read. Whatever cannot be
 * followed ends in a UsageException, whose message is meant for the person at the console.
 */
namespace Quennoby.Playtest;

/// <summary>
/// Data stays null unless given, which makes the Player create an empty folder and delete it at the
/// end.
/// </summary>
internal sealed record Options(IReadOnlyList<string> Scripts, bool HasWindow, bool WantsHelp, string? Data, int Seed, Vector2 Size)
{
    public bool OnlyShots { get; init; }
    public bool Verbose { get; init; }

    public const string Help = """
        Usage: playtest SCRIPT... [--window | --shots] [--size WxH] [--data DIR] [--seed N] [--verbose]

          --window     draw every frame, and save the pictures that the script asks for
          --shots      draw only those pictures, which is far quicker
          --size WxH   the window's size; 1280x720 unless given
          --data DIR   play on that folder's save instead of an empty one
          --seed N     the game's random seed; 1 unless given
          --verbose    print every line of the game's log, not only its warnings and errors

        The script language is described in docs/playtests.md.
        """;

    /// <exception cref="UsageException">The command line asks for something that cannot be done.</exception>
    public static Options Parse(string[] arguments)
    {
        // The copies that "with" makes below share this list, so scripts added later still reach
        // the options that are returned.
        List<string> scripts = [];
        var options = new Options(scripts, HasWindow: false, WantsHelp: false, Data: null, Seed: 1, Theme.DesignSize);
        for (var rest = new Queue<string>(arguments); rest.TryDequeue(out var word);)
        {
            if (!word.StartsWith('-'))
            {
                scripts.Add(word);
                continue;
            }
            // Each option changes a copy of what came before, so when a value is given twice the
            // last one stands.
            options = word switch
            {
                "--window" => options with { HasWindow = true },
                "--shots" => options with { HasWindow = true, OnlyShots = true },
                "--help" => options with { WantsHelp = true },
                "--verbose" => options with { Verbose = true },
                "--data" => options with { Data = ValueOf(word, rest) },
                "--seed" => options with { Seed = Read<int>(word, rest, "a whole number", text => int.TryParse(text, out var seed) ? seed : null) },
                "--size" => options with { Size = Read(word, rest, "a size such as 1280x720", SizeOf) },
                _ => throw new UsageException($"Unknown option \"{word}\". Try --help."),
            };
        }
        // Help needs no script, but a bad option beside it has already thrown.
        return scripts.Count > 0 || options.WantsHelp ? options : throw new UsageException("Name at least one script. Try --help.");
    }

    /// <summary>
    /// A word that starts with "--" is taken for the next option, so "--data --seed 5" complains
    /// about --data. A single dash is let through, which allows "--seed -5".
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryPeek(out var value) && !value.StartsWith("--") ? rest.Dequeue() : throw new UsageException($"{option} needs a value. Try --help.");

    /// <summary>
    /// The parser returns null for text that it cannot read, so a value of 0 still counts as read.
    /// </summary>
    private static T Read<T>(string option, Queue<string> rest, string wanted, Func<string, T?> parse) where T : struct
    {
        var text = ValueOf(option, rest);
        return parse(text) ?? throw new UsageException($"{option} takes {wanted}, and \"{text}\" is not one. Try --help.");
    }

    /// <summary>
    /// "1280x720" gives (1280, 720). "1280", "1280x720x2" and "0x720" give null, which Read reports
    /// as a bad size.
    /// </summary>
    private static Vector2? SizeOf(string text) =>
        text.Split('x') is [var across, var up] && int.TryParse(across, out var width) && int.TryParse(up, out var height) && width > 0
            && height > 0
            ? new Vector2(width, height)
            : null;
}

/// <summary>The command line cannot be followed. It ends the run with the status that the game gives a bad command line.</summary>
public sealed class UsageException(string message) : Exception(message)
{
    /// <summary>
    /// Program returns this for a bad command line, and 1 for a playtest that fails.
    /// </summary>
    public const int ExitCode = 2;
}
