namespace Quennoby.Game.Levels;

/// <summary>The rivals' finish line. The first of them to cross it ends the race for all nine.</summary>
public sealed class LevelOneCheckFinishedSecondPlayer(IReadOnlyList<CarEngine> secondPlayerCarEngine) : TagGate(Tag)
{
    public const string Tag = "secondPlayer";

    public bool arriveSecondCar { get; private set; }

    public void stopSecondCar()
    {
        foreach (var driver in secondPlayerCarEngine) driver.Object.Get<Body>().Kinematic = true;
    }

    protected override void OnPass(SceneObject passer)
    {
        if (arriveSecondCar) return;
        arriveSecondCar = true;

        // A driver that is switched off parks its car, which would otherwise still be coasting at speed when it is frozen.
        foreach (var driver in secondPlayerCarEngine) (driver.maxSpeed, driver.Enabled) = (0, false);
        After(4.2f, stopSecondCar);
    }
}
