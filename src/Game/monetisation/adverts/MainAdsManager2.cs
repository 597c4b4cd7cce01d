using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Each time it is disabled, prepares an interstitial and shows the one prepared before, if that has loaded.</summary>
public sealed class MainAdsManager2 : Component
{
    public required string PLACEMENT_ID { get; init; }
    public AdvertListener? listener { get; private set; }

    /// <summary>Adds one that only these buttons wake, so that a restart or a reward's reload brings no advert.</summary>
    public static void OnLeavingBy(Scene scene, params ReadOnlySpan<Button> exits)
    {
        var manager = scene.Add(new MainAdsManager2 { PLACEMENT_ID = scene.App.Settings[Setting.ExitPlacement], Enabled = false });
        foreach (var exit in exits) exit.OnClick(() => manager.Enabled = true);
    }

    public void requestInterstitialAd() =>
        App.Adverts.Second.Request(PLACEMENT_ID, AdvertKind.Interstitial, listener = new AdvertListener(this));

    public void showInterstitialAd()
    {
        if (App.Adverts.Second.IsLoaded(PLACEMENT_ID)) App.Adverts.Second.Show(PLACEMENT_ID);
    }

    protected override void OnDisable()
    {
        requestInterstitialAd();
        showInterstitialAd();
    }
}
