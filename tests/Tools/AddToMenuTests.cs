/*
 * Checks that the script which adds the game to the applications menu writes an entry that starts
 * the game from whatever folder it lies in. The main test copies the script and the entry into an
 * oddly named folder, runs the script, and has the result checked by the system's validator. It
 * then reads the entry as a menu would, through DesktopEntry, and starts the command found there.
 * The program started writes down its own path, which closes the circle.
 */
using System.Diagnostics;
using System.Text;

namespace Quennoby.Tests;

public sealed class AddToMenuTests : IDisposable
{
    private readonly string place = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// The names contain what a shell, an Exec value or a desktop entry would read as something
    /// else: blanks at either end, quotes, "$", "%" and backslashes. A missing escape on any of
    /// these levels gives another path, or a value that DesktopEntry rejects.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    [SkippableTheory]
    [InlineData("Quennoby")]
    [InlineData("My Games/Quennoby 1.0 ")]
    [InlineData("R&D|tests")]
    [InlineData("\"double\" and 'single'")]
    [InlineData("$HOME `id` $(id)")]
    [InlineData(@"back\slash \\ \s\n")]
    [InlineData("100% %u %k %%")]
    [InlineData(" ~#;<>()*?![]{}=")]
    [InlineData("بازی‌ها/کوئنوبی")]
    public void The_menu_starts_the_game_in_the_folder_that_it_was_added_from(string name)
    {
        // Linux is the only system with this script.
        Needs.NotWindows();
        var folder = Path.Combine(place, "games", name);
        Directory.CreateDirectory(folder);
        foreach (var file in (string[])["add-to-menu.sh", "quennoby.desktop"])
        {
            File.Copy(Repository.PathOf($"tools/release/{file}"), Path.Combine(folder, file));
        }
        var game = Path.Combine(folder, "Quennoby");
        // Writes the path it was started by into the file that STARTED names. The format '%s'
        // prints it as it is, without a line end, so it can be compared as a whole.
        File.WriteAllText(game, "#!/bin/sh\nprintf '%s' \"$0\" >\"$STARTED\"\n");
        File.SetUnixFileMode(game, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var adding = new ProcessStartInfo("sh", [Path.Combine(folder, "add-to-menu.sh")]);
        // Leads the script to a folder of the test, so that the menu of whoever runs the tests
        // stays as it was.
        adding.Environment["XDG_DATA_HOME"] = Path.Combine(place, "share");
        var (exitCode, output, errors) = Repository.Run(adding);
        Assert.True(exitCode == 0, errors);
        Assert.Equal("Quennoby is in the applications menu.\n", output);

        var written = Path.Combine(place, "share", "applications", "quennoby.desktop");
        Validate(written);
        var entry = DesktopEntry.Read(written);
        Assert.Equal(Path.Combine(folder, "quennoby.png"), entry["Icon"]);
        // Two layers are undone in turn: Read undoes the escapes of the value, then Arguments the
        // quoting. A backslash in the folder's name is thus written as four, of which Read leaves
        // two and Arguments one.
        var command = DesktopEntry.Arguments(entry["Exec"]);
        // Started directly and not through a shell, so nothing but DesktopEntry interprets the
        // command.
        var starting = new ProcessStartInfo(command[0], command[1..]);
        var started = Path.Combine(place, "started");
        starting.Environment["STARTED"] = started;
        Assert.Equal(0, Repository.Run(starting).ExitCode);
        Assert.Equal(game, File.ReadAllText(started));
    }

    [SkippableFact]
    public void The_shipped_menu_entry_passes_the_usual_validator()
    {
        Needs.NotWindows();
        Validate(Repository.PathOf("tools/release/quennoby.desktop"));
    }

    public void Dispose() => Directory.Delete(place, recursive: true);

    /// <summary>
    /// The validator that menus and software centres share, in the oldest version that the long-term systems still ship, so that
    /// an entry using anything newer fails here as it would fail there.
    /// </summary>
    private static void Validate(string entry)
    {
        (int ExitCode, string Output, string Errors) checkedEntry;
        // Starting a program that does not exist throws Win32Exception. On macOS that skips the
        // test; elsewhere it is an error, so that a missing validator is not taken for a pass.
        try
        {
            checkedEntry = Repository.Run(new ProcessStartInfo("desktop-file-validate", [entry]));
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Skip.If(OperatingSystem.IsMacOS(), "There is no desktop-file-validate on macOS.");
            throw new InvalidOperationException("desktop-file-validate is missing: ./test installs it with desktop-file-utils.");
        }
        // The validator can print a warning and still exit with 0, so its output must be empty as
        // well.
        Assert.True(checkedEntry.ExitCode == 0 && checkedEntry.Output == "", checkedEntry.Output + checkedEntry.Errors);
    }

    /// <summary>Reads a desktop entry as strictly as the rules for one are written, so that what one menu forgives fails here.</summary>
    private static class DesktopEntry
    {
        // Outside double quotes, these make an argument that a menu may read in more than one way.
        private const string Reserved = " \t\n\"'\\><~|&;$*?#()`";

        /// <summary>
        /// Splits at the first "=", so a value may contain more of them. Lines without one, such as
        /// the group's heading, are left out, and a key that occurs twice makes ToDictionary throw.
        /// </summary>
        public static Dictionary<string, string> Read(string path) =>
            File.ReadAllLines(path).Where(line => line.Contains('='))
                .ToDictionary(line => line[..line.IndexOf('=')].TrimEnd(), line => Unescaped(line[(line.IndexOf('=') + 1)..].TrimStart()));

        /// <summary>The program and the arguments that an Exec value starts, with its field codes filled in: here, none.</summary>
        public static string[] Arguments(string exec)
        {
            List<string> arguments = [];
            var argument = new StringBuilder();
            // Being in an argument is tracked apart from its text, so "" counts as an empty
            // argument. It also outlasts a closing quote: what follows without a blank joins the
            // same argument.
            var (quoted, inArgument) = (false, false);
            for (var i = 0; i < exec.Length; i++)
            {
                var c = exec[i];
                if (quoted && c == '\\')
                {
                    var next = exec[++i];
                    Assert.True(next is '"' or '`' or '$' or '\\', $"\\{next} is no escape in a quoted argument: {exec}");
                    argument.Append(next);
                }
                else if (quoted)
                {
                    Assert.False(c is '`' or '$', $"{c} is not escaped in a quoted argument: {exec}");
                    // The closing quote ends the quoted part and is not itself added to the
                    // argument.
                    quoted = c != '"';
                    if (quoted) argument.Append(c);
                }
                else if (c == ' ')
                {
                    // Further blanks in a row find no argument open and add nothing.
                    if (inArgument) arguments.Add(argument.ToString());
                    (inArgument, argument) = (false, argument.Clear());
                }
                else
                {
                    // An opening quote is the one reserved character let through; a tab is
                    // refused, as only a space separates arguments.
                    Assert.False(c != '"' && Reserved.Contains(c), $"{c} is not quoted: {exec}");
                    (quoted, inArgument) = (c == '"', true);
                    if (!quoted) argument.Append(c);
                }
            }
            Assert.False(quoted, $"A quote is not closed: {exec}");
            if (inArgument) arguments.Add(argument.ToString());
            // Field codes come last, when the arguments are already apart, so filling one in
            // cannot split it.
            return [.. arguments.Select(FilledIn)];
        }

        private static string FilledIn(string argument)
        {
            var filled = new StringBuilder();
            for (var i = 0; i < argument.Length; i++)
            {
                // The assertion also moves on to the second "%", which the next line adds: "100%%"
                // becomes "100%". A single one, as in "%u", fails.
                if (argument[i] == '%') Assert.True(++i < argument.Length && argument[i] == '%', $"A field code: {argument}");
                filled.Append(argument[i]);
            }
            return filled.ToString();
        }

        // A backslash starts one of five escapes in every value.
        private static string Unescaped(string value)
        {
            var text = new StringBuilder();
            for (var i = 0; i < value.Length; i++)
            {
                if (value[i] != '\\')
                {
                    text.Append(value[i]);
                    continue;
                }
                // Steps past the backslash as it checks, so the switch sees the character behind
                // it: "\s" becomes a blank.
                Assert.True(++i < value.Length, $"A backslash ends the value: {value}");
                text.Append(value[i] switch
                {
                    's' => ' ',
                    'n' => '\n',
                    't' => '\t',
                    'r' => '\r',
                    '\\' => '\\',
                    var other => throw new FormatException($"\\{other} is no escape in a value: {value}"),
                });
            }
            return text.ToString();
        }
    }
}
