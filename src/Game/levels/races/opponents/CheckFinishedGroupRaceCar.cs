namespace Quennoby.Game.Levels;

/// <summary>One opponent's finish line. It takes turns with the second checkpoint, and the second pass of the two stops the car.</summary>
public sealed class CheckFinishedGroupRaceCar(int number) : TagGate(OpponentTags.Finishing[number - 1])
{
    public required Collider secondCheckPointCar { get; init; }
    public int counter { get; internal set; }

    protected override void OnPass(SceneObject passer)
    {
        (Collider.Enabled, secondCheckPointCar.Enabled) = (false, true);
        if (++counter == 2) passer.Find<CarEngine>()?.isBraking = true;
    }
}

public sealed class SecondCheckpointGroupRaceCar(int number) : TagGate(OpponentTags.AtSecondCheckpoint(number))
{
    public required CheckFinishedGroupRaceCar checkFinishedGroupRaceCar { get; init; }

    protected override void OnPass(SceneObject passer)
    {
        checkFinishedGroupRaceCar.counter++;
        (Collider.Enabled, checkFinishedGroupRaceCar.Collider.Enabled) = (false, true);
    }
}
