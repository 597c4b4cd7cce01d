namespace Quennoby.Game.Shell;

/// <summary>Puts a sky up when the pointer comes onto its object.</summary>
public abstract class SkyPreview : Component, IPointerListener
{
    public required SkyMaterial material { get; init; }

    public void OnPointerEnter() => Scene.Atmosphere.SkyMaterial = material;
}

/// <summary>The preview on a 3D object with a collider.</summary>
public sealed class ChangeSkyboxSelectLevel : SkyPreview;

/// <summary>The preview on a widget.</summary>
public sealed class ChangeSkyboxSceneOne : SkyPreview;
