using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>All that a city draws over its streets.</summary>
public sealed class CityScreens
{
    public const float RoundSize = 56;

    private readonly Button pause, screenshot;
    private readonly Canvas noticeBoard;
    private readonly List<Label> balances = [];

    public CityScreens(Scene scene, CarCamera camera)
    {
        carCameraObject = camera.Object;
        mainCanvas = scene.Canvas("mainCanvas");
        Travel = mainCanvas.Group("Travel");
        mainUI = Travel.Group("mainUI");
        Controls = new DrivingControls(mainUI, camera);
        Gauges = new CityGauges(mainUI);
        Tools = new CarTools(mainUI);

        pause = mainCanvas.RoundButton("pause", Icons.Pause, Place.TopRight(Theme.Margin, Theme.Margin, RoundSize, RoundSize))
            .WithKeys(Key.Escape);
        screenshot = mainCanvas.RoundButton("screenshot", Icons.Camera, pause.Place.Moved(new Vector2(-RoundSize - 10, 0)));
        Map = MiniMap.Add(mainCanvas);
        balances.Add(mainCanvas.BalanceChip("scoreText", Place.TopLeft(Theme.Margin + 17, Theme.Margin + MiniMap.Size + 12, 150, 44)));

        // On a canvas of their own, which follows the streets' one and also lies over the choice of a race.
        noticeBoard = scene.Canvas("Notices", depth: 5);
        Notices = noticeBoard.Column(Place.Top(0, Theme.Margin, 440, 400), gap: 8);
        freightSuccess = Notice("freightSuccess", "مأموریت با موفقیت انجام شد");
        scoreObject = Notice("scoreObject", "");
        scoreObject.Label("امتیاز شما", Place.Right(24, 0, 200, 50), align: TextAlign.Right);
        balances.Add(scoreObject.Title("", Place.Left(24, 0, 200, 50), 26, TextAlign.Left, Theme.Accent));
        scorePointAlarm = Notice("scorePointAlarm", $"{ScorePoint.Worth} امتیاز گرفتید");
        slowMotionTextObj = Notice("slowMotionTextObj", "حرکت آهسته");
        messageAfterSaveScreenshotObj = Notice("messageAfterSaveScreenshotObj", "اسکرین شات ذخیره شد");

        Wheels = scene.Add(new WheelOptions(scene.Canvas("Wheel Options", depth: 2), mainCanvas, camera));
        Pause = new PauseMenu(scene);
        Refill = new RefillScreen(scene);
        balances.AddRange([Wheels.Balance, Refill.scoreTextForRefill]);
        var picture = scene.Resources.Get<Texture>(Pictures.LoadingPath);
        splashImageForChangeCharacter = LoadingScreen.Build(scene.Canvas("Change Splash", depth: 5), picture).Root.Hidden();
        splashImageObject = TipSplash.Build(scene);
    }

    public SceneObject carCameraObject { get; }
    public Canvas mainCanvas { get; }

    /// <summary>Holds the controls of each way of getting about, under the rest of the canvas.</summary>
    public Widget Travel { get; }

    /// <summary>What shows only while the player drives.</summary>
    public Widget mainUI { get; }
    public DrivingControls Controls { get; }
    public CityGauges Gauges { get; }
    public CarTools Tools { get; }
    public MiniMap Map { get; }

    /// <summary>A column down from the top, in which whatever shows takes the next place.</summary>
    public Stack Notices { get; }
    public Widget freightSuccess { get; }
    public Widget scoreObject { get; }
    public Widget scorePointAlarm { get; }
    public Widget slowMotionTextObj { get; }
    public Widget messageAfterSaveScreenshotObj { get; }
    public WheelOptions Wheels { get; }
    public PauseMenu Pause { get; }
    public RefillScreen Refill { get; }
    public Widget splashImageForChangeCharacter { get; }
    public TipSplash splashImageObject { get; }

    public Panel Notice(string name, string text) => Notices.Toast(name, text, Place.Tall(52)).Box;

    public void ShowBalance(int points)
    {
        foreach (var label in balances) label.Say(points);
    }

    /// <summary>
    /// Notices show with the streets' canvas, under the pause menu, and over the choice of a race, which a player back from a race
    /// opens on with points to be shown.
    /// </summary>
    public void ShowNotices(Widget? raceChoice)
    {
        var overChoice = raceChoice?.Visible == true;
        noticeBoard.Visible = mainCanvas.Visible || overChoice;
        noticeBoard.Enabled = (mainCanvas.Enabled && !Pause.Canvas.Visible) || overChoice;
    }

    public void OpenRefill(bool ranDry)
    {
        mainCanvas.Visible = false;
        Refill.Open(ranDry);
    }

    internal void Bind(CityLevelManager manager, DisplayFuelConsumption fuel, UiManager hud)
    {
        pause.OnClick(hud.openPauseDetails, Pause.Open);
        screenshot.OnClick(hud.initializeTakeScreenshot);
        Tools.Bind(manager, Wheels);
        Pause.Bind(manager, fuel, hud);
        Refill.Bind(manager, fuel, hud);
    }
}
