/*
 * Builds each listed car design and checks its vertices, mounting points and decals, then checks
 * the rosters for repeats and cuts a decal from a plain box. The tests share only the resources,
 * whose log drops its messages.
 */
using Quennoby.Art;

namespace Quennoby.Tests;

public class CarModelTests
{
    private readonly Resources resources = new(new Log(_ => { }));

    [Fact]
    public void Every_design_builds_whole_with_its_fittings_on_the_body()
    {
        Assert.All(CarDesigns.All, design =>
        {
            var car = CarBuilder.Build(resources, design);
            var vertices = car.Root.All<Model>().SelectMany(model => model.Mesh.Vertices);
            // A NaN or infinite component makes a length non-finite, and so the sum, which lets
            // one check cover both vectors.
            Assert.True(
                vertices.All(vertex => float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())), $"{design} has a bad vertex");

            // The margin of 0.4 lets a fitting sit slightly proud of the body, and a distance of 0
            // then means within that box.
            var body = car.Bounds.Grown(0.4f);
            var mounts = car.Mounts;
            Assert.All([mounts.Spoiler, mounts.Siren, mounts.Badge, mounts.FrontPlate, mounts.RearPlate, mounts.Driver, mounts.Freight],
                mount => Assert.True(body.DistanceTo(mount.Position) == 0, $"{design}: {mount}"));
            Assert.All(Enum.GetValues<DecalSlot>(), slot => Assert.True(car.AddDecal(slot).Mesh.Indices.Length > 0, $"{design}: {slot}"));
        });
    }

    [Fact]
    public void No_picker_offers_one_design_twice()
    {
        Assert.All([CarRosters.Showroom, CarRosters.Garage, CarRosters.Workshop, [.. CarRosters.Opponents.Select(row => row.Design)]],
            roster => Assert.Distinct(roster));
    }

    [Fact]
    public void A_decal_is_cut_to_its_box_and_only_lands_on_what_faces_it()
    {
        var wall = new MeshBuilder().Box(default, new(4, 4, 0.1f)).Build();
        var decal = Decal.Project(wall, default, Quaternion.Identity, new(1, 0.5f, 1));
        Assert.Equal(new Vector2(1, 0.5f), new Vector2(decal.Bounds.Size.X, decal.Bounds.Size.Y));
        // The box is deep enough to take in both broad sides of the wall, so a wholly negative Z
        // shows that just one of them took the decal.
        Assert.True(decal.Bounds.Max.Z < 0);
    }
}
