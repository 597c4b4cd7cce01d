namespace Quennoby.Game.Monetisation;

/// <summary>Marks a scene whose <see cref="MainAdsManager"/> shows the native banner.</summary>
public sealed class NativeBannerScene : Component;
