/*
 * Builds the workshop in steps: the hall and camera, then each car's body, then the picker and its
 * controls. The yielded numbers are the share of the work done. The caller must run the sequence
 * to its end, because the picker and the buttons are added only after the last yield.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.GarageShops;

public static class WorkshopScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        var hall = WorkshopHall.Build(scene.Resources);
        hall.Install(scene);
        scene.AddCarCamera(new OrbitView());

        // Shaping the bodies is the slow part of a car, and is kept, so the picker's start finds it done.
        foreach (var (index, design) in CarRosters.Vehicles.Index())
        {
            // Comes before the car is built, and the extra one in the divisor leaves room for the
            // controls: four cars would yield 0.2, 0.4, 0.6 and 0.8.
            yield return (index + 1f) / (CarRosters.Vehicles.Count + 1);
            CarBuilder.Build(scene.Resources, design);
        }
        // The picker joins the scene before the desk, whose start goes through the cars that the
        // picker's start has spawned.
        AddControls(scene, scene.Add(new SecondCarSelection { spawnPosition = hall.CarSpot }));
    }

    private static void AddControls(Scene scene, SecondCarSelection picker)
    {
        var canvas = scene.Canvas("Workshop");
        canvas.TopShade();
        var browsing = canvas.Group("browsing");
        browsing.ScreenTitle("کارگاه");
        var bar = browsing.Panel("Bar", Place.Bottom(0, Theme.Margin, 820, 100));
        // The name and number start empty, and the desk writes them when the picker raises Shown.
        var desk = scene.Add(new WorkshopDesk(picker)
        {
            Browsing = browsing,
            CarName = bar.Title("", Place.TopRight(28, 10, 260, 48), align: TextAlign.Right),
            CarNumber = bar.Label("", Place.TopRight(28, 58, 260, 30), 19, TextAlign.Right, Theme.Muted),
            Balance = canvas.BalanceChip(),
        });

        browsing.BackButton().OnClick(desk.Leave);
        browsing.Button("store", "فروشگاه", Place.TopLeft(206, Theme.Margin, 160, 52), Icons.Cart).OnClick(desk.OpenStore);
        bar.Button("customise", "شخصی‌سازی", Place.Left(262, 0, 230, 64), Icons.Wrench).OnClick(desk.Customise);
        bar.Button("drive", "رانندگی", Place.Left(18, 0, 230, 64), Icons.Steering, ButtonStyle.Primary).OnClick(desk.Drive);
        // Left leads to the next car and Right to the previous one, which is the reading direction
        // of the Persian text.
        browsing.ArrowButton("NextVehicle", isNext: true).WithKeys(Key.Left).OnClick(picker.NextVehicle);
        browsing.ArrowButton("PreviousVehicle", isNext: false).WithKeys(Key.Right).OnClick(picker.PreviousVehicle);
    }
}
