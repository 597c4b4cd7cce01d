using System.Globalization;

namespace Quennoby.Services;

/// <summary>The game's album among the player's pictures. A name that is taken gets a number; a failure is logged.</summary>
public sealed class Gallery(App app)
{
    public const string Album = "Quennoby";

    /// <summary>A file name made of the date and time, in the same form whatever the player's language and calendar.</summary>
    public string DatedName => app.Host.Now().ToString("MM-dd-yyyy,HH-mm-ss'.png'", CultureInfo.InvariantCulture);

    /// <summary>A routine that saves this frame once it has been drawn, and then tells whether it could.</summary>
    public IEnumerable<Wait> Screenshot(string fileName, Action<bool> done)
    {
        yield return Wait.EndOfFrame;
        var saved = app.Screen is { } screen ? Save(screen.Capture(), fileName) : Fail("there is no window");
        app.Log.Info($"Media save result: {saved.Success} {saved.Path}");
        app.Log.Info($"Permission result: {saved.Permission}");
        done(saved.Success);
    }

    public SavedPicture Save(Texture picture, string fileName)
    {
        if (app.Host.PicturesFolder is not { } pictures) return Fail("there is no pictures folder");
        var album = Path.Combine(pictures, Album);
        var draft = Path.Combine(album, Path.GetRandomFileName());
        try
        {
            // Written under another name first, so that a full disk leaves no half picture in the album.
            Directory.CreateDirectory(album);
            File.WriteAllBytes(draft, Png.Encode(picture));
            var path = FreePath(album, Path.GetFileNameWithoutExtension(fileName));
            File.Move(draft, path, overwrite: false);
            return new SavedPicture(true, path);
        }
        catch (UnauthorizedAccessException exception)
        {
            return Fail(exception.Message) with { Permission = GalleryPermission.Denied };
        }
        catch (IOException exception)
        {
            if (File.Exists(draft)) File.Delete(draft);
            return Fail(exception.Message);
        }
    }

    private static string FreePath(string album, string stem) =>
        Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(album, number == 1 ? $"{stem}.png" : $"{stem} {number}.png"))
            .First(path => !Path.Exists(path));

    private SavedPicture Fail(string reason)
    {
        app.Log.Warn($"The picture was not saved: {reason}");
        return new SavedPicture(false);
    }
}
