/*
 * Fetches a picture from the ImageHost setting on start and passes the one texture to Show for
 * each model; a failure is logged and changes neither.
 */
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Puts one online picture on two models.</summary>
public sealed class ImageDownloader : Downloader
{
    public required Model imageOne { get; init; }
    public required Model imageTwo { get; init; }

    protected override void OnStart() => GetTexture();

    private void GetTexture() => Fetch(AddressOn(Setting.ImageHost, "/wp-content/uploads/2013/08/511.jpg"), Picture, picture =>
    {
        Show(picture, imageOne);
        Show(picture, imageTwo);
    }, Log.Info);
}
