using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Quennoby.Notices;

public sealed class NoticeException(string message) : Exception(message);

/// <summary>
/// The licences of the third-party components that a published game carries, read from the packages that its build restored, so
/// that they stay true as the packages change: the .NET runtime, and each package whose code or native library is bundled. A
/// package's own licence and notice files are copied whole; a package that gives only a licence's name gets that licence's
/// standard text from the folder of licences, and a name that the folder lacks stops the packaging.
/// </summary>
public static class ThirdPartyNotices
{
    private const string Rule = "================================================================================";

    // The assets that land in the published folder; a package with only build assets is a tool of the build.
    private static readonly string[] BundledAssets = ["runtime", "native", "runtimeTargets"];

    /// <param name="assets">The project.assets.json of the published program.</param>
    /// <param name="runtime">The runtime identifier it was published for, such as linux-x64.</param>
    /// <param name="licences">A folder of standard licence texts, named by their identifiers, such as Zlib.txt.</param>
    public static string Of(string assets, string runtime, string licences)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(assets));
        var root = document.RootElement;
        var packages = root.GetProperty("packageFolders").EnumerateObject().Select(folder => folder.Name).ToArray();
        var framework = root.GetProperty("project").GetProperty("frameworks").EnumerateObject().Single();

        var notices = new StringBuilder();
        notices.Append("Quennoby bundles the following components, each under its own licence, which follows its name.\n");
        notices.Append("The licence of the font, Vazirmatn, is in OFL.txt beside this file.\n");

        var runtimePack = $"Microsoft.NETCore.App.Runtime.{runtime}";
        var pack = framework.Value.GetProperty("downloadDependencies").EnumerateArray()
            .FirstOrDefault(dependency => dependency.GetProperty("name").GetString() == runtimePack);
        if (pack.ValueKind == JsonValueKind.Undefined) throw new NoticeException($"{assets} names no {runtimePack}: was it published for {runtime}?");
        var packVersion = pack.GetProperty("version").GetString()!.Trim('[', ']').Split(',')[0].Trim();
        Append(notices, $"The .NET runtime ({runtimePack} {packVersion})", Find(packages, $"{runtimePack.ToLowerInvariant()}/{packVersion}"), licences);

        var libraries = root.GetProperty("libraries");
        foreach (var library in root.GetProperty("targets").GetProperty($"{framework.Name}/{runtime}").EnumerateObject())
        {
            if (library.Value.GetProperty("type").GetString() != "package" || !IsBundled(library.Value)) continue;
            var path = libraries.GetProperty(library.Name).GetProperty("path").GetString()!;
            Append(notices, library.Name.Replace('/', ' '), Find(packages, path), licences);
        }
        return notices.ToString();
    }

    private static bool IsBundled(JsonElement library) =>
        BundledAssets.Any(kind => library.TryGetProperty(kind, out var files)
            && files.EnumerateObject().Any(file => Path.GetFileName(file.Name) != "_._"));

    private static string Find(string[] packageFolders, string path) =>
        packageFolders.Select(folder => Path.Combine(folder, path)).FirstOrDefault(Directory.Exists)
        ?? throw new NoticeException($"The package {path} is not in {string.Join(" or ", packageFolders)}: restore it first.");

    private static void Append(StringBuilder notices, string title, string package, string licences)
    {
        var metadata = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single()).Root!.Elements().First(element => element.Name.LocalName == "metadata");
        string? Field(string name) => metadata.Elements().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim();
        var licence = metadata.Elements().FirstOrDefault(element => element.Name.LocalName == "license");

        notices.Append($"\n{Rule}\n{title}\n");
        if (Field("projectUrl") is { } site) notices.Append($"{site}\n");
        if (licence?.Attribute("type")?.Value == "expression") notices.Append($"Licence: {licence.Value.Trim()}\n");
        notices.Append($"{Rule}\n");

        // The licence and notices that the package ships, by the name that its metadata gives and by the usual names.
        var texts = Directory.GetFiles(package)
            .Where(file => Path.GetFileName(file) == licence?.Value.Trim() && licence.Attribute("type")?.Value == "file"
                || Path.GetFileNameWithoutExtension(file).ToUpperInvariant() is "LICENSE" or "LICENCE" or "THIRD-PARTY-NOTICES" or "NOTICE")
            .Order(StringComparer.Ordinal)
            .ToList();
        if (texts.Count == 0)
        {
            var name = licence?.Attribute("type")?.Value == "expression" ? licence.Value.Trim() : null;
            var standard = name is null ? null : Path.Combine(licences, $"{name}.txt");
            if (standard is null || !File.Exists(standard))
                throw new NoticeException($"{title} ships no licence text, and there is no standard text for its licence, \"{name}\", in {licences}.");
            notices.Append($"The package ships no licence text of its own; its authors, as it names them: {Field("authors")}.");
            if (Field("copyright") is { Length: > 0 } copyright) notices.Append($" {copyright}");
            notices.Append($"\n\n{File.ReadAllText(standard).TrimEnd()}\n");
            return;
        }
        foreach (var text in texts) notices.Append($"\n{File.ReadAllText(text).Trim('\uFEFF').TrimEnd()}\n");
    }
}
