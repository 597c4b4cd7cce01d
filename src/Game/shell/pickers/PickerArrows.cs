/*
 * Keeps two groups of arrows at the left and right edges of a camera's view and shows those that
 * belong to the picker's current position. The groups hang below the camera's object and so move
 * with it; each late frame sets them anew, which follows changes of field of view, window size or
 * interface scale. Callers make the set with Before, add arrows, and call ShowAt at each step.
 */
namespace Quennoby.Game.Shell;

/// <summary>3D arrows that ride at both edges of a camera's picture. The next thing lies to the left, the way the reader goes.</summary>
public sealed class PickerArrows : Component
{
    private const float Depth = 2.5f;
    private const float Margin = 92;

    private readonly Camera lens;
    private readonly SceneObject nextArrows, previousArrows;
    private readonly List<(SceneObject Arrow, int ShownAt)> arrows = [];
    private readonly Mesh mesh = Chevron();
    private readonly Material material = new() { Color = Theme.Accent * 0.8f, Glow = Theme.Accent * 0.3f };

    private PickerArrows(Camera lens, SceneObject group) =>
        (this.lens, nextArrows, previousArrows) = (lens, group.Add("nextArrows"), group.Add("previousArrows"));

    public static PickerArrows Before(Camera lens, string name)
    {
        var group = lens.Object.Add(name);
        return group.Add(new PickerArrows(lens, group));
    }

    /// <param name="shownAt">The position in the picker at which the arrow shows.</param>
    public SceneObject AddNext(string name, int shownAt) => Add(nextArrows.Add(name), shownAt);

    /// <inheritdoc cref="AddNext"/>
    public SceneObject AddPrevious(string name, int shownAt) => Add(previousArrows.Add(name, yaw: 180), shownAt);

    public void ShowAt(int position)
    {
        foreach (var (arrow, shownAt) in arrows) arrow.Active = shownAt == position;
    }

    /// <summary>
    /// Places the groups as soon as the set is enabled, without waiting for the next late frame.
    /// </summary>
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        // Half the height that the camera sees at this depth: for a field of view of 40 degrees,
        // 2.5 × tan 20° ≈ 0.91.
        var halfHeight = Depth * MathF.Tan(Maths.Radians(lens.FieldOfView / 2));
        // Half the visible width, less the margin. At a width of 1280 and a scale of 1, the factor
        // is 1 - 184 / 1280 ≈ 0.856, which puts the arrow's middle 548 pixels from the centre, 92
        // from the edge.
        var x = halfHeight * lens.Aspect * (1 - 2 * Margin * App.Ui.Scale / App.Display.Size.X);
        (nextArrows.LocalPosition, previousArrows.LocalPosition) = (new(-x, 0, Depth), new(x, 0, Depth));
    }

    private SceneObject Add(SceneObject arrow, int shownAt)
    {
        arrow.Add(new Model(mesh, material) { CastsShadow = false });
        arrow.Add(Collider.Box(new(0.3f, 0.36f, 0.06f)));
        arrows.Add((arrow, shownAt));
        return arrow;
    }

    private static Mesh Chevron()
    {
        var mesh = new MeshBuilder();
        // One arm is built twice, the second time mirrored in y. The arms meet on the left, so a
        // next arrow points left as it is and a previous one is turned by 180 degrees.
        foreach (var side in (int[])[1, -1])
        {
            using (mesh.At(default, scale: new Vector3(1, side, 1)))
                mesh.Prism([new(-0.08f, 0), new(0.02f, 0.13f), new(0.08f, 0.13f), new(-0.02f, 0)], -0.02f, 0.02f);
        }
        return mesh.Build();
    }
}
