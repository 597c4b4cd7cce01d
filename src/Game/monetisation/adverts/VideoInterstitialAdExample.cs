/*
 * Requests and shows an interstitial of the video service in two separate calls, logging each
 * attempt and any failure. The ad unit is chosen by operating system.
 */
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Loads and shows the video service's interstitial, each at the press of a button.</summary>
public sealed class VideoInterstitialAdExample : Component
{
    public string _androidAdUnitId { get; init; } = "Interstitial_Android";
    public string _iOsAdUnitId { get; init; } = "Interstitial_iOS";

    /// <summary>
    /// Anything other than iOS, a desktop run included, gets the Android unit.
    /// </summary>
    private string _adUnitId => OperatingSystem.IsIOS() ? _iOsAdUnitId : _androidAdUnitId;

    public void LoadAd()
    {
        Log.Info($"Loading Ad: {_adUnitId}");
        App.Adverts.VideoService.Request(_adUnitId, AdvertKind.Interstitial, Reporting($"Error loading Ad Unit: {_adUnitId} - "));
    }

    public void ShowAd()
    {
        Log.Info($"Showing Ad: {_adUnitId}");
        App.Adverts.VideoService.Show(_adUnitId, Reporting($"Error showing Ad Unit {_adUnitId}: "));
    }

    /// <summary>
    /// Only failures are reported here; the prefix tells a failed load from a failed show.
    /// </summary>
    private AdvertListener Reporting(string prefix) =>
        new(this) { Failed = error => Log.Info($"{prefix}{error.Problem} - {error.Message}") };
}
