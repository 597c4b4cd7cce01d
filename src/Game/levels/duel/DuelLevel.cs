namespace Quennoby.Game.Levels;

/// <summary>What the one-against-one race takes over from its level. The race city has no fuel and no zones.</summary>
/// <param name="startTransform">Moved to the player's place on the grid, for whoever puts the car there.</param>
/// <param name="cityAiCarsGroup">The traffic with its spawner. Cars that were left out would pile up at the barriers.</param>
/// <param name="ResumeFreeRide">Undoes what the level did when it opened the route choice.</param>
public sealed record DuelLevel(SceneObject startTransform, SceneObject cityAiCarsGroup, Action ResumeFreeRide)
{
    public DisplayFuelConsumption? displayFuelConsumption { get; init; }

    /// <summary>Holds the race zone, the refill points and the missions, with their marks on the map.</summary>
    public SceneObject? racePointGroup { get; init; }
}
