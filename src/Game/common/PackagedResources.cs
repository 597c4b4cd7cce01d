/*
 * Passes one Resources object to each asset family's own Register method, which keeps the paths
 * and loaders with the family itself, so a family added to the game needs its own call in this
 * list.
 */
using Quennoby.Art;
using Quennoby.Game.GarageShops;
using Quennoby.Game.Monetisation;
using Quennoby.Game.Selection;

namespace Quennoby.Game.Common;

/// <summary>Everything that the game loads by path.</summary>
public static class PackagedResources
{
    public static void Register(Resources resources)
    {
        Skies.Register(resources);
        CarNoises.Register(resources);
        People.Register(resources);
        LabelSprites.Register(resources);
        NotificationManager.Register(resources);
        Pictures.Register(resources);
        Stickers.Register(resources);
        CityResources.Register(resources);
        CarTemplates.Register(resources);
        ArrowModel.Register(resources);
        ShopColors.Register(resources);
    }
}
