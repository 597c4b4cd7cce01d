namespace Quennoby.Game.Shell;

/// <summary>A bar that fills over a set time, on a scrim that keeps further taps from the menu behind it.</summary>
public sealed class LoadingBar : Component
{
    private float seconds = 1;

    public required Slider Bar { get; init; }
    public required Label Caption { get; init; }

    public static LoadingBar Build(Widget parent)
    {
        var scrim = parent.Scrim("loadingBar").Hidden();
        var panel = scrim.Panel("Sheet", Place.Sized(460, 124));
        return scrim.Object.Add(new LoadingBar
        {
            Caption = panel.Title("", Place.TopStrip(16, 50, 28), 26),
            Bar = panel.Bar("Progress", Place.BottomStrip(30, 12, 36)),
        });
    }

    public void Show(float fillSeconds) => (seconds, Object.Active) = (fillSeconds, true);

    protected override void OnFrame() => Bar.Value += Clock.Delta / seconds;
}
