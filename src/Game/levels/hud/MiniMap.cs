using Quennoby.Art;

namespace Quennoby.Game.Levels;

/// <summary>A round view of the map layer from above the player, turned so that ahead is up.</summary>
public sealed class MiniMap(Widget frame, Widget marks, SceneObject lens) : Component
{
    public const float Size = 184;

    private const float Altitude = 200;
    private const float MetresAcross = 340;
    private const float BlipRadius = 8;
    private const float MarkSize = 24;

    private readonly List<(SceneObject Place, Widget Mark)> marked = [];

    public Widget Root { get; } = frame;

    /// <summary>Adds one in the top left corner.</summary>
    public static MiniMap Add(Widget parent)
    {
        var picture = Texture.Blank(256, 256);
        var frame = parent.Panel("miniMap", Place.TopLeft(Theme.Margin, Theme.Margin, Size, Size));
        (frame.Radius, frame.BlocksPointer) = (Theme.DesignSize.Y, false);
        frame.Picture("Map", picture, Place.Fill(5), Theme.DesignSize.Y);
        var marks = frame.Group("Marks");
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
        lens.Add(new FollowTarget { Offset = Vector3.UnitY * Altitude, Pitch = 90 });
        return frame.Object.Add(new MiniMap(frame, marks, lens));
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

    /// <summary>Marks a place for as long as its object shows. While it lies off the map, the mark keeps to the rim.</summary>
    public void Mark(SceneObject place, Outline icon, Rgba color)
    {
        var mark = marks.Add("Mark", Panel.Flat(color, MarkSize / 2), Place.Sized(MarkSize, MarkSize));
        mark.Icon(icon, Place.Fill(4), Theme.OnAccent);
        marked.Add((place, mark));
    }

    protected override void OnLateFrame()
    {
        const float Radius = Size / 2 - 5;
        foreach (var (place, mark) in marked)
        {
            mark.Visible = place.IsLive;
            if (!place.IsLive) continue;
            var at = lens.PointToLocal(place.Position).AsVector2() * (2 * Radius / MetresAcross);
            at /= MathF.Max(1, at.Length() / Radius);
            mark.Place = Place.Centre(at.X, at.Y, MarkSize, MarkSize);
        }
    }
}
