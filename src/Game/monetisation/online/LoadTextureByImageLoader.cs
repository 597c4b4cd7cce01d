/*
 * Loads two billboards independently, through the cached kind of download. For each, Load shows
 * the loading picture, then the downloaded one, or the error picture if the download fails.
 */
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Puts two cached online pictures on two billboards. A placeholder left out is the board's own picture.</summary>
public sealed class LoadTextureByImageLoader : Downloader
{
    public required Model billBoardOne { get; init; }
    public required Model billBoardTwo { get; init; }
    public Texture? loadingSpr { get; init; }
    public Texture? errorSpr { get; init; }

    private string imgUrlOne => App.Settings[Setting.BillboardOneAddress];
    private string imgUrlTwo => App.Settings[Setting.BillboardTwoAddress];

    protected override void OnStart()
    {
        Load(imgUrlOne, billBoardOne);
        Load(imgUrlTwo, billBoardTwo);
    }

    private void Load(string address, Model board)
    {
        if (address.Length == 0) return;
        // Read before Show replaces it, so that without an errorSpr a failure brings back the
        // board's own picture and not loadingSpr.
        var own = board.Material?.Texture;
        Show(loadingSpr ?? own, board);
        Fetch(address, (owner, from) => App.Downloads.Picture(owner, from, cached: true), picture => Show(picture, board), error =>
        {
            Log.Info(error);
            Show(errorSpr ?? own, board);
        });
    }
}
