/*
 * Installs each of four rooms in a scene of its own, then checks that a ray meets the ground at
 * height 0 and that no model has a vertex where the camera circles. The rooms are looked up by the
 * name that the theory is given.
 */
using Quennoby.Art;

namespace Quennoby.Tests;

public class RoomTests
{
    private static readonly Dictionary<string, Func<Resources, Room>> Rooms = new()
    {
        ["showroom"] = ShowroomHall.Build,
        ["garage"] = GarageInterior.Build,
        ["forecourt"] = Forecourt.Build,
        ["workshop"] = WorkshopHall.Build,
    };

    public static TheoryData<string> Names => [.. Rooms.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_car_has_ground_to_stand_on_and_no_prop_stands_in_the_cameras_orbit(string name)
    {
        using var rig = new Rig(scene => Rooms[name](scene.Resources).Install(scene));
        Assert.True(rig.Scene.Physics.Raycast(new Ray(new Vector3(1, 1, 4), -Vector3.UnitY), 2, out var hit, Layers.Ground));
        Assert.Equal(0, hit.Point.Y, 0.001f);

        // Vertices are taken to world space before they are measured. The radius is counted from
        // the origin in three dimensions, and anything at or below 0.3, such as the floor, is let
        // through.
        var intruders = rig.Scene.Root.All<Model>()
            .SelectMany(model => model.Mesh.Vertices.Select(vertex => model.Object.PointToWorld(vertex.Position)))
            .Where(point => point.Y is > 0.3f and < 8 && point.Length() < Room.ClearRadius + 0.2f);
        Assert.Empty(intruders);
    }
}
