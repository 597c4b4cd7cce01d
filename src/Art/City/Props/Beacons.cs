namespace Quennoby.Art;

/// <summary>What marks the places of a city where something happens. All of it is as bright by night as by day.</summary>
public static class Beacons
{
    private const int Sides = 24;

    /// <summary>A ring of light on the ground, under a thin beam that shows over the roofs.</summary>
    public static SceneObject Zone(Resources resources, string name, Rgba color, float radius)
    {
        var mesh = new MeshBuilder();
        Fade(new(radius, 0), new(radius, 1.8f), 0.7f);
        Fade(new(radius, 0.03f), new(radius * 0.6f, 0.03f), 0.55f);
        Fade(new(0.6f, 9), new(0.3f, 5), 0.6f);
        Fade(new(0.6f, 9), new(1.2f, 110), 0.6f);
        var material = resources.Keep("beacon", () => new Material { Unlit = true, Blend = Blend.Transparent, Overlay = 3 });
        var zone = new SceneObject(name);
        zone.Add(new Model(mesh.Build(), material) { CastsShadow = false });
        return zone;

        void Fade(Vector2 from, Vector2 to, float opacity) => mesh.Sheet(
            Sides, 2, (side, row) => Around(row == 0 ? from : to, side), closed: true, (_, row) => color.Faded(row == 0 ? opacity : 0));

        static Vector3 Around(Vector2 profile, int side) => Vector3.Transform(new Vector3(profile, 0), Turn.Yaw(360f * side / Sides));
    }

    /// <summary>Stands on its edge, round its origin.</summary>
    public static SceneObject Coin(Resources resources) => Bright(resources, "Coin", mesh => mesh
        .Paint(Rgba.Hex(0xE08A00)).Cylinder(new(0, 0, -0.08f), new(0, 0, 0.08f), 0.62f, sides: 16)
        .Paint(Rgba.Hex(0xFFD23E)).Cylinder(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.5f, sides: 16)
        .Paint(Rgba.Hex(0xFFF6C8)).Cylinder(new(0, 0, -0.12f), new(0, 0, 0.12f), 0.26f, sides: 4));

    public static SceneObject Bulb(Resources resources, Rgba color) =>
        Bright(resources, $"Bulb {color.ToHex()}", mesh => mesh.Paint(color).Sphere(default, 0.35f, sides: 8));

    private static SceneObject Bright(Resources resources, string name, Func<MeshBuilder, MeshBuilder> shape)
    {
        var (thing, mesh) = (new SceneObject(name), resources.Keep($"city/{name}", () => shape(new MeshBuilder()).Build()));
        thing.Add(new Model(mesh, CityMaterials.Unlit(resources)) { CastsShadow = false, DrawnUpTo = Parcel.Middling });
        return thing;
    }
}
