using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Opens the game's comment page in the second app store.</summary>
public sealed class SecondStoreIntent : Component
{
    public void Nazar() => App.Links.OpenSecondStore("://comment?id=", App.Settings[Setting.PackageId]);
}
