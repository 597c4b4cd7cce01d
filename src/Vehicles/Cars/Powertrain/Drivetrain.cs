namespace Quennoby.Vehicles;

/// <summary>Which wheels the engine drives. The names are shown to the player as they stand.</summary>
public enum Drivetrain
{
    FWD,
    RWD,
    AWD,

    /// <summary>All four, mostly the rear.</summary>
    BIASED,
}
