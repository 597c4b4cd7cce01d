/*
 * Tests small scene helpers: mesh building, a gate trigger, texture baking and the JPEG encoder.
 * The scene tests set up a Rig, let it run for some frames and inspect the objects or files left
 * behind. Files go to a temporary folder that is deleted after each test.
 */
using Quennoby.Desktop;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;
using Quennoby.Services;

namespace Quennoby.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_square_gets_a_back_and_then_splits_into_front_and_back()
    {
        using var rig = new Rig(scene =>
        {
            var square = scene.Add(new CreateMesh()).Object;
            square.Add(new NewBackMesh());
            square.Add(new RuntimeMeshExample());
        });
        rig.Wait(0.3f);
        Mesh front = rig.Scene.Find("SubMesh1")!.Get<Model>().Mesh, back = rig.Scene.Find("SubMesh2")!.Get<Model>().Mesh;
        Assert.Equal([0, 3, 1, 0, 2, 3], front.Indices);
        // The back uses vertices 4 to 7 in the opposite winding, so it faces away: 0, 3, 1 in
        // front answers to 4, 5, 7 behind.
        Assert.Equal([4, 5, 7, 4, 7, 6], back.Indices);
        Assert.Equal((-Vector3.UnitZ, Vector3.UnitZ), (front.Vertices[0].Normal, back.Vertices[4].Normal));
    }

    [Fact]
    public void The_gate_ignores_a_collider_with_no_parent_instead_of_removing_the_scene()
    {
        using var rig = new Rig(scene =>
        {
            scene.Add(new DestroyAiCarsForOutGarage()).Object.Add(Trigger.Sphere(5));
            // This object has a collider but no parent, so removing a collider's parent would
            // reach past the object itself.
            scene.Add(new Body()).Object.Add(Collider.Sphere(1));
        });
        rig.Wait(0.2f);
        Assert.NotNull(rig.Scene.Find(nameof(Body)));
    }

    [Fact]
    public void A_bake_is_dilated_and_its_name_cannot_lead_out_of_the_data_folder()
    {
        // The data folder is one level below the temporary one, so a file written outside it would
        // still be found by the search.
        var data = Path.Combine(folder.FullName, "data");
        using var rig = new Rig(AddBaker, host: Host.In(data));
        // The M key starts the bake.
        rig.App.Input.ReportKey(Key.M, true);
        rig.Frames(2);

        var file = Assert.Single(folder.GetFiles("*.png", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(data, "Textures"), file.DirectoryName);
        var picture = new MediaDecoder().Picture(File.ReadAllBytes(file.FullName))!;
        // Row 15 is the bottom one. The square covers columns 0 to 7 of 16, and dilation adds
        // three, so column 10 is white and column 11 still black.
        Assert.Equal([Rgba.White, Rgba.White, Rgba.Black, Rgba.Black], [picture[0, 15], picture[10, 15], picture[11, 15], picture[0, 0]]);
    }

    [Fact]
    public void A_failed_export_is_logged()
    {
        // A plain file takes the name of the folder that the export needs.
        File.WriteAllText(Path.Combine(folder.FullName, "Textures"), "in the way");
        using var rig = new Rig(AddBaker, host: Host.In(folder.FullName));
        rig.App.Input.ReportKey(Key.M, true);
        rig.Frames(2);
        Assert.Contains(rig.Lines, line => line.Contains("was not saved"));
    }

    [Fact]
    public void A_JPEG_of_an_awkward_size_reads_back_close_to_its_source()
    {
        // JPEG works in blocks of 8 pixels, and neither 37 nor 21 is a multiple of 8, so the right
        // and bottom blocks are partly filled.
        var source = Painter.Texture(37, 21, painter => painter.Shade((u, v) => new Rgba(u, v, u < 0.3f ? 1 : 0)));
        var read = new MediaDecoder().Picture(Jpeg.Encode(source))!;
        Assert.Equal((37, 21), (read.Width, read.Height));
        // The format is lossy, so the average colour distance is limited instead of asking for
        // equal pixels.
        var errors = source.Pixels.Zip(read.Pixels, (a, b) => Vector4.Distance(Rgba.Unpack(a).Vector, Rgba.Unpack(b).Vector));
        Assert.InRange(errors.Average(), 0, 0.03f);
    }

    // A white square that takes up the bottom left quarter of its texture.
    private static void AddBaker(Scene scene)
    {
        // The name climbs two folders up, which would lead outside the data folder if it were used
        // as a path unchanged.
        var square = scene.Add("../../square");
        square.Add(new CreateMesh { UV_MaterialDisplay = [new(0, 0), new(0.5f, 0), new(0, 0.5f), new(0.5f, 0.5f)] });
        scene.Add(new ShaderBaker
        {
            objectToBake = square,
            uvMaterial = new Material(),
            dilateMat = new Dilation(),
            backgroundColor = Rgba.Black,
            textureDim = (16, 16),
        });
    }
}
