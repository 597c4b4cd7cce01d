namespace Quennoby.Engine;

/// <summary>The root of a set of widgets, covering the window. Disabling it hides them while their components go on running.</summary>
public sealed class Canvas : Widget
{
    /// <summary>A canvas with a higher number lies over one with a lower. Among equals, the one added later is on top.</summary>
    public int Depth { get; init; }

    protected override void OnEnable() => App.Ui.Add(this);

    protected override void OnDisable() => App.Ui.Remove(this);
}
