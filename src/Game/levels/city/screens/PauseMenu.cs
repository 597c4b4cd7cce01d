/*
 * Builds the pause dialog on a hidden canvas and ties its buttons and switches to the rest of the
 * game. It only shows and hides itself: the clock and the sound belong to UiManager, so whoever
 * calls Open must also call openPauseDetails, as the pause button does. Bind comes after
 * construction. AddBorrow is optional, and adds a button whose state is worked out afresh at each
 * opening.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The ways on and out, the switches of the driving view, and the keys.</summary>
public sealed class PauseMenu
{
    /// <summary>
    /// Captions only. The keys are bound elsewhere, such as F on the getOut button in CarTools, so
    /// a key that changes must change in both places.
    /// </summary>
    private static readonly (string Keys, string Meaning)[] Help =
    [
        ("W A S D", "رانندگی"), ("Space", "ترمز دستی"), ("Shift", "نیترو"), ("C", "دوربین"), ("L", "چراغ"), ("F", "سوار و پیاده"),
    ];

    private readonly Stack ways;
    private readonly Button resume, restart, raise, lower;
    private readonly Toggle indicatorToggle;
    /// <summary>
    /// Runs at each opening. Null until AddBorrow adds to it.
    /// </summary>
    private Action? opening;

    public PauseMenu(Scene scene)
    {
        Canvas = scene.Canvas("canvasForMenu", depth: 4).Hidden();
        var dialog = Canvas.Dialog("Pause Menu", "توقف", 820, 500, Icons.Pause);
        // Open and resume switch only the canvas, so the dialog inside it has to be visible by
        // itself.
        dialog.Root.Visible = true;
        ways = dialog.Body.Column(Place.TopRight(0, 0, 340, 276), gap: 10);
        // The pause button in CityScreens has the same key, so Escape both opens and closes the
        // menu.
        resume = ways.Button("resume", "ادامه", Place.Fill(), Icons.Play, ButtonStyle.Primary).WithKeys(Key.Escape);
        restart = ways.Button("restart", "گشت آزاد از نو", Place.Fill(), Icons.Restart);
        Garage = ways.Button("garage", "برگشت به گاراژ", Place.Fill(), Icons.Garage);

        var switches = dialog.Body.Column(Place.TopLeft(0, 0, 380, 276), gap: 6);
        indicatorToggle = switches.Toggle("indicatorToggle", "دکمه‌های راهنما", Place.Fill(), isOn: true);
        Points = switches.Toggle("racePoints", "نقطه‌های مسابقه و بنزین", Place.Fill(), isOn: true);
        otherUiButton = switches.Toggle("otherUiButton", "پنهان کردن دکمه تعمیر", Place.Fill());
        slowMotionToggle = switches.Toggle("slowMotionToggle", "حرکت آهسته", Place.Fill());
        var height = switches.Row(Place.Fill(), gap: 8);
        height.Label("ارتفاع دوربین", Place.Fill(), align: TextAlign.Right);
        raise = height.Button("addTPSHeight", "", Place.Wide(56), Icons.Plus);
        lower = height.Button("minusTPSHeight", "", Place.Wide(56), Icons.Minus);
        AddHelp(dialog.Body.Row(Place.BottomStrip(0, 72), gap: 8));
    }

    public Canvas Canvas { get; }
    public Button Garage { get; }
    public Toggle Points { get; }
    public Toggle otherUiButton { get; }
    public Toggle slowMotionToggle { get; }

    public void Open()
    {
        // Comes before the canvas shows, so that the menu never appears with an outdated button.
        opening?.Invoke();
        Canvas.Visible = true;
    }

    internal void Bind(CityLevelManager manager, DisplayFuelConsumption fuel, UiManager hud)
    {
        resume.OnClick(hud.closePauseDetails, () => Canvas.Visible = false);
        restart.OnClick(fuel.initializeResetSceneForOtherResetButton);
        Garage.OnClick(manager.openScene);
        raise.OnClick(manager.addTPSHeight);
        lower.OnClick(manager.minusTPSHeight);
        indicatorToggle.Changed += manager.indicatorAction;
        slowMotionToggle.Changed += manager.slowMotionAction;
        Points.Changed += toggle => manager.racePointGroupAction(toggle.IsOn);
    }

    internal void AddBorrow(Action borrow, UiManager hud, Func<bool> isOffered)
    {
        var button = ways.Button("newSpawnTwo", "یک ماشین از ترافیک", Place.Fill(), Icons.Car);
        // The same two steps as resume, with the borrowing last, when the clock runs again and the
        // menu is gone.
        button.OnClick(hud.closePauseDetails, () => Canvas.Visible = false, borrow);
        // Asked at each opening rather than once, because whether a car can be borrowed may change
        // during the ride.
        opening += () => button.Interactable = isOffered();
    }

    private static void AddHelp(Stack row)
    {
        foreach (var (keys, meaning) in Help)
        {
            var cell = row.Add("Key", Panel.Flat(Theme.Well, Theme.ControlRadius), Place.Fill());
            cell.Title(keys, Place.TopStrip(6, 30), 18, color: Theme.Accent);
            cell.Label(meaning, Place.BottomStrip(6, 30, 4), Theme.SmallSize, color: Theme.Muted);
        }
    }
}
