/*
 * Merges twelve posed figures into a single mesh and model beside the start of a race, so the
 * whole crowd is one scene object with one draw distance.
 */
namespace Quennoby.Art;

/// <summary>People on both pavements before a street race's start line.</summary>
public static class Spectators
{
    private const int Count = 12;
    private const float PavementHeight = 0.15f;

    private static readonly Outfit[] Outfits = [Outfit.Player, Outfit.Suit, Outfit.Mechanic];
    private static readonly Stance[] Stances = [Stance.Standing, Stance.Presenting, Stance.Working, Stance.Standing];

    public static SceneObject Along(Resources resources, StreetRace race)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < Count; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            // Even figures take one side and odd ones the other. The gap from the road's edge
            // cycles through 0.9, 1.3 and 1.7, while the other offset falls from -3 to -17.3.
            var spot = race.Start.Moved(side * (race.Width / 2 + 0.9f + i % 3 * 0.4f), -3 - i * 1.3f);
            using (mesh.At(spot.Position + Vector3.UnitY * (PavementHeight + Figure.HipHeight), Turn.Yaw(spot.Yaw - side * 110)))
                mesh.Person(Outfits[i % Outfits.Length], Stances[i / 2 % Stances.Length]);
        }
        var crowd = new SceneObject("Spectators");
        crowd.Add(new Model(mesh.Build(), Facets.Matt(resources)) { DrawnUpTo = 150 });
        return crowd;
    }
}
