using System.Text.Json;

namespace Quennoby.Services;

/// <summary>The built-in settings, overlaid by the file beside the program and then by the one in the data folder.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    // Far above any real one, which holds a few dozen short texts.
    private const int LargestFile = 1 << 20;

    // Far above any real address or name too. The maker's name and email are laid out on screen, and an address this long
    // is no address.
    private const int LongestValue = 2048;

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly Dictionary<Setting, string> values = [];
    private readonly Log log;

    private Settings(Log log) => this.log = log;

    public string this[Setting setting] => values[setting];

    public static Settings Load(Host host, Log log)
    {
        var settings = new Settings(log);
        using var builtIn = typeof(Settings).Assembly.GetManifestResourceStream(FileName)!;
        settings.Overlay(builtIn, FileName);
        if (host.ProgramFolder is { } program) settings.Overlay(Path.Combine(program, FileName), required: true);
        if (host.DataFolder is { } data) settings.Overlay(Path.Combine(data, FileName), required: false);
        return settings;
    }

    private void Overlay(string path, bool required)
    {
        try
        {
            using var file = new MemoryStream(PlainFile.Read(path, LargestFile));
            Overlay(file, path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            if (required) Refuse(path, "is missing");
        }
        catch (InvalidDataException exception)
        {
            Refuse(path, $"is not read: {exception.Message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Refuse(path, $"cannot be read ({exception.Message})");
        }
        catch (JsonException exception)
        {
            // The parser's own message quotes the file, which may hold a key.
            Refuse(path, $"is not valid JSON at line {exception.LineNumber + 1}");
        }
    }

    private void Overlay(Stream json, string path)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            Refuse(path, "does not hold an object");
            return;
        }
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (!Enum.TryParse(entry.Name, ignoreCase: true, out Setting setting)) log.Warn($"{path}: \"{entry.Name}\" is no setting.");
            else if (entry.Value.ValueKind != JsonValueKind.String) log.Warn($"{path}: \"{entry.Name}\" is no text; its default is used.");
            else if (entry.Value.GetString()!.Trim() is { Length: > LongestValue } text)
                log.Warn($"{path}: \"{entry.Name}\" holds {text.Length} characters, more than {LongestValue}; its default is used.");
            else values[setting] = entry.Value.GetString()!.Trim();
        }
    }

    private void Refuse(string path, string problem) => log.Warn($"{path} {problem}; the defaults are used.");
}
