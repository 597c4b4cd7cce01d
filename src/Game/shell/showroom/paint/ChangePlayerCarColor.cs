using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Gives a level's cars the paint chosen in the showroom.</summary>
/// <param name="cars">In roster order, from the first.</param>
public sealed class ChangePlayerCarColor(IReadOnlyList<Car> cars) : Component, ISightWatcher
{
    public void OnUnseen() => Enabled = false;

    protected override void OnCreate()
    {
        foreach (var (car, group) in cars.Zip(PaintGroup.All)) group.Apply(car);
    }
}
