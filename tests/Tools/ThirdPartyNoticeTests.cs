/*
 * Gives ThirdPartyNotices.Of a made-up restore result and checks the text it returns or the
 * exception it throws. Package writes package folders and Standard writes licence texts, both
 * under one temporary folder; Assets then writes the JSON that ties them together and returns its
 * path. A package has to be both written and listed under the same path to be found, except the
 * runtime, which Assets lists by itself.
 */
using System.Text.Json;
using Quennoby.Notices;

namespace Quennoby.Tests;

/// <summary>The notices beside the game name every component that it bundles, with the licence that the component's package gives.</summary>
public sealed class ThirdPartyNoticeTests : IDisposable
{
    private readonly string place = Directory.CreateTempSubdirectory().FullName;

    private string Packages => Path.Combine(place, "packages");
    private string Licences => Path.Combine(place, "licences");

    [Fact]
    public void Each_bundled_package_and_the_runtime_bring_their_own_texts_and_a_tool_of_the_build_none()
    {
        Package("microsoft.netcore.app.runtime.linux-x64/10.0.1", "<license type=\"expression\">MIT</license>", ("LICENSE.TXT", "runtime licence"), ("THIRD-PARTY-NOTICES.TXT", "runtime notices"));
        Package("physics/2.0.0", "<license type=\"file\">LICENSE</license>", ("LICENSE", "physics licence"));
        // This package ships no licence file, so its terms have to come from the Zlib text that
        // Standard writes below, and its authors from the nuspec.
        Package("window/7.0.0", "<license type=\"expression\">Zlib</license>");
        Package("linker/10.0.1", "<license type=\"expression\">MIT</license>", ("LICENSE.TXT", "linker licence"));
        Standard("Zlib", "zlib terms");

        // The kind decides what is bundled: physics has a runtime file and window a native one,
        // while linker has just a build file and must stay out of the notices, although its folder
        // holds a licence.
        var notices = ThirdPartyNotices.Of(Assets(("physics/2.0.0", "runtime", "lib/net10.0/Physics.dll"),
            ("window/7.0.0", "native", "runtimes/linux-x64/native/libwindow.so"), ("linker/10.0.1", "build", "build/Linker.targets")), "linux-x64", Licences);

        foreach (var text in (string[])["The .NET runtime (Microsoft.NETCore.App.Runtime.linux-x64 10.0.1)", "runtime licence", "runtime notices",
            "physics 2.0.0", "physics licence", "window 7.0.0", "Licence: Zlib", "its authors, as it names them: Makers of window/7.0.0.", "zlib terms"])
            Assert.Contains(text, notices);
        Assert.DoesNotContain("linker", notices);
    }

    [Fact]
    public void A_package_that_gives_no_text_for_a_licence_that_has_none_here_stops_the_packaging()
    {
        Package("microsoft.netcore.app.runtime.linux-x64/10.0.1", "<license type=\"expression\">MIT</license>", ("LICENSE.TXT", "runtime licence"));
        Package("sound/1.0.0", "<license type=\"expression\">Unusual-1.0</license>");
        // The folder exists but is empty, so what is missing is the text for Unusual-1.0 and not
        // the folder.
        Directory.CreateDirectory(Licences);

        // Throws accepts exactly this exception type. The runtime brings its own licence text, so
        // the message must be about sound.
        var missing = Assert.Throws<NoticeException>(() =>
            ThirdPartyNotices.Of(Assets(("sound/1.0.0", "runtime", "lib/net10.0/Sound.dll")), "linux-x64", Licences));
        Assert.Contains("sound 1.0.0 ships no licence text", missing.Message);
        Assert.Contains("\"Unusual-1.0\"", missing.Message);
    }

    public void Dispose() => Directory.Delete(place, recursive: true);

    /// <summary>
    /// The path is name/version: "physics/2.0.0" gives the folder packages/physics/2.0.0 with
    /// physics.nuspec in it. The id and the authors hold the whole path, which is why the notices
    /// are expected to say "Makers of window/7.0.0". The licence goes in as raw XML, so a caller
    /// passes a complete element.
    /// </summary>
    private void Package(string path, string licence, params (string Name, string Text)[] files)
    {
        var folder = Path.Combine(Packages, path);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, $"{path.Split('/')[0]}.nuspec"), $"""
            <?xml version="1.0" encoding="utf-8"?>
            <package xmlns="http://schemas.microsoft.com/packaging/2012/06/nuspec.xsd">
              <metadata><id>{path}</id><authors>Makers of {path}</authors>{licence}</metadata>
            </package>
            """);
        foreach (var (name, text) in files) File.WriteAllText(Path.Combine(folder, name), text);
    }

    private void Standard(string name, string text)
    {
        Directory.CreateDirectory(Licences);
        File.WriteAllText(Path.Combine(Licences, $"{name}.txt"), text);
    }

    // What a restore writes of a program published for Linux, with the runtime pack that it downloads.
    private string Assets(params (string Path, string Kind, string File)[] packages)
    {
        // The packages stand under the target for linux-x64, and the plain net10.0 target stays
        // empty. The runtime pack is in neither targets nor libraries: it appears as a download
        // dependency, with the range [10.0.1, 10.0.1] that allows one version, and in mixed case,
        // while its folder above is in lower case.
        var assets = new
        {
            targets = new Dictionary<string, object>
            {
                ["net10.0"] = new { },
                ["net10.0/linux-x64"] = packages.ToDictionary(package => package.Path, package => new Dictionary<string, object>
                {
                    ["type"] = "package",
                    [package.Kind] = new Dictionary<string, object> { [package.File] = new { } },
                }),
            },
            libraries = packages.ToDictionary(package => package.Path, package => new { type = "package", path = package.Path }),
            packageFolders = new Dictionary<string, object> { [Packages + "/"] = new { } },
            project = new
            {
                frameworks = new Dictionary<string, object>
                {
                    ["net10.0"] = new { downloadDependencies = new[] { new { name = "Microsoft.NETCore.App.Runtime.linux-x64", version = "[10.0.1, 10.0.1]" } } },
                },
            },
        };
        var file = Path.Combine(place, "project.assets.json");
        File.WriteAllText(file, JsonSerializer.Serialize(assets));
        return file;
    }
}
