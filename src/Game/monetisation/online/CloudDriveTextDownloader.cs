/*
 * Turns an object on or off by whether a text can be fetched; the text itself is logged but
 * decides nothing. OnStart builds the address, DownloadTextFile checks the connection and fetches,
 * and SwitchOn or SwitchOff sets the object.
 */
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>The remote switch: shows its object if a text on the cloud drive can be downloaded, and hides it if not.</summary>
public sealed class CloudDriveTextDownloader : Downloader
{
    private string url = "";

    public required SceneObject myObject { get; init; }

    private string fileId => Escaped(Setting.DriveFileId);

    protected override void OnStart()
    {
        url = AddressOn(Setting.DriveDownloadBase, $"/uc?export=download&id={fileId}");
        DownloadTextFile();
    }

    private void DownloadTextFile()
    {
        // An empty address skips the offline branch and reaches Fetch, which ignores it, so the
        // object keeps the state it had.
        if (url.Length > 0 && !App.Host.IsOnline())
        {
            Log.Info("No internet connection");
            myObject.Active = false;
        }
        else
        {
            Fetch(url, App.Downloads.Text, SwitchOn, SwitchOff);
        }
    }

    private void SwitchOn(string text)
    {
        Log.Info("File downloaded successfully.");
        Log.Info($"Downloaded Text: {text}");
        myObject.Active = true;
    }

    private void SwitchOff(string error)
    {
        Log.Warn($"Failed to download file: {error}");
        myObject.Active = false;
    }
}
