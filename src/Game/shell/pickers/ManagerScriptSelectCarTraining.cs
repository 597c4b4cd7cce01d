/*
 * Switches between the first two cars of the roster and stores the selection. OnCreate picks the
 * first and shows the balance; after that each arrow leads to the other car.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Chooses between the two cars that anyone may train in.</summary>
public sealed class ManagerScriptSelectCarTraining : Component
{
    public required PickerArrows Arrows { get; init; }
    public required SceneObject peugot { get; init; }
    public required SceneObject sportCoupe { get; init; }
    public required Label scoreText { get; init; }

    public void firstArrowMethod() => Choose(ShowroomCar.Roster[1]);

    public void secondArrowMethod() => Choose(ShowroomCar.Roster[0]);

    public void getScore() => scoreText.Say(Store.Balance());

    public void LoadScene(string sceneName) => Scenes.Load(sceneName);

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        Choose(ShowroomCar.Roster[0]);
        getScore();
    }

    private void Choose(ShowroomCar car)
    {
        // The arrows go by the same number as the bodies: at car 1 the arrow to car 2 shows, and
        // at car 2 the one back.
        Arrows.ShowAt(car.Number);
        (peugot.Active, sportCoupe.Active) = (car.Number == 1, car.Number == 2);
        car.Select(Store);
    }
}
