using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Gives a level's cars the heights set in the showroom.</summary>
/// <param name="cars">In roster order, from the first.</param>
public sealed class CarHeightSettingInCity(IReadOnlyList<Car> cars) : Component
{
    public void getCarHeightSetting()
    {
        foreach (var (car, height) in cars.Zip(CarHeight.All)) height.Apply(car, Store);
    }

    protected override void OnCreate() => getCarHeightSetting();
}
