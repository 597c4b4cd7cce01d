using Quennoby.Art;

namespace Quennoby.Game.Shell;

public static class DisplayCar
{
    /// <summary>A car that is only for looking at: it does not drive, but the pointer finds it.</summary>
    public static SceneObject Build(Resources resources, CarDesign design)
    {
        var model = CarBuilder.Build(resources, design);
        model.Root.Add(Collider.Box(model.Bounds.Size, model.Bounds.Centre));
        model.Root.Add(ContactShadow.Under(resources, model.Bounds));
        return model.Root;
    }
}
