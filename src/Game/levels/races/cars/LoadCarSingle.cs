using Quennoby.Game.Common;
using Quennoby.Services;

namespace Quennoby.Game.Levels;

/// <summary>Keeps the chosen one of the first nine showroom cars on the road.</summary>
public sealed class LoadCarSingle : Component
{
    public const int CarCount = 9;

    public required ShowroomFleet Fleet { get; init; }

    private string ZONE_ID => App.Settings[Setting.LevelBannerZone];

    protected override void OnStart()
    {
        App.Adverts.Classic.HideBanner(ZONE_ID);
        App.ApplyBasicQuality();
    }

    protected override void OnFrame() => Fleet.ShowChosen(Store);
}
