using Quennoby.Game.Monetisation;
using Quennoby.Services;

namespace Quennoby.Tests;

/// <summary>A running game of one scene that the test builds itself. Disposing it fails the test if a callback threw.</summary>
public sealed class Rig : IDisposable
{
    public Rig(Action<Scene> build, int seed = 1, Host? host = null)
    {
        var log = new Log(Lines.Add);
        App = new App([new SceneEntry(0, "Rig", Build)], new Store(log), log, seed);
        App.AddServices(host ?? new Host(), HouseAdverts.All);
        App.Scenes.Open("Rig");

        IEnumerable<float> Build(Scene scene)
        {
            build(scene);
            yield return 1;
        }
    }

    public App App { get; }
    public Scene Scene => App.Scene;
    public List<string> Lines { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) App.Frame(1f / 60);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * 60));

    public void Dispose()
    {
        App.Dispose();
        Assert.True(App.Log.FirstFault is null, App.Log.FirstFault);
    }
}
