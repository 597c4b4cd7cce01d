using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Starts a race against as many of seven placed opponents as the largest chosen size calls for.</summary>
public abstract class GroupStarter(float delay, OneHotGroup sizes) : RaceStarter(delay)
{
    public required IReadOnlyList<CarEngine> carEngine { get; init; }

    private IEnumerable<CarEngine> Entered => carEngine.Take(sizes.Last(Store) + RaceSizeKeys.Smallest - 1 ?? 0);

    public virtual void activeCars()
    {
        foreach (var driver in Entered) driver.Object.Active = true;
    }

    public void carEngineOn()
    {
        foreach (var driver in Entered) driver.Enabled = true;
    }

    protected override void StartOpponents() => carEngineOn();
}

/// <summary>The start of the circuit's and the desert's races.</summary>
public sealed class PistRaceStart() : GroupStarter(delay: 4, RaceSizeKeys.Track)
{
    protected override void OnCreate()
    {
        activeCars();
        HoldTheGrid();
    }
}
