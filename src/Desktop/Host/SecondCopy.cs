using Quennoby.Game.Shell;

namespace Quennoby.Desktop;

/// <summary>The small window of a copy of the game that finds the save taken by another.</summary>
internal static class SecondCopy
{
    /// <summary>Returns when the player has closed it, or it has closed by itself. Without a display there is nothing to show.</summary>
    public static void Tell(Log log)
    {
        Window window;
        try
        {
            window = Window.Open(AlreadyRunningScene.Width, AlreadyRunningScene.Height, log);
        }
        catch (NoDisplayException)
        {
            return;
        }
        using (window)
        {
            using var app = new App([new SceneEntry(0, AlreadyRunningScene.Name, AlreadyRunningScene.Build)], new Store(log), log, 0)
            {
                Screen = window,
            };
            app.Scenes.Open(AlreadyRunningScene.Name);
            var pacer = new FramePacer();
            while (!app.QuitRequested)
            {
                var seconds = pacer.Wait();
                window.Poll(app);
                app.Frame(seconds);
            }
        }
    }
}
