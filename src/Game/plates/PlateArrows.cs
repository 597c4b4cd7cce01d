using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Plates;

public sealed class UpPelakCarOne(ManageNumber manageNumber, int position) : ArrowTap(() => manageNumber.plusPelak(position));

public sealed class DownPelakCarOne(ManageNumber manageNumber, int position) : ArrowTap(() => manageNumber.minusPelak(position));

/// <summary>The sixteen 3D arrows over and under a rear plate. They show and hide with the plate's camera.</summary>
internal static class PlateArrows
{
    // Clear of the bumper, which would hide them and take their taps.
    private const float StandOff = 0.14f;

    public static void Add(Resources resources, SceneObject view, ManageNumber editor, Vector3 eye)
    {
        var material = resources.Keep("plate arrow", () => new Material { Color = Theme.Accent * 0.8f, Glow = Theme.Accent * 0.4f });
        var mesh = resources.Keep("plate arrow mesh", () =>
            new MeshBuilder().Prism([new(-0.017f, -0.014f), new(0, 0.018f), new(0.017f, -0.014f)], -0.005f, 0.005f).Build());
        foreach (var (position, place) in NumberPlate.Places.Index())
        {
            var word = NumberWords.Of(position + 1);
            Arrow($"UpPelak{word}CarOne", place.X, 1).Add(new UpPelakCarOne(editor, position));
            Arrow($"DownPelak{word}CarOne", place.X, -1).Add(new DownPelakCarOne(editor, position));
        }

        // Each lies on the camera's line to its character, so that it seems to stand right over it.
        SceneObject Arrow(string name, float x, int way)
        {
            var arrow = view.Add(name, Vector3.Lerp(new(x, way * 0.1f, 0), eye, StandOff / -eye.Z));
            arrow.LocalRotation = Turn.About(Vector3.UnitZ, way > 0 ? 0 : 180);
            arrow.Add(new Model(mesh, material) { CastsShadow = false });
            arrow.Add(Collider.Box(new(0.038f, 0.05f, 0.01f)));
            return arrow;
        }
    }
}
