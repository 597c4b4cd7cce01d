/*
 * Builds a hidden view with its own camera, canvas, cars and arrows, and the two buttons that open
 * and close it. ManagerScriptAiCar does the stepping; Open swaps this view with the garage's
 * canvas, stage and main camera, so that one of the two is up at a time.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>The race showroom's second view, in which the opponents take the stage.</summary>
public static class OpponentPicker
{
    public static void Build(Scene scene, ManagerScript showroom)
    {
        var view = scene.Add("Opponent view");
        view.Active = false;
        var lens = view.Add("Opponent camera", new(5.6f, 1.9f, 6.2f)).Add(new Camera { FieldOfView = 40, Far = 60, Priority = 1 });
        lens.Object.LookAt(new Vector3(0, 0.9f, 0));
        var arrows = PickerArrows.Before(lens, "aiCarArrowParent");
        // ManagerScriptAiCar activates the group after its wait.
        arrows.Object.Active = false;

        var canvas = view.Canvas("Opponents");
        canvas.TopShade();
        canvas.ScreenTitle("انتخاب حریف");
        // No more cars than there are keys, since the picker stores a car by its position among
        // them.
        var cars = ShowroomCar.Roster.Take(ManagerScriptAiCar.Keys.Keys.Count).ToList();
        // Added to the scene and not to the view, so closing the view does not deactivate the
        // picker's own object.
        var picker =
            scene.Add(new ManagerScriptAiCar { car = [.. cars.Select(car => AddCar(view, canvas, car))], aiCarArrowParent = arrows });
        // Pairs each car with its follower. For cars 1 and 2, a next arrow shows at 1 and leads to
        // 2, and a back arrow shows at 2 and leads to 1. The first car thus gets no back arrow and
        // the last no next arrow.
        foreach (var (car, next) in cars.Zip(cars.Skip(1)))
        {
            arrows.AddNext($"AiCar{next.Word}Arrow", car.Number).Add(new AiNextToCar(picker, next.Number));
            arrows.AddPrevious($"AiCar{car.Word}ArrowBack", next.Number).Add(new AiPreviousToCar(picker, car.Number));
        }

        showroom.Garage.cameraPanel.Button("opponents", "", Place.Tall(56), Icons.Person).OnClick(() => Open(true));
        canvas.BackButton("backFromOpponents").OnClick(() => Open(false));

        void Open(bool open)
        {
            view.Active = open;
            showroom.Garage.mainCanvas.Visible = showroom.Stage.Root.Active = !open;
            showroom.changeToMainCameraButton();
            // Set after changeToMainCameraButton, so that this line has the last word on the main
            // camera.
            showroom.Cameras.mainCamera.Active = !open;
        }
    }

    private static (SceneObject, Widget) AddCar(SceneObject view, Widget canvas, ShowroomCar car)
    {
        var design = CarRosters.Showroom[car.Index];
        var caption = canvas.Group($"{design.Name} caption");
        caption.Panel("Name", Place.Bottom(0, Theme.Margin, 280, 68)).Title(design.DisplayName, Place.Fill(), 30);
        var body = view.Add(DisplayCar.Build(view.Scene.Resources, design));
        body.Name = $"opponent {car.ObjectName}";
        body.Add(new ShowMessageAiCarAfterMouseOver { Describe = ShowMessageAiCarAfterMouseOver.Description(caption, design) });
        return (body, caption);
    }
}
