namespace Quennoby.Game.Common;

/// <summary>The tags by which triggers know a car.</summary>
public static class CarTags
{
    /// <summary>On the root of the player's car, which carries its solid collider.</summary>
    public const string Player = "Player";

    /// <summary>On a child of the player's car; the race checkpoints listen for it.</summary>
    public const string Racer = "carPlayer";

    /// <summary>On the box by which the walker finds the player's own car.</summary>
    public const string OwnCar = "PlayerCar";

    /// <summary>On the box by which the walker finds a traffic car.</summary>
    public const string Traffic = "CityAiCar";
}
