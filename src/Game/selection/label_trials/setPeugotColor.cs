namespace Quennoby.Game.Selection;

/// <summary>Keeps its object's model white, whatever material it is given.</summary>
public sealed class setPeugotColor : Component
{
    protected override void OnFrame()
    {
        var model = Object.Get<Model>();
        if (model.Material?.Color != Rgba.White) model.UnshareMaterial().Color = Rgba.White;
    }
}
