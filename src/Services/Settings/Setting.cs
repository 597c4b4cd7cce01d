/*
 * Names the keys that Settings accepts from its files, matched without regard to case. A renamed
 * member no longer matches its old entry, and reading one that no file has filled throws.
 */
namespace Quennoby.Services;

/// <summary>The entries of settings.json, grouped as they are there.</summary>
public enum Setting
{
    MakerName, MakerEmail, ContactLink,

    /// <summary>
    /// Links also lets through addresses with either of the two store schemes, unless it forbids
    /// them.
    /// </summary>
    PackageId, DeveloperId, FirstStoreScheme, FirstStorePackage, SecondStoreScheme,

    ShowroomAppKey, LevelPanelAppKey, BottomBannerAppKey, TopBannerAppKey, ShowroomBannerZone, ShowroomVideoZone, RaceRewardZone,
    ScoreChoiceZone, BottomBannerZone, TopBannerZone, LevelBannerZone, RacingLevelExitZone, SecondInterstitialZone,
    SecondRacingLevelExitZone, ThirdInterstitialZone, ThirdRacingLevelExitZone,

    MediationAppKey, NativeBannerZone, MediationBannerZone, MediationRewardedZone,

    SecondNetworkAppId, InterstitialPlacement, ExitPlacement, RewardedPlacement, BannerPlacement,

    VideoGameId,

    MusicAddress, LogoAddress, BillboardOneAddress, BillboardTwoAddress, ImageHost, DriveApiBase, DriveApiKey, DriveSearchName,
    DriveDownloadBase, DriveFileId,
}
