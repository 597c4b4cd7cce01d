/*
 * Builds the row of buttons for a driver on a free ride. The constructor lays them out and hides
 * the siren, the smoke and the way back to the player's own car until they are shown from outside.
 * Bind must follow to give the buttons their actions, except the smoke button, whose behaviour is
 * a component on its own object.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The row of free-ride buttons along the top right. The manager shows those that apply.</summary>
public sealed class CarTools
{
    public CarTools(Widget parent)
    {
        Root = parent.Group("Tools");
        // Starts one round button and a gap of 12 below the margin, which leaves the corner above
        // to the pause and screenshot buttons.
        var row = Root.Row(Place.TopRight(Theme.Margin, Theme.Margin + CityScreens.RoundSize + 12, 400, CityScreens.RoundSize), gap: 10);
        GetOut = Add("getOut", Icons.Person, Key.F);
        repairObj = Add("repairObj", Icons.Wrench);
        openWheelOptionsObject = Add("openWheelOptionsObject", Icons.Wheel);
        PoliceSirenButton = Add("PoliceSirenButton", TuningIcons.Siren, Key.H).Hidden();
        backSmokeObject = Add("backSmokeObject", TuningIcons.Smoke, Key.X).Hidden();
        backSmokeObject.Object.Add(new SmokeAction());
        changeAiCarToMainPlayer =
            row.Button("changeAiCarToMainPlayer", "ماشین خودم", Place.Wide(190), Icons.Car, ButtonStyle.Glass).Hidden();

        Button Add(string name, Outline icon, Key? key = null) => row.RoundButton(name, icon, Place.Wide(CityScreens.RoundSize), key);
    }

    public Widget Root { get; }
    public Button GetOut { get; }
    public Button repairObj { get; }
    public Button openWheelOptionsObject { get; }
    public Button PoliceSirenButton { get; }
    public Button backSmokeObject { get; }
    public Button changeAiCarToMainPlayer { get; }

    internal void Bind(CityLevelManager manager, WheelOptions wheels)
    {
        GetOut.OnClick(manager.changeToTpsCharacter);
        repairObj.OnClick(manager.repair);
        // Opening reads the fitted car, so WheelOptions.Fit must have run before this is pressed.
        openWheelOptionsObject.OnClick(wheels.openWheelOptions);
        PoliceSirenButton.OnClick(manager.checkActivePoliceSiren);
        changeAiCarToMainPlayer.OnClick(manager.setMainCar);
    }
}
