/*
 * Builds the panel where a car's suspension heights are set, with one hidden group per car that
 * holds its two sliders. WheelCollider, Slider and SliderBack are all in roster order, so
 * ShowroomCar.Index finds a car's entry in each.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>A front and a back slider for each car. The camera sees the car from its right, so the front one is on the right.</summary>
public sealed class HeightView
{
    private const float Lowest = 0.1f, Highest = 0.5f;
    private const float Width = 330;

    public HeightView(Widget canvas)
    {
        carHeightTextObj = canvas.ScreenTitle("ارتفاع ماشین").Hidden();
        // Two sliders of 330 and 120 more make 780; with 36 at either side, 48 is left between
        // them.
        wheelColliderSlider = canvas.Panel("wheelColliderSlider", Place.Bottom(0, Theme.Margin, 2 * Width + 120, 116)).Hidden();
        wheelColliderSlider.Title("چرخ های جلو", Place.TopRight(36, 12, Width, 44), Theme.TextSize);
        wheelColliderSlider.Title("چرخ های عقب", Place.TopLeft(36, 12, Width, 44), Theme.TextSize);

        // Must be filled before the sliders are made, because Sliders puts each one into its car's
        // group.
        WheelCollider = [.. ShowroomCar.Roster.Select(car => wheelColliderSlider.Group($"{car.Token}WheelCollider").Hidden())];
        Slider = Sliders("Slider", Place.BottomRight(36, 16, Width, 40));
        SliderBack = Sliders("SliderBack", Place.BottomLeft(36, 16, Width, 40));
    }

    public Widget carHeightTextObj { get; }
    public Widget wheelColliderSlider { get; }
    public IReadOnlyList<Widget> WheelCollider { get; }
    public IReadOnlyList<Slider> Slider { get; }
    public IReadOnlyList<Slider> SliderBack { get; }

    public void Bind(ManagerScript manager)
    {
        foreach (var car in ShowroomCar.Roster)
        {
            // The handler passes the car and drops the new value. Since it is attached after
            // construction, setting the starting heights does not reach the manager.
            Slider[car.Index].Changed += _ => manager.changeCarFrontHeight(car);
            SliderBack[car.Index].Changed += _ => manager.changeCarBackHeight(car);
        }
    }

    private Slider[] Sliders(string stem, Place place) =>
        [.. ShowroomCar.Roster.Select(car =>
            WheelCollider[car.Index].Slider(car.Token + stem, place, Lowest, Highest, CarHeight.All[car.Index].Standard))];
}
