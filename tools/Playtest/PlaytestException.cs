namespace Quennoby.Playtest;

/// <summary>A line did not hold, or could not be understood.</summary>
public sealed class PlaytestException(string message) : Exception(message);
