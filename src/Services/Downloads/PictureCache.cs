using System.Security.Cryptography;
using System.Text;

namespace Quennoby.Services;

/// <summary>The copy of one downloaded picture in the data folder. It is named by a hash, so no address can steer where it goes.</summary>
internal sealed class PictureCache(string path, Log log)
{
    /// <summary>As large as a picture that is downloaded may be.</summary>
    public const int Largest = 8 << 20;

    public static PictureCache? Of(Host host, string address, Log log) => host.DataFolder is { } data
        ? new PictureCache(Path.Combine(data, "cache", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))), log)
        : null;

    public byte[]? Read()
    {
        byte[]? file = null;
        if (File.Exists(path)) Try(() => file = PlainFile.Read(path, Largest));
        return file;
    }

    public void Write(byte[] file) => Try(() =>
    {
        var draft = $"{path}.{Path.GetRandomFileName()}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(draft, file);
        File.Move(draft, path, overwrite: true);
    });

    private void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log.Warn($"The picture cache cannot be used: {exception.Message}");
        }
    }
}
