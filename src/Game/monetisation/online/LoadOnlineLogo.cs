/*
 * Fetches the picture at LogoAddress on start, cuts it with Corner and hands the result to
 * spriteRenderer; a failure is logged and leaves the old texture.
 */
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Shows the bottom left 600 by 600 of the online logo, or all of a smaller one.</summary>
public sealed class LoadOnlineLogo : Downloader
{
    private const int Side = 600;

    public required Picture spriteRenderer { get; init; }

    private string url => App.Settings[Setting.LogoAddress];

    protected override void OnStart() => GetTextureRequest(url, logo => spriteRenderer.Texture = logo);

    private void GetTextureRequest(string address, Action<Texture> done) =>
        Fetch(address, Picture, logo => done(Corner(logo)), Log.Info);

    private static Texture Corner(Texture logo)
    {
        // One short side is enough to return it whole: 500 by 2000 is not cut.
        if (logo.Width < Side || logo.Height < Side) return logo;
        var pixels = new uint[Side * Side];
        // For a logo 800 high, copying starts at row 200 and takes the first 600 pixels of each
        // row.
        for (var y = 0; y < Side; y++) Array.Copy(logo.Pixels, (logo.Height - Side + y) * logo.Width, pixels, y * Side, Side);
        return new Texture(Side, Side, pixels) { Repeats = false };
    }
}
