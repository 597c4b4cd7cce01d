using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>
/// Fits the one-against-one race into the race city, doing what the other cities leave to their spawner and their level manager.
/// </summary>
public sealed class RaceCityDuel(DuelManager manager, SceneObject start, Cockpit cockpit, PanelScript panel) : Component
{
    /// <param name="traffic">An object above the traffic, out of reach of the settings that switch it.</param>
    public static void Add(Scene scene, StreetPlan plan, Cockpit cockpit, PanelScript panel, SceneObject traffic)
    {
        // The scene being left is still the current one while the next is built.
        if (scene.App.Scene.Name != scene.Name) scene.Add(new Newcomer());
        var stage = new DuelStage(scene.Add("Duel"), plan, ManageTwoCarsRacing.RouteCount, cockpit.canvas, cockpit.carCamera);
        var level = new DuelLevel(scene.Add("Duel start"), traffic, panel.edame);
        var manager = stage.Run(new ManageTwoCarsRacing(stage, level) { textMesh = Countdown.AddText(stage.twoCarsRacingObject, default) });
        scene.Add(new RaceCityDuel(manager, level.startTransform, cockpit, panel));

        panel.Races.AddType("pistRace", "دو نفره", StreetMap.Picture(plan, stage.Routes[0].Race.Line, stage.Routes[0].Checkpoints))
            .OnClick(panel.resumeForStartTwoCarsRacingLevel, () => stage.RouteChoice.Root.Visible = true);
        panel.pauseDetails[(int)CityMode.TwoCarsRacing].Root.Object.Child("resetButton")!.Get<Button>()
            .OnClick(manager.resetToTwoCarsRacingLevel);
        foreach (var route in stage.Routes) cockpit.Controls.Reset.OnClick(route.Field.Rejoin);
    }

    protected override void OnStart()
    {
        manager.Stage.RouteChoice.Root.Visible = Store.Flag(RideKeys.RaceSelection);
        Store.ChooseFreeRide();
        Store.Set(DuelManager.carSelectedKey, 0);
        Enabled = manager.IsRacing;
        if (!manager.IsRacing) return;

        var car = cockpit.Fleet.Car.Controller;
        car.Chassis.Place(start.Position, start.Rotation);
        car.Controllable = panel.raceButton.Visible = panel.pauseButton[(int)CityMode.FreeRiding].Visible = false;
        panel.pauseButton[(int)CityMode.TwoCarsRacing].Visible = true;
    }

    protected override void OnFrame()
    {
        if (manager.IsRacing) return;
        cockpit.Buttons.changeToMainCameraMethod();
        cockpit.carCamera.CircleBesideSheet();
        Enabled = cockpit.Corner.Visible = false;
    }

    /// <summary>Drops what another city, or a crash, has left in the race's keys.</summary>
    private sealed class Newcomer : Component
    {
        protected override void OnCreate() => Store.ChooseFreeRide();
    }
}
