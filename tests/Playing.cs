global using Quennoby.Playtest;

namespace Quennoby.Tests;

/// <summary>The real game on an empty save, for tests that mix script lines with looks at the running game.</summary>
public sealed class Playing : IDisposable
{
    public Playing(string script = "", int seed = 1)
    {
        Player = new Player(Lines.Add, seed);
        Do(script);
    }

    public Player Player { get; }
    public List<string> Lines { get; } = [];
    public App App => Player.App;
    public Scene Scene => App.Scene;
    public Store Store => Player.Store;

    /// <summary>Plays script lines, separated by line ends or by "; ".</summary>
    public Playing Do(string script)
    {
        new Script("test", script.Replace("; ", "\n")).Run(Player);
        return this;
    }

    /// <summary>The scene's first component of that type, active or not.</summary>
    public T The<T>() where T : class => Scene.Root.All<T>().First();

    public void Dispose()
    {
        Player.Quit();
        Player.Dispose();
    }
}
