using Quennoby.Art;
using Quennoby.Game.Levels;

namespace Quennoby.Game.Monetisation;

/// <summary>Adds the videos, the exit interstitial and the online billboards to one of the garages' two cities.</summary>
public sealed class CityAdverts(CityScene city)
{
    private const int Gift = SecondNetworkRewards.Gift;

    public void Build(CityScenery scenery)
    {
        var shortVideos = city.Scene.Add(new VideoAdsManagerTwo { displayFuelConsumption = city.Fuel, uiManager = city.Hud });
        city.Screens.Refill.Choices.RefillButtons(WholeVideos(), shortVideos);
        if (city.MissionScreen is { } mission) AddMissionGift(mission);
        MainAdsManager2.OnLeavingBy(city.Scene, city.Screens.Pause.Garage);
        city.Scene.AddOnlineBillboards(scenery);
    }

    private void AddMissionGift(MissionScreen mission)
    {
        var videos = WholeVideos();
        mission.Rewards.Button("freightVideo", $"{Gift} امتیاز با ویدیو", Place.Tall(58), Icons.Video)
            .OnClick(videos.freightGiftClicked, videos.Watch);
    }

    // A manager to each button, so that the flag of a video closed early is never paid by another button's video.
    private RewardedAdManagerTwo WholeVideos() =>
        city.Scene.Add(new RewardedAdManagerTwo { displayFuelConsumption = city.Fuel, uiManager = city.Hud });
}
