namespace Quennoby.Art;

/// <summary>
/// A place to show a car in. The car stands on its origin, at floor level, and nothing comes between it and a camera that
/// is up to <see cref="ClearRadius"/> away.
/// </summary>
/// <param name="Object">In no scene yet.</param>
/// <param name="Reflection">What paint mirrors there. Out of doors it is null: the sky.</param>
public sealed record Room(SceneObject Object, Sky? Reflection, Rgba Ambient)
{
    public const float ClearRadius = 11;

    /// <summary>Where the car's tyres touch the floor, and the way it faces.</summary>
    public SceneObject CarSpot { get; } = Object.Add("Car Spot");

    /// <summary>Makes this the one setting of a scene, with its light. Returns the sun, which casts the car's shadow.</summary>
    public Light Install(Scene scene)
    {
        scene.Add(Object);
        (scene.Atmosphere.Reflection, scene.Atmosphere.Ambient, scene.Atmosphere.ShadowReach) = (Reflection, Ambient, 2 * ClearRadius);
        var sun = scene.Add("Sun");
        sun.Rotation = Turn.Euler(64, 160, 0);
        return sun.Add(new Light(LightKind.Sun) { Intensity = 0.9f });
    }
}
