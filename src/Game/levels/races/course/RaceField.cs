using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Follows every car round a track, lap after lap.</summary>
public sealed class RaceField(Track track) : Component
{
    private const float NearTheLine = 25;
    private const float RejoinWithin = 4;

    private readonly List<Standing> standings = [];

    public Track Track => track;
    public IReadOnlyList<Standing> Standings => standings;

    public Standing Of(Body body)
    {
        foreach (var standing in standings)
        {
            if (standing.Body == body) return standing;
        }
        standings.Add(new Standing(body));
        Follow(standings[^1]);
        return standings[^1];
    }

    /// <summary>A test for a gate: whether a collider's car is on the lap in which that distance from the start lies.</summary>
    public Func<Collider, bool> Around(float distance) =>
        collider => collider.Body is { } body && MathF.Abs(Of(body).Distance - distance) < track.Length / 2;

    /// <summary>Stands the player's car on the road where it left it, facing the right way.</summary>
    public void Rejoin()
    {
        if (!IsRunning || Scene.Vehicles.Player is not { } car) return;
        var standing = Of(car.Body);
        var site = track.At(standing.Distance).Moved(Math.Clamp(standing.Offset, -RejoinWithin, RejoinWithin), 0);
        car.Chassis.Place(site.Position + Vector3.UnitY * 0.4f, site.Rotation);
    }

    protected override void OnStep()
    {
        var cars = Scene.Vehicles.All;
        for (var i = 0; i < cars.Count; i++)
        {
            if (cars[i].Object.IsLive) Follow(Of(cars[i].Body));
        }
    }

    private void Follow(Standing car)
    {
        var (line, position) = (track.Line, car.Body.Object.Position);
        var index = line.Nearest(position, car.Index);

        // A car that has only just appeared, or has left the road, may be anywhere.
        if (Vector3.Distance(line[index], position) > NearTheLine)
            index += Maths.Wrap(line.Nearest(position) - index + line.Count / 2, line.Count) - line.Count / 2;
        (car.Index, car.Distance, car.Offset) = (index, index * line.Spacing, track.OffsetOf(position, index));
    }
}

/// <summary>Where a car is on the track. Its distance counts on from lap to lap, and is negative on the grid.</summary>
public sealed class Standing(Body body)
{
    public Body Body => body;
    public float Distance { get; internal set; }
    public float Offset { get; internal set; }

    internal int Index { get; set; }
}
