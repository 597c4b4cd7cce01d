/*
 * Fetches the track at the MusicAddress setting on start and plays it through audioSource once it
 * arrives; a failure is only logged.
 */
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Plays the online music track.</summary>
public sealed class AudioDownloader : Downloader
{
    public required Speaker audioSource { get; init; }

    protected override void OnStart() => GetAudioClip();

    private void GetAudioClip() => Fetch(App.Settings[Setting.MusicAddress], App.Downloads.Sound, Play, Log.Warn);

    private void Play(Sound track)
    {
        audioSource.Sound = track;
        audioSource.Play();
    }
}
