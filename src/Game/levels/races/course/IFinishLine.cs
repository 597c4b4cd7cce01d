namespace Quennoby.Game.Levels;

public interface IFinishLine
{
    bool finishedPoint { get; }

    /// <summary>1 once the second lap has begun.</summary>
    int secondCheckPoint { get; }
}
