/*
 * Builds the screen where the player picks a training car, in two steps around a yield: the
 * backdrop first, then the canvas, the two parked cars, the arrows and the buttons.
 * ManagerScriptSelectCarTraining holds the choice; this code only makes its objects and connects
 * the taps and clicks to its methods.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;

namespace Quennoby.Game.Shell;

public static class TrainingPickerScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        var backdrop = new MenuBackdrop(scene, MenuView.Vista(), Weather.Day);
        yield return 0.8f;

        var canvas = scene.Canvas("Training");
        canvas.TopShade();
        canvas.ScreenTitle("تمرین در جنگل").Place = Place.TopRight(194, Theme.Margin, 270, 52);
        scene.Add(new showTopStandardAds());
        // The picker needs the arrow set and the arrows need the picker's methods, so the set
        // comes first, then the picker, then the arrows in it.
        var arrows = PickerArrows.Before(backdrop.Camera, "Arrows");
        var picker = scene.Add(new ManagerScriptSelectCarTraining
        {
            Arrows = arrows,
            peugot = AddCar(ShowroomCar.Roster[0]),
            sportCoupe = AddCar(ShowroomCar.Roster[1]),
            scoreText = canvas.BalanceChip(),
        });
        arrows.AddNext("firstArrow", shownAt: 1).Add(new ArrowTap(picker.firstArrowMethod));
        arrows.AddPrevious("secondArrow", shownAt: 2).Add(new ArrowTap(picker.secondArrowMethod));
        canvas.BackButton().OnClick(() => picker.LoadScene(SceneNames.SelectCarTraining));
        canvas.Button("startTraining", "شروع تمرین", Place.Bottom(0, Theme.Margin, 280, 72), Icons.Steering, ButtonStyle.Primary)
            .OnClick(() => picker.LoadScene(SceneNames.ForestLoading)).Caption.Size = 26;

        var eye = backdrop.Camera.Object;
        // Needs the parked car's position, so it follows the picker. The camera moves 42% of the
        // way to a point 1.8 above the car: from x = 10 towards x = 0 it stops at 5.8.
        eye.Position = Vector3.Lerp(eye.Position, picker.peugot.Position + Vector3.UnitY * 1.8f, 0.42f);
        eye.LookAt(picker.peugot.Position + Vector3.UnitY * 0.8f);

        // Uses the backdrop and the canvas, so it can be called only once both exist. The
        // description is made on the canvas and shows while the pointer is over the car.
        SceneObject AddCar(ShowroomCar car)
        {
            var design = CarRosters.Showroom[car.Index];
            var body = backdrop.Park(design);
            body.Name = car.ObjectName;
            body.Add(new ShowMessageAfterMouseOver { Describe = ShowMessageAiCarAfterMouseOver.Description(canvas, design) });
            return body;
        }
    }
}
