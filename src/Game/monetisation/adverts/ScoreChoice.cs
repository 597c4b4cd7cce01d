using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>The choice after a race: a few points, or more for an advert. It raises a flag, which the showroom pays.</summary>
public abstract class ScoreChoice : Component
{
    private readonly Action<AdvertResult> finished;

    protected ScoreChoice() => finished = OnAdvertFinished;

    private string ZONE_ID => App.Settings[Setting.ScoreChoiceZone];

    /// <summary>Lays the two buttons out side by side. About 520 by 60 suits them.</summary>
    public void AddButtons(Widget parent, Place place)
    {
        var row = parent.Row(place);
        row.Button("scoreWithAds", "20 امتیاز با ویدیو", Place.Fill(), Icons.Video, ButtonStyle.Primary).OnClick(scoreWithAds);
        row.Button("scoreWithoutAds", "دریافت 5 امتیاز", Place.Fill(), Icons.Coin).OnClick(scoreWithoutAds);
    }

    public void scoreWithoutAds()
    {
        Store.Set("scoreWithoutAds", 1);
        Scenes.Load(SceneNames.SelectCarRace);
    }

    public void scoreWithAds() => this.RequestClassic(ZONE_ID, AdvertKind.Rewarded, show: true);

    protected override void OnFrame() => App.Adverts.Classic.WhenFinished(this, finished);

    // An advert closed early earns nothing, and leaves the choice open.
    private void OnAdvertFinished(AdvertResult result)
    {
        if (!result.Rewarded) return;
        Store.Set("completeViewAds", 1);
        Scenes.Load(SceneNames.SelectCarRace);
        Store.Set("scoreWithAds", 1);
    }
}

public sealed class SaveScore : ScoreChoice;
public sealed class SaveScoreGarage : ScoreChoice;
