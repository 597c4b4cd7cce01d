namespace Quennoby.Engine;

/// <summary>
/// Fills a scene, yielding how far it has come from 0 to 1. A background load takes one of these slices a frame while the old
/// scene plays on, so a builder only makes objects: writing keys and changing the running game is for its components.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(Scene scene);

public sealed record SceneEntry(int Index, string Name, SceneBuilder Build);
