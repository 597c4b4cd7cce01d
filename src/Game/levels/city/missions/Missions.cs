/*
 * Wires the missions into the city: one screen, one ManageFreight, and a start zone and a target
 * for each entry of Mission.All. Member picks the site within its kind, so the plan needs at least
 * two sites for each end of a freight run and four for each end of a parking mission.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Puts the missions' start zones and targets into the main city.</summary>
internal static class Missions
{
    public static MissionScreen Add(CityScene city)
    {
        var (places, screen) = (city.Places, new MissionScreen(city.Scene, city.Screens));
        // Handed over empty and filled by the loop below; ManageFreight holds the same dictionary
        // and looks into it only when a mission begins.
        var targets = new Dictionary<Mission, SceneObject>();
        var freight = city.Scene.Add(new ManageFreight
        {
            Screen = screen,
            Plan = city.Plan,
            Targets = targets,
            displayFuelConsumption = city.Fuel,
            objectsForDisable = [places.Diversions],
        });
        screen.Collect.OnClick(freight.finishFreighActionForCars);
        screen.GiveUp.OnClick(freight.freightFailedAction);

        // Under Diversions, so the start zones vanish when a mission begins. The targets hang from
        // Root and stay.
        var pointGroup = places.Diversions.Add("pointGroup");
        foreach (var mission in Mission.All)
        {
            var (start, end, icon, color) = mission.IsFreight
                ? (SiteKind.FreightStart, SiteKind.Delivery, CityIcons.Crate, Rgba.Hex(0xFF9A3C))
                : (SiteKind.ParkingStart, SiteKind.Parking, CityIcons.Parking, CarSwitches.Blue);
            places.Zone(pointGroup, mission.Zone, city.Plan.Sites(start)[mission.Member], icon, color)
                .Add(new MissionStartZone(mission, freight));

            var site = city.Plan.Sites(end)[mission.Member];
            var target = targets[mission] =
                places.Zone(places.Root, mission.Target, site, Icons.Flag, Theme.Accent, mission.IsFreight ? 4 : 1.8f);
            target.Add(new SuccesFreightCollider(screen));
            // Out of play until ManageFreight.Begin activates the chosen one.
            target.Active = false;
        }
        return screen;
    }
}
