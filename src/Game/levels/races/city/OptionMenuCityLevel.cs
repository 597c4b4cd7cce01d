using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The race city's settings: applies the stored ones when the scene opens, and each new choice at once.</summary>
public sealed class OptionMenuCityLevel : Component
{
    public const string MoreDetailsTag = "moreDetails";
    public const string MoreDetailsAiCarsTag = "moreDetailsAiCars";

    private const int Empty = 0, Normal = 2;

    public required CitySettingsSheet Sheet { get; init; }
    public required IReadOnlyList<SceneObject> shadow { get; init; }
    public required SceneObject cityCarsAi { get; init; }

    /// <summary>The cars that light traffic does without.</summary>
    public required IReadOnlyList<SceneObject> carAi { get; init; }
    public required SceneObject sideWalk { get; init; }

    public void qualityMethod(Quality level)
    {
        Store.ChooseQuality(level);
        UseQuality(level);
    }

    /// <param name="density">From 0, an empty city, to 2.</param>
    public void traffic(int density)
    {
        Store.ChooseCityTraffic(density);
        UseTraffic(density);
    }

    public void changeSoundVolume()
    {
        Store.ChooseVolume(App.Mixer.Volume = Sheet.mainSlider.Value);
        Log.Info($"{Sheet.mainSlider.Value}");
    }

    public void normalDetails() => ChooseDetails(0);

    public void lowDetails() => ChooseDetails(1);

    public void ShowInfo() => ShowNote(true);

    public void closeInfo() => ShowNote(false);

    protected override void OnCreate()
    {
        if (SettingKeys.BasicQuality.Last(Store) is { } stored)
        {
            var level = (Quality)stored;
            UseQuality(level);
            foreach (var detail in Scene.AllTagged(MoreDetailsTag, includeHidden: true)) detail.Active = level >= Quality.Medium;
            foreach (var detail in Scene.AllTagged(MoreDetailsAiCarsTag, includeHidden: true)) detail.Active = level >= Quality.High;
        }
        App.Mixer.Volume = Sheet.mainSlider.Value = Store.Volume();

        var isRace = Store.Flag(LevelModeKeys.CityRace, true) || Store.Flag(LevelModeKeys.CityRaceTwo, true);
        UseTraffic(SettingKeys.CityTraffic.Last(Store) ?? Empty);
        if (isRace || Store.Flag(LevelModeKeys.GroupRace, true)) cityCarsAi.Active = false;
        Sheet.trafficNameObj.Visible = !isRace;
        if (SettingKeys.Details.Last(Store, absent: true) is { } details) UseDetails(details);
    }

    private void UseQuality(Quality level)
    {
        App.Display.Quality = level;
        Sheet.qualityTextLINE.ShowOnly((int)level);
        foreach (var patch in shadow) patch.Active = level != Quality.VeryLow;
    }

    private void UseTraffic(int density)
    {
        Sheet.trafficLine.ShowOnly(density);
        foreach (var car in carAi) car.Active = density == Normal;
        cityCarsAi.Active = density != Empty;
    }

    private void ChooseDetails(int member)
    {
        Store.ChooseDetails(member);
        UseDetails(member);
    }

    private void UseDetails(int member)
    {
        sideWalk.Active = member == 0;
        Sheet.DetailMarks.ShowOnly(member);
    }

    private void ShowNote(bool shown) =>
        (Sheet.infoPanel.Visible, Sheet.closeImage.Visible, Sheet.infoImage.Visible) = (shown, shown, !shown);
}
