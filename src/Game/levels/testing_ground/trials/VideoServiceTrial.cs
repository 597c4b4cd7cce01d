/*
 * Puts a column of controls on the given widget and wires each one straight to a video service
 * component, so that the service can be driven by hand. The component joins the widget's scene,
 * and the controls reach it only through the handlers set up here.
 */
using Quennoby.Art;
using Quennoby.Game.Monetisation;

namespace Quennoby.Game.Levels;

/// <summary>The video service with its switches laid bare. Its videos pay nothing.</summary>
internal sealed class VideoServiceTrial : VideoServiceRewards
{
    public static void Add(Widget parent)
    {
        var trial = parent.Object.Scene.Add(new VideoServiceTrial());
        var column = parent.Column(Place.TopLeft(Theme.Margin, 132, 210, 250), gap: 8);
        column.Button("LoadNonRewardedAd", "دریافت ویدیو", Place.Fill(), Icons.Save, ButtonStyle.Glass).OnClick(trial.LoadNonRewardedAd);
        column.Button("ShowNonRewardedAd", "نمایش ویدیو", Place.Fill(), Icons.Video, ButtonStyle.Glass).OnClick(trial.ShowNonRewardedAd);
        column.Button("ToggleBanner", "بنر", Place.Fill(), Icons.Eye, ButtonStyle.Glass).OnClick(trial.ToggleBanner);
        column.Toggle("ToggleTestMode", "حالت آزمایشی", Place.Fill()).Changed += toggle => trial.ToggleTestMode(toggle.IsOn);
        var gameId = column.Add("GAME_ID", new TextField { Hint = "شناسه بازی" }, Place.Fill());
        // Each Changed event passes the field's current text on; no button confirms it.
        gameId.Changed += field => trial.OnGameIDFieldChanged(field.Value);
    }

    /// <summary>
    /// The flags are lowered when a show completes, and nothing is paid out.
    /// </summary>
    protected override void OnShowComplete() => LowerFlags();
}
