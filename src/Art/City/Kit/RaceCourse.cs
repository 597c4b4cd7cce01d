/*
 * Closes a race's route off from the rest of the town. Build pairs each street with the next, and
 * the last with the first, so every pair is one junction of the loop and gets a parcel of its own.
 * Barriers and arrows are drawn in frames taken from the streets, and each parcel is finished
 * alone, with its materials in place, because the course is not part of a CityScenery.
 */
namespace Quennoby.Art;

/// <summary>What turns streets into a race course.</summary>
public static class RaceCourse
{
    private const float BarrierSetBack = 4;

    /// <summary>
    /// Barriers across every street that leaves the route, with arrows at the corners, and the start line under its gantry.
    /// </summary>
    public static SceneObject Build(Resources resources, StreetPlan plan, StreetRace race)
    {
        var course = new SceneObject("Race course");
        foreach (var (arriving, onward) in race.Streets.Zip([.. race.Streets.Skip(1), race.Streets[0]]))
        {
            var parcel = new Parcel(resources, "Barriers");
            // Leaves open the way onward and the way back along the arriving street.
            foreach (var side in plan.Leaving(arriving.To).Where(side => side != onward && side.To != arriving.From))
            {
                using (parcel.At(side.PointAt(plan.MouthOf(side, side.From) + BarrierSetBack), side.Yaw))
                    Barrier(parcel, 2 * (side.Kind.HalfWidth + Block.PavementWidth));
            }
            if (arriving.Direction != onward.Direction) Arrows(parcel, plan, arriving, onward);
            course.Add(parcel.Finish());
        }
        course.Add(StartLine(resources, race));
        return course;
    }

    private static void Barrier(Parcel parcel, float width)
    {
        Vector2[] profile = [new(-0.45f, 0), new(-0.15f, 1.05f), new(0.15f, 1.05f), new(0.45f, 0)];
        var mesh = parcel.Plain;
        // Prisms are drawn along z, so the mesh is turned to run across the street. The obstacle
        // below stays in the parcel's frame, where the width is along x.
        using (mesh.At(default, Turn.Yaw(90)))
        {
            foreach (var (index, z) in GroundPlane.Spread(width, 2).Index())
                mesh.Paint(index % 2 == 0 ? CityColors.Red : CityColors.White).Prism(profile, z - 0.96f, z + 0.96f);
        }
        parcel.Obstacle(new(0, 1, 0.3f), new(width, 2, 1.4f));
    }

    private static void Arrows(Parcel parcel, StreetPlan plan, Street arriving, Street onward)
    {
        var overBarrier = plan.Leaving(arriving.To).Any(street => street.Direction == arriving.Direction);
        // The board stands across the junction: 1 behind the barrier if a street goes straight on
        // there, otherwise 0.3 past the mouth.
        var ahead = arriving.Length + plan.MouthOf(arriving, arriving.To) + (overBarrier ? BarrierSetBack + 1 : 0.3f);
        using var frame = parcel.At(arriving.PointAt(ahead), arriving.Yaw);
        var uv = SignBoards.Uv(Sign.Chevrons);
        // A left turn mirrors the picture: X 0.2 and width 0.1 become X 0.3 and width -0.1.
        if (Vector3.Dot(onward.Direction, arriving.Right) < 0) uv = uv with { X = uv.Right, Width = -uv.Width };
        parcel.Plain.Paint(CityColors.Iron).Box(new(0, 2.3f, 0.15f), new(14.2f, 1.95f, 0.15f));
        parcel.Plain.Post(new(-6, 0, 0.3f), 0.2f, 3).Post(new(6, 0, 0.3f), 0.2f, 3);
        parcel.Signs.Plate(new(0, 2.3f, 0), Vector3.UnitX * 14, Vector3.UnitY * 1.75f, uv);
    }

    private static SceneObject StartLine(Resources resources, StreetRace race)
    {
        var parcel = new Parcel(resources, "Start line");
        using (parcel.At(race.Start.Position, race.Start.Yaw))
        {
            parcel.Gantry(Sign.StartLine, default, race.Width + 1.2f, height: 5.5f);
            Lots.Chequer(parcel, Rect.Around(default, new(race.Width, 3)), height: 0.02f);
        }
        return parcel.Finish();
    }
}
