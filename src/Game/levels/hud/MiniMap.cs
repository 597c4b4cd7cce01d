using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>A round view of the map layer from above the player's vehicle, turned so that ahead is up.</summary>
public sealed class MiniMap : Component
{
    private const float Altitude = 200;
    private const float MetresAcross = 340;
    private const float BlipRadius = 8;

    public static Widget Add(Widget parent, Place place)
    {
        var picture = Texture.Blank(256, 256);
        var frame = parent.Panel("miniMap", place);
        (frame.Radius, frame.BlocksPointer) = (Theme.DesignSize.Y, false);
        frame.Picture("Map", picture, Place.Fill(5), Theme.DesignSize.Y);
        frame.Icon(DrivingIcons.Heading, Place.Sized(30, 30), Theme.OnAccent);
        frame.Icon(DrivingIcons.Heading, Place.Sized(22, 22));

        var lens = frame.Object.Add("Map camera");
        lens.Add(new Camera
        {
            Target = picture,
            Sees = Layers.Map,
            FlatHeight = MetresAcross,
            Far = 2 * Altitude,
            Background = Rgba.Hex(0x1D232C),
            PostProcessing = false,
        });
        lens.Add(new MiniMap());
        return frame;
    }

    /// <summary>A dot that only the map shows, to be carried by whatever it stands for.</summary>
    public static SceneObject Blip(Resources resources, Rgba color)
    {
        var mesh = resources.Keep($"map blip {color.ToHex()}", () =>
            new MeshBuilder().Paint(color).Ellipsoid(Vector3.UnitY * 3, new(BlipRadius, 1, BlipRadius)).Build());
        var blip = new SceneObject("Blip") { Layer = Layers.Map };
        blip.Add(new Model(mesh, resources.Keep("map blip", static () => new Material { Unlit = true })) { CastsShadow = false });
        return blip;
    }

    protected override void OnLateFrame()
    {
        if (Scene.Vehicles.Player?.Object is not { } car) return;
        Object.SetPose(car.Position + Vector3.UnitY * Altitude, Turn.Euler(90, Turn.Heading(car.Forward), 0));
    }
}
