using Quennoby.Art;

namespace Quennoby.Game.Levels;

/// <summary>Lays a shadow on the ground straight below its object, or puts it out of sight when there is none within reach.</summary>
public sealed class BlobShadowScript(SceneObject _parent) : Component
{
    private const float Reach = 100;
    private const Layers _layerMask = Layers.Ground | Layers.Default;

    private static readonly Vector3 _parentOffset = new(0, 0.01f, 0), OutOfSight = new(0, 1000, 0);

    public static void Fit(Resources resources, SceneObject caster, float width)
    {
        var half = new Vector3(width / 2);
        caster.Add("Shadow Probe", Vector3.UnitY * 0.5f)
            .Add(new BlobShadowScript(caster.Add(ContactShadow.Under(resources, new(-half, half)))));
    }

    protected override void OnLateFrame()
    {
        if (Scene.Physics.Raycast(new Ray(Object.Position, -Vector3.UnitY), Reach, out var hit, _layerMask))
            _parent.SetPose(hit.Point + _parentOffset, Turn.Between(Vector3.UnitY, hit.Normal));
        else _parent.Position = OutOfSight;
    }
}
