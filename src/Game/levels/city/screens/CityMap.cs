/*
 * Shows a live map by letting a second camera look straight down from 300 above what it follows
 * and draw into a texture on a panel. Add builds the camera, the panel and the component; Mark
 * then ties an icon to a place, and each late frame puts the icons where the camera sees their
 * places. The pointer never moves, since the camera does.
 */
using Quennoby.Art;

namespace Quennoby.Game.Levels;

/// <summary>The minimap, turned so that the player heads up. A marked place that lies off it keeps to its edge.</summary>
public sealed class CityMap(Widget frame, Camera camera) : Component
{
    public const float Size = 190;

    private const float Metres = 420;
    private const float MarkSize = 24;

    private readonly List<(SceneObject Place, Widget Mark)> marks = [];

    public static CityMap Add(Widget parent, Place place)
    {
        var picture = new Texture(256, 256, () => new uint[256 * 256]) { Mipmapped = false, Repeats = false };
        var eye = parent.Object.Scene.Add("Map Camera");
        eye.Add(new FollowTarget { Offset = Vector3.UnitY * 300, Pitch = 90 });
        var camera =
            eye.Add(new Camera { Target = picture, FlatHeight = Metres, Sees = Layers.Map, Background = Theme.Panel with { A = 1 } });

        var frame = parent.Panel("Map", place);
        frame.BlocksPointer = false;
        frame.Picture("Streets", picture, Place.Fill(3), Theme.PanelRadius - 3).Color = Rgba.Grey(0.8f);
        var marks = frame.Group("Marks");
        frame.Icon(CityIcons.Pointer, Place.Sized(26, 26), Rgba.Black);
        frame.Icon(CityIcons.Pointer, Place.Sized(20, 20), Theme.Accent);
        return frame.Object.Add(new CityMap(marks, camera));
    }

    /// <summary>Marks a place for as long as its object shows.</summary>
    public void Mark(SceneObject place, Outline icon, Rgba color)
    {
        var mark = frame.Add("Mark", Panel.Flat(color, MarkSize / 2), Place.Sized(MarkSize, MarkSize));
        mark.Icon(icon, Place.Fill(4), Theme.OnAccent);
        marks.Add((place, mark));
    }

    protected override void OnEnable() => camera.Enabled = true;

    protected override void OnDisable() => camera.Enabled = false;

    protected override void OnLateFrame()
    {
        // (190 - 24) / 2 - 3 = 80, the farthest a mark's centre may lie from the middle on either
        // axis.
        const float Edge = (Size - MarkSize) / 2 - 3;
        foreach (var (place, mark) in marks)
        {
            mark.Visible = place.IsLive;
            if (!place.IsLive) continue;
            // In the camera's own space, so the marks turn with the picture. 100 metres become
            // about 45 units.
            var at = camera.Object.PointToLocal(place.Position) * (Size / Metres);
            // Both axes shrink by one factor, which keeps the direction true: (160, 40) is divided
            // by 2 and lands on the edge at (80, 20). Within the edge the factor is 1.
            at /= MathF.Max(1, MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) / Edge);
            mark.Place = Place.Centre(at.X, at.Y, MarkSize, MarkSize);
        }
    }
}
