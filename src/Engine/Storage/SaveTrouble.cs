namespace Quennoby.Engine;

/// <summary>What the player should hear about the save.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The save was damaged and set aside, and the whole one before it was used.</summary>
    DamagedPreviousUsed,

    /// <summary>The save was damaged and set aside, and what could still be read of it was used; the rest is lost.</summary>
    DamagedPartlyRead,

    /// <summary>The save was damaged and set aside, and nothing could be used of it, so progress starts again.</summary>
    DamagedStartedFresh,

    /// <summary>The save was not there, as a stop in the middle of a save leaves it on some disks, and the one before it was used.</summary>
    MissingPreviousUsed,

    /// <summary>The disk takes no save: it is full, or it fails to write.</summary>
    CannotSave,

    /// <summary>The folder takes no save: it is read-only, or the player may not write in it.</summary>
    FolderReadOnly,
}
