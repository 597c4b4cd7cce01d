using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The seven opponents of a group race, hidden until a starter calls them. They fill the grid forwards from the player.</summary>
public static class GroupGrid
{
    // The player is car one.
    private const int FirstNumber = 2;

    // The bigger the race, the quicker its front row.
    private static readonly (CarDesign Design, int Paint, float Skill)[] Entries =
    [
        (CarDesigns.Finch, 0xC8262C, 0.1f),
        (CarDesigns.Dove, 0x2E9E5B, 0.25f),
        (CarDesigns.Kestrel, 0xF2B01E, 0.45f),
        (CarDesigns.Steed, 0x2565C7, 0.4f),
        (CarDesigns.Stallion, 0xE8E8EA, 0.7f),
        (CarDesigns.Starling, 0xF06A1D, 0.65f),
        (CarDesigns.Heron, 0x6B3FB5, 0.9f),
    ];

    public static IReadOnlyList<CarEngine> Add(SceneObject parent, RaceLayout race)
    {
        var resources = parent.Scene.Resources;
        race.AddOpponentGates(Enumerable.Range(FirstNumber, Entries.Length));
        return [.. Entries.Select((entry, index) =>
        {
            var car = CarTemplates.Opponent(resources, entry.Design, $"Opponent {index + 1}");
            var driver = Rival.Enter(resources, car, FirstNumber + index, race.Field, entry.Skill);
            var slot = race.Track.Grid(Track.PlayerSlot - 1 - index);
            (driver.path, car.Object.Active, car.Model.Paint.Material.Color) = (race.Line, false, Rgba.Hex(entry.Paint));
            parent.Add(car.Object, slot.Position, slot.Yaw);
            return driver;
        })];
    }
}
