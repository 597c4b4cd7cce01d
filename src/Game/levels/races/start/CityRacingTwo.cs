/*
 * Draws opponents for the chosen race size and puts them on the grid when the scene is created,
 * provided that the stored mode flag calls for this race. The opponents list carries each driver
 * and its roster entry from there to the end of the countdown, when the base class calls
 * StartOpponents. That gives each driver its path, enables it and starts the city's timer.
 * cityRacingTwoPlayer selects the mode for the next load of the scene.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The city's second race, against three to five opponents drawn at random.</summary>
public sealed class CityRacingTwo() : RaceStarter(delay: 4)
{
    /// <summary>How many of the sizes, from the smallest, have opponents to draw.</summary>
    public const int SizesInUse = 3;
    public const int PlayerSlot = 5;

    // In the order of the opponents' roster.
    private enum Entry { Rd, Nissan, Audi, P405, SamandLx, Ml, SamandEl, Scania, Renault, Pars, Pride132, Saipa111 }

    /// <summary>
    /// Gives the index in path for each Entry, in the order of the enum: Rd takes 0, Nissan 1, Audi
    /// 2 and P405 0 again. A new Entry needs a number here too, and path must hold at least three
    /// objects.
    /// </summary>
    private static readonly int[] PathOf = [0, 1, 2, 0, 1, 1, 2, 2, 2, 1, 0, 0];

    /// <summary>
    /// Indexed by size and then by draw. A row for size n holds n + 3 different entries.
    /// </summary>
    private static readonly Entry[][][] Draws =
    [
        [
            [Entry.P405, Entry.SamandLx, Entry.Ml],
            [Entry.Rd, Entry.Nissan, Entry.Audi],
            [Entry.Saipa111, Entry.SamandEl, Entry.Renault],
            [Entry.Pride132, Entry.Pars, Entry.Scania],
        ],
        [
            [Entry.P405, Entry.SamandLx, Entry.Ml, Entry.Nissan],
            [Entry.Rd, Entry.Nissan, Entry.Audi, Entry.Saipa111],
            [Entry.Saipa111, Entry.SamandEl, Entry.Renault, Entry.Scania],
            [Entry.Pride132, Entry.Pars, Entry.Scania, Entry.Saipa111],
        ],
        [
            [Entry.P405, Entry.SamandLx, Entry.Ml, Entry.Rd, Entry.Nissan],
            [Entry.Audi, Entry.Rd, Entry.Nissan, Entry.SamandEl, Entry.Renault],
            [Entry.Saipa111, Entry.SamandEl, Entry.Renault, Entry.Pars, Entry.Scania],
            [Entry.Pride132, Entry.Pars, Entry.Scania, Entry.SamandLx, Entry.P405],
        ],
    ];

    private readonly List<(CarEngine Driver, Entry Entry)> opponents = [];

    public required RaceField Field { get; init; }
    public required IReadOnlyList<SceneObject> path { get; init; }
    public required Component cityTimerScript { get; init; }

    public void cityRacingTwoPlayer()
    {
        // The flags must be written before the reload, because OnCreate reads the mode from the
        // store.
        Store.Set(LevelModeKeys.CityRaceTwo, true);
        Store.Set(RideKeys.FreeRide, false);
        Store.Set(RideKeys.Duel, false);
        Scenes.Reload();
    }

    // With several sizes set only the largest is drawn: two rows would be put on the same places of the grid.
    public void activeCars()
    {
        // Starts at 2 and steps down to the first size that is set. With none set it reaches -1,
        // and no opponents are entered.
        var size = SizesInUse - 1;
        while (size >= 0 && !RaceSizeKeys.CityRaceTwo.IsSet(Store, size)) size--;
        if (size < 0) return;
        var row = App.Random.Pick(Draws[size]);
        foreach (var (place, entry) in row.Index())
        {
            var car = Resources.Get<Template>(CarRosters.Opponents[(int)entry].Path)().Get<Car>();
            // Cars placed earlier in the row get more skill: in a row of three, 0.56, 0.44 and
            // 0.32. A truck gets 0 wherever it stands.
            var skill = car.Model.Design.IsTruck ? 0 : 0.2f + 0.12f * (row.Length - place);
            opponents.Add((Rival.Enter(Resources, car, (int)entry + 1, Field, skill), entry));
            // The row fills the slots just before the player's: three opponents take 2, 3 and 4,
            // and five take 0 to 4. A row longer than PlayerSlot would ask for a negative slot.
            var slot = Field.Track.Grid(PlayerSlot - row.Length + place);
            Scene.Add(car.Object, slot.Position, slot.Yaw);
        }
    }

    public void enableAiCars()
    {
        foreach (var (driver, entry) in opponents) (driver.path, driver.Enabled) = (path[PathOf[(int)entry]], true);
    }

    protected override void StartOpponents()
    {
        enableAiCars();
        cityTimerScript.Enabled = true;
    }

    protected override void OnCreate()
    {
        if (!Store.Flag(LevelModeKeys.CityRaceTwo, true)) return;
        Store.Set("controllerForTwoCarsRacing", false);
        HoldTheGrid();
        activeCars();
    }
}
