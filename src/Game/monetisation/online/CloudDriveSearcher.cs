using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Searches the cloud drive for a file by its name, and logs the answer.</summary>
public sealed class CloudDriveSearcher : Downloader
{
    private string apiKey => App.Settings[Setting.DriveApiKey];
    private string fileNameToSearch => App.Settings[Setting.DriveSearchName];

    protected override void OnStart() => SearchFileByName(fileNameToSearch);

    private void SearchFileByName(string fileName)
    {
        var quoted = Uri.EscapeDataString(fileName.Replace(@"\", @"\\").Replace("'", @"\'"));
        var address = AddressOn(Setting.DriveApiBase, $"/drive/v3/files?q=name='{quoted}'&key={Escaped(Setting.DriveApiKey)}");
        Fetch(
            address, App.Downloads.Text,
            body => Log.Info($"Files found: {WithoutKey(body)}"), error => Log.Info($"Search failed: {error}"));
    }

    // A server may echo the request.
    private string WithoutKey(string body) =>
        apiKey.Length == 0 ? body : body.Replace(apiKey, "***").Replace(Escaped(Setting.DriveApiKey), "***");
}
