using System.Diagnostics;

namespace Quennoby.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private readonly IEnumerator<float> slices;
    private readonly bool inBackground;

    internal SceneLoad(App app, SceneEntry entry, bool inBackground)
    {
        Scene = new Scene(app, entry.Name, entry.Index);
        slices = entry.Build(Scene).GetEnumerator();
        this.inBackground = inBackground;
    }

    public float Progress { get; private set; }

    /// <summary>The scene has begun, or the load has failed or given way to a later one.</summary>
    public bool IsDone { get; internal set; }

    internal Scene Scene { get; }
    internal Stopwatch Work { get; } = new();

    /// <summary>Does this frame's share of the building. True once the scene is whole.</summary>
    internal bool Build()
    {
        while (slices.MoveNext())
        {
            Progress = Math.Clamp(slices.Current, Progress, 1);
            if (inBackground) return false;
        }
        Progress = 1;
        return true;
    }
}
