namespace Quennoby.Game.Levels;

/// <summary>Marks an object that may go out of sight. It does nothing when that happens.</summary>
public sealed class AutoInvisible : Component;
