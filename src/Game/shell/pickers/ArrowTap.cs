using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Makes a 3D arrow take a step when it is tapped. It swells a little under the pointer.</summary>
public class ArrowTap(Action step) : Component, IPointerListener
{
    public void OnPointerEnter() => Object.LocalScale = new Vector3(1.15f);

    public void OnPointerExit() => Object.LocalScale = Vector3.One;

    public void OnTap()
    {
        App.Ui.ClickSpeaker?.Play();
        step();
    }
}

public sealed class NextToCar(ManagerScript managerScript, ShowroomCar car) : ArrowTap(() => managerScript.NextToCar(car));

public sealed class BackToCar(ManagerScript managerScript, ShowroomCar car) : ArrowTap(() => managerScript.PreviousToCar(car));

public sealed class AiNextToCar(ManagerScriptAiCar managerScript, int number) : ArrowTap(() => managerScript.NextToCar(number));

public sealed class AiPreviousToCar(ManagerScriptAiCar managerScript, int number) : ArrowTap(() => managerScript.PreviousToCar(number));
