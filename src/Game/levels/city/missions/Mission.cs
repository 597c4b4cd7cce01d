using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>One of the main city's six missions.</summary>
/// <param name="Zone">The name of its start zone.</param>
/// <param name="Member">Among the missions of its kind.</param>
public sealed record Mission(string Zone, bool IsFreight, int Member, int Minutes, int Seconds)
{
    public static readonly IReadOnlyList<Mission> All =
    [
        new("ColliderForFreightlCar", true, 0, 1, 55),
        new("ColliderForFreightCarTwo", true, 1, 2, 30),
        new("ColliderForParkingOne", false, 0, 2, 30),
        new("ColliderForParkingTwo", false, 1, 2, 10),
        new("ColliderForParkingThree", false, 2, 1, 55),
        new("ColliderForParkingFour", false, 3, 2, 30),
    ];

    public OneHotGroup Kind => IsFreight ? RideKeys.Freight : RideKeys.Parking;
    public string RunsKey => IsFreight ? RideKeys.FreightRuns : RideKeys.ParkingRuns;
    public string PromptKey => IsFreight ? RideKeys.FreightPrompt : RideKeys.ParkingPrompt;
    public string Target => (IsFreight ? "successFreightPoint" : "successParkingPoint") + NumberWords.Of(Member + 1);

    public bool IsChosen(Store store) => Kind.IsSet(store, Member);
}

/// <summary>Arms a mission and sets its clock while the player's car stands in the zone.</summary>
public sealed class MissionStartZone(Mission mission, ManageFreight freight) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsDrivenCar()) return;
        Store.Set(mission.PromptKey, true);
        mission.Kind.Choose(Store, mission.Member);
        (freight.minuteCount, freight.secondsCount) = (mission.Minutes, mission.Seconds);
        Store.Set(RideKeys.Armed, true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == CarTags.Player) Store.ClearMission();
    }
}

/// <summary>A mission's target. Reaching it stops the clock and offers the reward, and it is no success until the reward is taken.</summary>
public sealed class SuccesFreightCollider(MissionScreen screen) : PlayerTrigger
{
    protected override void OnPlayerEnter(Collider car)
    {
        if (!car.IsDrivenCar()) return;
        Store.Try(RideKeys.Delivered, true);
        screen.End(screen.canvasForfreightSuccess);
    }
}
