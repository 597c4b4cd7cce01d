namespace Quennoby.Game.Levels;

/// <summary>The one-against-one race of the newer city, which has one route.</summary>
public sealed class ManageCarsRacing(DuelStage stage, DuelLevel level) : DuelManager(stage, level)
{
    public const int RouteCount = 1;
}
