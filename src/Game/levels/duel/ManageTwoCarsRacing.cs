namespace Quennoby.Game.Levels;

/// <summary>The one-against-one race of the main city and of the race city, over either of two routes.</summary>
public sealed class ManageTwoCarsRacing(DuelStage stage, DuelLevel level) : DuelManager(stage, level)
{
    public const int RouteCount = 2;
}
