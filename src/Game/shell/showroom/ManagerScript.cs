/*
 * Starts the showroom, moves between its first menu and the garage, and runs the work of each
 * frame. OnCreate reads the stored state, opens the first menu, seeds a first run and may go
 * straight on to the garage. Other code raises the check flags, and OnFrame turns them into timed
 * messages and clears them. Payments and bonuses pass through the store, after which the balance
 * label is written again.
 */
using Quennoby.Game.Common;
using Quennoby.Services;

namespace Quennoby.Game.Shell;

/// <summary>The hub of the showroom. This file has its start-up, its frame and its first menu; the other views have their own.</summary>
public sealed partial class ManagerScript : Component
{
    public const string FirstRunKey = "savedFirstRun";
    public const int FirstPoints = 100;

    private const string NoticeClosedKey = "firstRunTwo";
    private const string WelcomeKey = "firstTimePanel";
    private const string NotEnough = "موجودی شما کافی نیست";
    private const float MessageSeconds = 5;

    private readonly TimedMessage lockMessage, notEnoughMessage;
    /// <summary>
    /// One delegate kept for OnFrame, which would otherwise create a new one in each frame.
    /// </summary>
    private readonly Action<AdvertResult> payVideoGift;
    private bool checkCarLock, checkBuyMessage, checkBuyCarHeightMessage;
    /// <summary>
    /// Whether the player has closed the notice that goToGarage puts in the way of the garage. Read
    /// from the store in OnCreate and set by firstRunTwoPanel.
    /// </summary>
    private bool firstRunTwo;

    public ManagerScript(GarageView garage)
    {
        Garage = garage;
        // When the message goes, the callback makes the apply button usable again, which OnFrame
        // had disabled.
        lockMessage = new(this, garage.carLockMessageObject, garage.carLockMessage) { Hidden = disableCarLockMessage };
        notEnoughMessage = new(this, garage.buyTextBackground, garage.message);
        payVideoGift = PayVideoGift;
    }

    public required ShowroomStage Stage { get; init; }
    public required ShowroomCameras Cameras { get; init; }
    public required InitialMenu Menu { get; init; }
    public GarageView Garage { get; }
    public required PaintView Paint { get; init; }
    public required HeightView Heights { get; init; }
    public required ScreenshotView Screenshots { get; init; }

    /// <summary>Skips the first menu, as the way to a race does.</summary>
    public bool OpensOnGarage { get; init; }

    public void initialState()
    {
        Cameras.Show(Cameras.RotationCameraCarOne);
        ShowCarousel(false);
        Garage.bottomBackground.Visible = Garage.mainCanvas.Visible = false;
        Menu.canvasForInitialState.Visible = true;
        // A key that was never written reads as true here.
        if (Store.Flag(WelcomeKey, true)) Menu.initialPanel.Visible = true;
    }

    public void goToGarage()
    {
        Menu.firstTimePanelTwo.Visible = !firstRunTwo;
        Menu.initialPanel.Visible = false;
        // Until the notice is closed, this shows only the notice and stays in the first menu.
        // firstRunTwoPanel then calls the method again, which hides the notice and goes on.
        if (!firstRunTwo) return;

        Cameras.Show(Cameras.mainCamera);
        ShowCarousel(true);
        Garage.mainCameraButton.Visible = Menu.canvasForInitialState.Visible = false;
        Garage.mainCanvas.Visible = true;
        // Shown only for a car that the player does not own.
        Garage.bottomBackground.Visible = !carSelected.IsOwned(Store);
    }

    public void firstRunTwoPanel()
    {
        // Must be set before goToGarage, which would otherwise put the notice up again.
        firstRunTwo = true;
        Store.Set(NoticeClosedKey, true);
        ResetHeights();
        goToGarage();
    }

    public void firstTimePanelMethod()
    {
        Store.Set(FirstRunKey, true);
        Store.Set(WelcomeKey, true);
        Menu.firstTimePanelObj.Visible = false;
        Scenes.Reload();
    }

    public void openAboutPanel() => Menu.Open(Menu.aboutPanel);

    public void closeAboutPanel() => Menu.Close(Menu.aboutPanel);

    public void openHelpPanel() => Menu.Open(Menu.helpPanel);

    public void closeHelpPanel() => Menu.Close(Menu.helpPanel);

    public void settingMenuBackButton()
    {
        App.ApplyBasicQuality();
        Stage.ShowEffects(App.Display.Quality > Quality.VeryLow);
    }

    public void LoadScene(string sceneName) => Scenes.Load(sceneName);

    public void exitGame() => App.Quit();

    protected override void OnCreate()
    {
        App.Adverts.Classic.Initialise(this, App.Settings[Setting.ShowroomAppKey]);
        Store.SeedDetails(0);
        Store.Set(CarHeight.All[0].BoughtKey, true);
        firstRunTwo = Store.Flag(NoticeClosedKey);
        Hide();
        Clock.Scale = 1;
        StepTo(ShowroomCar.Roster[0]);

        App.ApplyBasicQuality();
        Stage.ShowEffects(!SettingKeys.BasicQuality.IsSet(Store, (int)Quality.VeryLow, absent: true));
        // Runs before the first run is seeded; its bonus flags read as false when absent, so a new
        // player starts with the points from FirstRun alone.
        getScore();
        initialState();
        Store.SeedOnce(FirstRunKey, FirstRun);
        // Comes after FirstRun, which seeds the volume that is read here.
        App.Mixer.Volume = Store.Volume();
        getCarHeightSetting();
        RecallBoughtPaint();
        // Checked after FirstRun has called Menu.Welcome. While the first-time panel is up, the
        // first menu stays.
        if (OpensOnGarage && !Menu.firstTimePanelObj.Visible) goToGarage();
    }

    protected override void OnFrame()
    {
        buyCarOneColors();
        // Cancels in each frame whatever speed the selected car's body has picked up.
        Stage.Cars[carSelected.Index].Controller.Body.Velocity = Vector3.Zero;
        App.Adverts.Classic.WhenFinished(this, payVideoGift);

        // Each flag is shown once, the frame after it was raised, so that every tap has the message's whole time.
        if (checkCarLock)
        {
            Garage.applyButton.Interactable = checkCarLock = false;
            lockMessage.Show("ماشین انتخاب شده قفل می باشد", MessageSeconds);
        }
        // Both flags share one message, so raising the two in the same frame shows it once.
        if (checkBuyMessage || checkBuyCarHeightMessage) notEnoughMessage.Show(NotEnough, MessageSeconds);
        checkBuyMessage = checkBuyCarHeightMessage = false;

        carColorSelected();
        showImproveCarButton();
        showCarsLogos();
        buyCarWheelHeight();
    }

    private void FirstRun()
    {
        foreach (var car in ShowroomCar.Roster)
        {
            carColor(car, slot: 0);
            // A car without an ownership key has nothing to reset.
            if (car.OwnershipKey is { } key) Store.Set(key, false);
        }
        FirstCarsPaint.Choose(Store, 0);   // the first car's own paint, which is no preview
        Store.SeedVolume(StoredSettings.DefaultVolume);
        // Raised before Menu.Welcome, so that the balance given there includes these points.
        Store.Raise(Points.Key, FirstPoints);
        Menu.Welcome(Store.Balance());
        Store.SeedSky(1);

        var memory = App.Host.MemoryMb;
        // Both limits are exclusive: 1700 MB gives very low quality, 2000 MB gives low quality
        // with city traffic 1, and 2001 MB gives low quality with 2.
        Store.SeedQuality(memory > 1700 ? Quality.Low : Quality.VeryLow);
        Store.SeedCityTraffic(memory > 2000 ? 2 : 1);
    }

    // The bonuses that the after-race choice left to be paid. Only a flag that a race wrote is due: one that no race has written
    // would pay a newcomer 25 points on top of whichever first run came before, so that the first balance would hang on the
    // screen that the player opened first.
    private void getScore()
    {
        var bonus = 0;
        if (Take("scoreWithoutAds")) bonus += 5;
        // The order of the test matters: when completeViewAds is false, Take does not run and the
        // bonus stays due for a later visit. With both flags due, the sum is 25.
        if (Store.Flag("completeViewAds", true) && Take("scoreWithAds")) bonus += 20;
        Store.Earn(bonus, announce: false);
        ShowBalance();

        bool Take(string key)
        {
            var due = Store.Flag(key, false);
            // Cleared as it is read, so that the same bonus is not paid at the next start.
            if (due) Store.Set(key, false);
            return due;
        }
    }

    /// <summary>
    /// Returns false when the store refuses the price, and leaves the label as it was.
    /// </summary>
    private bool TryPay(int price)
    {
        var paid = Store.TryPay(price, announce: false);
        if (paid) ShowBalance();
        return paid;
    }

    /// <summary>
    /// A balance below zero is shown as 0; the stored value is not changed.
    /// </summary>
    private void ShowBalance() => Garage.scoreText.Say(Math.Max(0, Store.Balance()));

    private void disableCarLockMessage() => Garage.applyButton.Interactable = true;
}
