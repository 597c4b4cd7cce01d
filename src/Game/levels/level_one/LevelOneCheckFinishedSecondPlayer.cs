namespace Quennoby.Game.Levels;

/// <summary>The rivals' finish line. The first of them to cross it ends the race for all nine.</summary>
public sealed class LevelOneCheckFinishedSecondPlayer(IReadOnlyList<CarEngine> secondPlayerCarEngine) : TagGate(Tag)
{
    public const string Tag = "secondPlayer";

    public bool arriveSecondCar { get; private set; }

    public void stopSecondCar()
    {
        foreach (var body in secondPlayerCarEngine.Select(driver => driver.Object.Get<Body>()))
            (body.Velocity, body.AngularVelocity, body.Kinematic) = (Vector3.Zero, Vector3.Zero, true);
    }

    protected override void OnPass(SceneObject passer)
    {
        if (arriveSecondCar) return;
        arriveSecondCar = true;

        // Without the brakes a car would still be coasting at full speed when it is frozen.
        foreach (var driver in secondPlayerCarEngine) (driver.maxSpeed, driver.isBraking) = (0, true);
        After(4.2f, stopSecondCar);
    }
}
