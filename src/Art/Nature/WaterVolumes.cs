namespace Quennoby.Art;

/// <summary>The room under a sheet of water, which the level fills with what water does to a car.</summary>
public static class WaterVolumes
{
    public const string Tag = "Water";
    public const float Depth = 3;

    /// <summary>A volume of that size across, from the surface at <paramref name="surface"/> down.</summary>
    public static SceneObject Under(SceneObject parent, Vector3 surface, Vector2 size, float yaw = 0)
    {
        var volume = parent.Add("Water Volume", surface - Vector3.UnitY * (Depth / 2), yaw);
        volume.Tag = Tag;
        volume.Add(Trigger.Box(size.OnGround(Depth)));
        return volume;
    }
}
