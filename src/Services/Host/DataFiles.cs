namespace Quennoby.Services;

/// <summary>Writes the game's exports into its data folder.</summary>
public static class DataFiles
{
    /// <summary>Replaces any older file, and logs a failure with its reason.</summary>
    /// <param name="folder">Below the data folder. It is made when missing.</param>
    /// <param name="fileName">May come from anywhere: whatever could lead out of the folder is replaced.</param>
    public static void WriteDataFile(this App app, string folder, string fileName, byte[] bytes)
    {
        var plainName = string.Concat(fileName.Select(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter) ? '_' : letter));
        try
        {
            var home = Path.Combine(app.Host.DataFolder ?? throw new DirectoryNotFoundException("there is no data folder"), folder);
            var path = Path.Combine(Directory.CreateDirectory(home).FullName, plainName);
            File.WriteAllBytes(path, bytes);
            app.Log.Info($"Saved {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            app.Log.Warn($"\"{plainName}\" was not saved: {exception.Message}");
        }
    }
}
