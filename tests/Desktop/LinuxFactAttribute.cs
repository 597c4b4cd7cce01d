namespace Quennoby.Tests;

/// <summary>A test of what the game does on Linux alone, which other systems report as skipped.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "It tries what the game does on Linux alone.";
    }
}
