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
        AddRaceGifts(shortVideos);
        MainAdsManager2.OnLeavingBy(city.Scene, city.Screens.Pause.Garage);
        city.Scene.AddOnlineBillboards(scenery);
    }

    // The large gift comes from the second network in the main city, and by mediation in the newer one.
    private void AddRaceGifts(VideoAdsManagerTwo shortVideos)
    {
        var results = city.Duel.Stage.Results;
        RewardManager videos = city.Manager is MainManagerLevel ? WholeVideos() : city.Scene.Add(new RewardedAdManagerThree());
        results.AddVideoButton("giftVideo", $"{Gift} امتیاز با ویدیو").OnClick(videos.GiftButtonClicked, videos.Watch);
        results.AddVideoButton("smallGiftVideo", $"{VideoAdsManagerTwo.Gift} امتیاز با ویدیوی کوتاه")
            .OnClick(shortVideos.GiftButtonClicked, shortVideos.Watch);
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
