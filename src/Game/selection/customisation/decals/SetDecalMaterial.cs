using Quennoby.Art;

namespace Quennoby.Game.Selection;

/// <summary>Puts a brand's emblem on the decal of its object.</summary>
public sealed class SetDecalMaterial(string materialName) : Component
{
    protected override void OnCreate() => Object.Get<Model>().Material = Resources.Find<Material>(Stickers.BrandFolder + materialName);
}
