namespace Quennoby.Engine;

/// <summary>An object is on one layer. Cameras and ray casts take a set of them.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,

    /// <summary>What can be driven and walked on.</summary>
    Ground = 2,
    Vehicle = 4,
    Character = 8,

    /// <summary>Drawn by the minimap's camera only.</summary>
    Map = 16,

    /// <summary>What is steered round, and kept clear of when things are placed.</summary>
    Obstacle = 32,
    All = ~0,
}
