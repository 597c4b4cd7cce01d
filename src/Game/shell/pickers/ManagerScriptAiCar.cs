/*
 * Shows one opponent's car at a time and stores which one it is. The arrows call NextToCar or
 * PreviousToCar with the number to go to, and StepTo brings arrows, bodies, captions and the
 * stored key into line. Creation starts at car 1, whatever was stored before.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Steps through nine opponents' cars, and records the one that shows.</summary>
public sealed class ManagerScriptAiCar : Component
{
    public static readonly OneHotGroup Keys = new(
        "AiPeugotSelected", "AisportCoupeSelected", "AiVehicleSelected", "AiFourCarSelected", "AiFiveCarSelected", "AiSixCarSelected",
        "AiSevenCarSelected", "AiEightCarSelected", "AiNineCarSelected");

    /// <summary>Each body, with the widgets that go with it.</summary>
    public required IReadOnlyList<(SceneObject Body, Widget Caption)> car { get; init; }
    public required PickerArrows aiCarArrowParent { get; init; }

    /// <param name="number">From 1.</param>
    public void NextToCar(int number) => StepTo(number);

    /// <inheritdoc cref="NextToCar"/>
    public void PreviousToCar(int number) => StepTo(number);

    protected override void OnCreate()
    {
        StepTo(1);
        Run(activeAiCarArrowParent());
    }

    private void StepTo(int number)
    {
        aiCarArrowParent.ShowAt(number);
        foreach (var (index, (body, caption)) in car.Index()) body.Active = caption.Visible = index + 1 == number;
        // Numbers count from 1 and keys from 0: car 3 is stored under the third key, at index 2.
        Keys.Choose(Store, number - 1);
    }

    private IEnumerable<Wait> activeAiCarArrowParent()
    {
        // OpponentPicker leaves the arrow group inactive, and this wait ends that.
        yield return Wait.Seconds(3);
        aiCarArrowParent.Object.Active = true;
    }
}
