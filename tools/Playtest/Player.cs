using Quennoby.Desktop;
using Quennoby.Game;
using Quennoby.Services;

namespace Quennoby.Playtest;

/// <summary>Plays the real game through the pointer and the keys, at a fixed 60 frames a second. Scripts and tests share it.</summary>
public sealed class Player : IDisposable
{
    internal const int FramesPerSecond = 60;
    private const int DragFrames = 10;

    private readonly int seed;
    private readonly bool ownsFolder;
    private Store? store;
    private App? app;
    private int launches;

    /// <param name="print">Where what the script asks for goes, and the game's log unless <paramref name="log"/> takes it.</param>
    /// <param name="dataFolder">Null for an empty folder that goes with the player.</param>
    public Player(
        Action<string> print, int seed = 1, string? dataFolder = null, Window? window = null, Action<LogLevel, string>? log = null)
    {
        (Print, this.seed, Window, ownsFolder) = (print, seed, window, dataFolder is null);
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("quennoby-").FullName;
        Log = log is null ? new Log(print) : new Log(log);
        Random = new Random(seed);
    }

    public Action<string> Print { get; }
    public string DataFolder { get; }
    public Window? Window { get; }
    public Log Log { get; }

    /// <summary>The player's own dice, apart from the game's.</summary>
    public Random Random { get; }

    public Vector2 Size { get; init; } = Theme.DesignSize;
    public bool DrawsOnlyShots { get; init; }
    public Store Store => store ??= Store.Open(DataFolder, Log);
    public bool IsRunning => app is not null;
    public App App => app ?? throw new PlaytestException("The game is not running.");
    public View View => new(App);

    public void Launch(string scene = Launcher.FirstScene)
    {
        if (IsRunning) throw new PlaytestException("The game is already running.");
        if (Launcher.Scenes.All(entry => entry.Name != scene)) throw new PlaytestException($"There is no scene \"{scene}\".");
        IScreen? screen = DrawsOnlyShots && Window is not null ? new ShotScreen(Window) : Window;
        app = Launcher.Start(Store, Log, seed + 1000 * launches++, scene, screen, Host.In(DataFolder));
        app.Display.Size = Size;
        Frames(1);
    }

    /// <summary>Quits cleanly. The next launch reads the store back from the disk.</summary>
    public void Quit()
    {
        Close();
        CheckForFaults();
    }

    /// <summary>Stops the game as a crash would: the next launch finds only what had reached the disk.</summary>
    public void Kill()
    {
        store?.Abandon();
        Close();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count && IsRunning; i++)
        {
            App.Frame(1f / FramesPerSecond);
            CheckForFaults();
            if (App.QuitRequested) Quit();
        }
    }

    public void Wait(float seconds) => Frames(FramesIn(seconds));

    public void Tap(string name) => Press(name, 0);

    public void Press(string name, float seconds) => PressAt(View.Reach(name).Point, seconds);

    public void PressAt(Vector2 point, float seconds) => Stroke(point, point, Math.Max(1, FramesIn(seconds)));

    /// <param name="by">In design units, right and up.</param>
    public void Drag(string name, Vector2 by) => DragFrom(View.Reach(name).Point, by);

    public void DragFrom(Vector2 point, Vector2 by) => Stroke(point, point + by * App.Ui.Scale, DragFrames);

    public void Slide(string name, float value)
    {
        var slider = View.Reach(name).Object.Find<Slider>() ?? throw new PlaytestException($"\"{name}\" is not a slider.");
        if (value < slider.Min || value > slider.Max) throw new PlaytestException($"\"{name}\" goes from {slider.Min} to {slider.Max}.");
        Stroke(slider.PointOf(slider.Value) * App.Ui.Scale, slider.PointOf(value) * App.Ui.Scale, DragFrames);
    }

    public void Type(string text)
    {
        if (App.Ui.Focus is null) throw new PlaytestException("No field has the focus.");
        App.Input.ReportText(text);
        Frames(1);
    }

    public void Hold(float seconds, params Key[] keys)
    {
        var input = App.Input;
        foreach (var key in keys) input.ReportKey(key, down: true);
        Frames(Math.Max(1, FramesIn(seconds)));
        foreach (var key in keys) input.ReportKey(key, down: false);
        Frames(1);
    }

    /// <summary>Saves the window as it is now. Without a window there is nothing to save.</summary>
    public void Shot(string file)
    {
        if (DrawsOnlyShots) App.Screen?.Capture();
        Window?.SavePicture(file);
    }

    public void Dispose()
    {
        Close();
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
    }

    internal static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    private void Stroke(Vector2 from, Vector2 to, int frames)
    {
        var input = App.Input;
        input.ReportPointer(from);
        Frames(1);
        input.ReportButton(down: true);
        for (var frame = 1; frame <= frames; frame++)
        {
            Frames(1);
            input.ReportPointer(Vector2.Lerp(from, to, frame / (float)frames));
        }
        if (from != to) Frames(1);
        input.ReportButton(down: false);

        // The second frame lets whatever the release opened have its first.
        Frames(2);
    }

    private void Close()
    {
        app?.Dispose();
        store?.Dispose();
        (app, store) = (null, null);
    }

    private void CheckForFaults()
    {
        if (Log.FirstFault is { } fault) throw new PlaytestException($"A callback threw in {fault}");
    }
}
