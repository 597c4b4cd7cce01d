using Quennoby.Services;

namespace Quennoby.Game.Shell;

/// <summary>Saves a texture in the data folder as a JPEG file.</summary>
public sealed class Texture2DToJPG : Component
{
    public required Texture texture2D { get; init; }

    public void ConvertTexture2DToJPG() => App.WriteDataFile("", "ConvertedTexture2.jpg", Jpeg.Encode(texture2D));
}
