using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>The keys of a showroom car's suspension heights.</summary>
/// <param name="Standard">The suspension distance that the car starts with, front and back.</param>
public sealed record CarHeight(string FrontKey, string BackKey, string BoughtKey, float Standard)
{
    /// <summary>In the order of <see cref="ShowroomCar.Roster"/>. The two capitals are in players' saves.</summary>
    public static readonly IReadOnlyList<CarHeight> All =
    [
        Of(1), Of(2, 0.397f), Of(3) with { BackKey = "Peugeot405CarHeightSliderBack" }, Of(4, 0.28f), Of(5), Of(6), Of(7), Of(8), Of(9),
        Of(10), Of(11), Of(12), Of(13) with { FrontKey = "CadillacCarHeightSlider" },
    ];

    /// <summary>Where a key is absent, the axle keeps the distance it has.</summary>
    public void Apply(Car car, Store store)
    {
        var (front, rear) = (car.Controller.Chassis.Front, car.Controller.Chassis.Rear);
        (front.Distance, rear.Distance) = (store.Float(FrontKey, front.Distance), store.Float(BackKey, rear.Distance));
    }

    private static CarHeight Of(int number, float standard = 0.3f)
    {
        var car = ShowroomCar.Roster[number - 1];
        return new CarHeight($"{car.Token}CarHeightSlider", $"{car.Token}CarHeightSliderBack", $"buyCar{car.Word}WheelHeight", standard);
    }
}
