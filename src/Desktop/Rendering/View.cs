namespace Quennoby.Desktop;

/// <summary>Decides what one pass shows: the camera's, or the sun's on its behalf.</summary>
/// <param name="Eye">Where the camera is. Draw ranges count from here in both passes, so that a shadow matches its model.</param>
/// <param name="Smallest">Things narrower than this share of their distance are not worth drawing.</param>
internal readonly record struct View(Frustum Frustum, Vector3 Eye, Layers Sees, float DistanceScale, float Smallest, bool IsSun = false)
{
    public bool Takes(Material material, Layers layer, bool castsShadow) =>
        (layer & Sees) != 0 && (!IsSun || castsShadow && material is { Blend: Blend.Opaque or Blend.Cutout, Overlay: 0 })
        && !(material.Blend == Blend.Faded && material.Color.A == 0);

    public bool InRange(float distance, float from, float upTo) => distance >= from * DistanceScale && distance < upTo * DistanceScale;
}
