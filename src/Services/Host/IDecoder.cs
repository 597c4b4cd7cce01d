namespace Quennoby.Services;

/// <summary>Reads media that came from outside. Called off the main thread; null means that the bytes are no such thing.</summary>
public interface IDecoder
{
    /// <summary>A JPEG or a PNG.</summary>
    Texture? Picture(byte[] file);

    /// <summary>An MP3.</summary>
    Sound? Sound(byte[] file);
}
