using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Opens pages of the first app store. One that cannot be opened is logged, and the caller goes on.</summary>
public sealed class FirstStoreIntent : Component
{
    private const string Details = "://details?id=";

    public void OpenAPP(string? PackageName) => App.Links.OpenFirstStore(LinkAction.View, Details, PackageName);

    public void Like(string? PackageName) => App.Links.OpenFirstStore(LinkAction.Edit, Details, PackageName);

    public void OpenDeveloperWeb(string? DeveloperName) =>
        App.Links.OpenFirstStore(LinkAction.View, "://collection?slug=by_author&aid=", DeveloperName);

    public void RequestPermission(string permissionName)
    {
        if (!App.Permissions.IsGranted(permissionName)) App.Permissions.Request(permissionName);
    }
}
