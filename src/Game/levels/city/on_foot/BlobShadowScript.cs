using Quennoby.Art;

namespace Quennoby.Game.Levels;

/// <summary>
/// Lays a shadow on the ground straight below its object, smaller and fainter the higher the object is, or puts it out of sight
/// when there is no ground within reach.
/// </summary>
public sealed class BlobShadowScript(SceneObject _parent) : Component
{
    private const float Reach = 100;
    private const float ProbeHeight = 0.5f;

    /// <summary>The height at which the shadow has faded away.</summary>
    private const float FadeHeight = 5;
    private const Layers _layerMask = Layers.Ground | Layers.Default;

    private static readonly Vector3 _parentOffset = new(0, 0.01f, 0), OutOfSight = new(0, 1000, 0);

    private Material? material;

    public static void Fit(Resources resources, SceneObject caster, float width)
    {
        caster.Add("Shadow Probe", Vector3.UnitY * ProbeHeight)
            .Add(new BlobShadowScript(caster.Add(SoftShadow.Disc(resources, 1.6f * width))));
    }

    /// <summary>How high its object stands above the ground under it, as last measured.</summary>
    public float Height { get; private set; }

    protected override void OnStart() => material = _parent.Find<Model>()?.UnshareMaterial();

    protected override void OnLateFrame()
    {
        if (Scene.Physics.Raycast(new Ray(Object.Position, -Vector3.UnitY), Reach, out var hit, _layerMask))
        {
            Height = MathF.Max(0, Object.Position.Y - ProbeHeight - hit.Point.Y);
            var lift = Maths.Clamp01(Height / FadeHeight);
            _parent.SetPose(hit.Point + _parentOffset, Turn.Between(Vector3.UnitY, hit.Normal));
            _parent.LocalScale = new Vector3(1 - 0.5f * lift, 1, 1 - 0.5f * lift);
            material?.Color = Rgba.White.Faded(1 - lift);
        }
        else _parent.Position = OutOfSight;
    }
}
