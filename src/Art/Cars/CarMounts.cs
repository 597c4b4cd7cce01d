namespace Quennoby.Art;

/// <summary>
/// Empty children of a car's root, where things are fitted. A mount for something flat (a plate, the badge, a decal) faces into the
/// body, so whoever looks along its forward reads it the right way round.
/// </summary>
public sealed class CarMounts
{
    internal CarMounts(SceneObject root, CarLayout layout)
    {
        Spoiler = Mount("Spoiler Mount", layout.Spoiler);
        Siren = Mount("Siren Mount", layout.Siren);
        Freight = Mount("Freight Mount", layout.Freight);
        Neon = Mount("Neon Mount", layout.Neon);
        Badge = Mount("Badge Mount", layout.Badge);
        FrontPlate = Mount("Front Plate", layout.FrontPlate);
        RearPlate = Mount("Rear Plate", layout.RearPlate);
        Eye = Mount("Eye", layout.Eye);
        Driver = Mount("Driver Position", layout.Driver);
        Exhausts = [.. layout.Exhausts.Select(place => Mount("Exhaust", place))];
        Headlights = Pair("Headlight", layout.Headlight);
        TailLights = Pair("Tail Light", layout.TailLight);
        Decals = [.. Enum.GetValues<DecalSlot>().Select(slot => Mount($"Decal Mount {slot}", layout.Decal(slot).Place))];

        SceneObject[] Pair(string name, Place right) => [Mount($"Left {name}", right.Mirrored), Mount($"Right {name}", right)];

        SceneObject Mount(string name, Place place) =>
            root.Add(new SceneObject(name) { LocalPosition = place.Position, LocalRotation = place.Rotation, Layer = Layers.Vehicle });
    }

    public SceneObject Spoiler { get; }
    public SceneObject Siren { get; }

    /// <summary>The middle of the surface that a load stands on: the roof, the bed or the chassis.</summary>
    public SceneObject Freight { get; }

    /// <summary>Just above the ground, under the middle of the body.</summary>
    public SceneObject Neon { get; }

    /// <summary>On the tail, with room for a line of text about 0.4 by 0.07 m.</summary>
    public SceneObject Badge { get; }
    public SceneObject FrontPlate { get; }
    public SceneObject RearPlate { get; }
    public SceneObject Eye { get; }

    /// <summary>The hip point of the driver's seat.</summary>
    public SceneObject Driver { get; }

    /// <summary>Each points the way the gas leaves.</summary>
    public IReadOnlyList<SceneObject> Exhausts { get; }

    /// <summary>Left and right, pointing the way they shine.</summary>
    public IReadOnlyList<SceneObject> Headlights { get; }
    public IReadOnlyList<SceneObject> TailLights { get; }

    /// <summary>By <see cref="DecalSlot"/>.</summary>
    public IReadOnlyList<SceneObject> Decals { get; }
}
