namespace Quennoby.Art;

public enum SpotKind
{
    /// <summary>An object whose one model waits for its material.</summary>
    Material,

    /// <summary>An object whose one model waits for a picture.</summary>
    Picture,

    /// <summary>An object whose emitter waits for its material.</summary>
    Smoke,

    /// <summary>An empty object that marks where a template's copy belongs.</summary>
    Template,
}

/// <summary>A part of a city that is bare until the packaged resource at that path is put on it.</summary>
public readonly record struct Spot(SpotKind Kind, string Path, SceneObject Object);
