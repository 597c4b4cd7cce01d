/*
 * Fills a city with computer-driven traffic from a table whose rows each name a template, a start
 * point and a path. On start the density is read first, because that can write the flag loadAiCars
 * tests, and the loading is then deferred through After. By then both dictionaries must hold every
 * key the table uses, as a missing one throws. The subclass swaps the table and leaves the stored
 * density alone.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Creates the main city's sixteen traffic cars when it is first enabled.</summary>
public class LoadCityAiCars : Component
{
    public const string MediumKey = "mediumTrrafic";

    protected const string Peugot = "city cars ai/peugot Ai", Pride = "city cars ai/pride 132 Ai";
    protected const string Saipa = "city cars ai/Saipa111 Ai", Pars = "city cars ai/pars Ai";

    public Dictionary<int, SceneObject> aiCarPosition { get; } = [];
    public Dictionary<int, SceneObject> pathObjects { get; } = [];

    /// <summary>In the order of creation.</summary>
    public virtual IReadOnlyList<Row> Table =>
    [
        new(3, 3, Peugot), new(1, 1, Peugot), new(4, 2, Peugot), new(0, 0, Pride), new(2, 4, Peugot), new(5, 5, Saipa),
        new(6, 6, Peugot), new(7, 7, Saipa), new(8, 8, Pars), new(9, 9, Peugot), new(10, 10, Peugot), new(11, 11, Pars),
        new(12, 12, Peugot), new(13, 13, Peugot), new(14, 14, Peugot), new(15, 15, Peugot),
    ];

    public void loadAiCars()
    {
        if (!Store.Flag(MediumKey, fallback: true)) return;
        foreach (var (order, row) in Table.Index())
        {
            var (car, point) = (Resources.Get<Template>(row.Template)(), aiCarPosition[row.Point]);
            // Set before the car joins the scene, since CarEngine reads its path once, when it
            // starts.
            car.Get<CarEngine>().path = pathObjects[row.Path];
            car.Add(new ChangeObjectTag(car.Get<CarController>()));
            car.Add(new ActiveAICarHeadLights(car.Get<CarController>()));
            car.Get<Car>().SeatDriver(Resources);
            // The tag sits on a child because ChangeObjectTag rewrites the car's own tag every
            // frame.
            if (order == 3) car.Add("Fourth").Tag = MainSpawner.FourthCarTag;
            // The offset is added along the world's axes and does not turn with the point.
            car.SetPose(point.Position + row.Offset, point.Rotation);
            Object.Add(car);
        }
    }

    protected override void OnStart()
    {
        ReadDensity();
        After(0, loadAiCars);
    }

    protected virtual void ReadDensity()
    {
        if (Store.Flag("lowTrrafic", fallback: true)) Store.Set(MediumKey, true);
    }

    public readonly record struct Row(int Point, int Path, string Template, Vector3 Offset = default);
}

/// <summary>The newer city's fifteen, which come only at medium traffic.</summary>
public sealed class LoadCityAiCarsTwo : LoadCityAiCars
{
    private static readonly string[] Templates =
        [Peugot, Peugot, Peugot, Pride, Peugot, Saipa, Peugot, Saipa, Peugot, Pars, Peugot, Pride, Peugot, Saipa, Peugot];

    /// <summary>
    /// Row i takes point i and path i; car 11 stands 3 further along X than its point.
    /// </summary>
    public override IReadOnlyList<Row> Table =>
        [.. Templates.Select((template, i) => new Row(i, i, template, i == 11 ? Vector3.UnitX * 3 : default))];

    protected override void ReadDensity() { }
}
