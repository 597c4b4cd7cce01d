using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>A component that fetches something once, when its scene starts. With no address it asks for nothing.</summary>
public abstract class Downloader : Component
{
    /// <summary>The address of a path on the host that a setting names, or an empty one if the setting is empty.</summary>
    protected string AddressOn(Setting host, string path) => App.Settings[host] is { Length: > 0 } root ? root.TrimEnd('/') + path : "";

    protected string Escaped(Setting setting) => Uri.EscapeDataString(App.Settings[setting]);

    protected void Fetch<T>(string address, Func<Component, string, Download<T>> start, Action<T> arrived, Action<string> failed)
        where T : class
    {
        if (address.Length > 0) Run(Await(start(this, address), arrived, failed));
    }

    protected Download<Texture> Picture(Component owner, string address) => App.Downloads.Picture(owner, address);

    /// <summary>Gives the model a material of its own, so that others that shared it keep their picture.</summary>
    protected static void Show(Texture? picture, Model model)
    {
        var material = model.Material?.Copy() ?? new Material();
        if (material.GlowTexture == material.Texture && material.GlowTexture is not null) material.GlowTexture = picture;
        material.Texture = picture;
        model.Material = material;
    }

    private static IEnumerable<Wait> Await<T>(Download<T> download, Action<T> arrived, Action<string> failed) where T : class
    {
        do yield return Wait.NextFrame;
        while (!download.IsDone);
        if (download.Succeeded(out var content)) arrived(content);
        else failed(download.Error);
    }
}
