/*
 * Lays out the garage's main canvas and connects its buttons to the manager and the camera
 * manager. The constructor makes the shared panels first and then one CarWidgets per roster car
 * inside them, so Cars is in roster order and can be indexed by ShowroomCar.Index. Bind is called
 * once the manager exists. Later changes of visibility come from ManagerScript through the public
 * properties, and ShowroomScene adds further handlers for the apply button and the back arrow.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>The widgets round the car on the stage.</summary>
public sealed class GarageView
{
    private const float Margin = Theme.Margin;

    private readonly Button screenshotButton;

    public GarageView(Scene scene, string applyCaption, Outline applyIcon)
    {
        var canvas = mainCanvas = scene.Canvas("mainCanvas");
        canvas.TopShade();

        // Narrower than the window, because the 3D arrows at its sides must get their taps.
        TouchField = FixedTouchField.AddTo(canvas, Place.Inset(right: 170, left: 170));
        arrowBack = canvas.BackButton("arrowBack");
        // Hidden until LeaveCarousel shows it in place of arrowBack; changeToMainCameraButton
        // swaps the two again.
        BackButtonPaintToGarage = canvas.BackButton("BackButtonPaintToGarage").Hidden();
        levelNameTextObj = canvas.ScreenTitle("انتخاب ماشین");
        scoreText = canvas.BalanceChip();
        // The caption takes its amount from the constant that PayVideoGift pays out, so the offer
        // and the payment change together.
        videoRewardImage =
            canvas.Button("videoRewardImage", $"{ManagerScript.VideoGift} امتیاز هدیه", Place.TopLeft(206, Margin, 220, 52), Icons.Video);
        videoRewardImage.Caption.Size = 19;

        cameraPanel = canvas.Column(Place.TopLeft(Margin, 92, 56, 192));
        cameraPanel.Object.Name = "cameraPanel";
        rotationCameraCarOneButton = cameraPanel.Button("rotationCameraCarOneButton", "", Place.Tall(56), Icons.Restart);
        // Takes turns with rotationCameraCarOneButton: changeToMainCameraButton hides this one and
        // shows the other.
        mainCameraButton = cameraPanel.Button("mainCameraButton", "", Place.Tall(56), Icons.Eye).Hidden();
        screenshotButton = cameraPanel.Button("screenshot", "", Place.Tall(56), Icons.Camera);

        carsDetailsGroup = canvas.Panel("carsDetailsGroup", Place.BottomRight(Margin, Margin, 370, 180));
        bottomBackground = canvas.Panel("bottomBackground", Place.Bottom(-50, Margin, 400, 76));
        // Shares its place with bottomBackground. They do not compete, because StepTo shows the
        // price panel only for a car not owned, and showImproveCarButton shows improvements only
        // for an owned one.
        improveCarPanel = canvas.Group("improveCarPanel", Place.Bottom(-50, Margin, 372, 120));
        Cars = [.. ShowroomCar.Roster.Select(car => new CarWidgets(car, carsDetailsGroup, bottomBackground, improveCarPanel))];
        applyButton = canvas.Button("applyButton", applyCaption, Place.BottomLeft(Margin, Margin, 260, 76), applyIcon, ButtonStyle.Primary);
        applyButton.Caption.Size = 26;

        // The boxes are 56, 56 and 96 tall with gaps of 8, so all three together take 224 of the
        // column's 300.
        var messages = canvas.Column(Place.Top(0, 96, 600, 300), gap: 8);
        (buyTextBackground, message) = messages.Toast("buyTextBackground", place: Place.Tall(56));
        (carLockMessageObject, carLockMessage) = messages.Toast("carLockMessageObject", place: Place.Tall(56));
        (messageAfterBuyCarObj, var bought) = messages.Toast("messageAfterBuyCarObj", place: Place.Tall(96));
        // This text never changes, so only the box is kept as a property; the other two keep their
        // labels as well.
        bought.Say("ماشین آزاد شد. بعد از بارگذاری دوباره صحنه می توانید ماشین مورد نظر را انتخاب کنید");
    }

    public Canvas mainCanvas { get; }
    public FixedTouchField TouchField { get; }
    public IReadOnlyList<CarWidgets> Cars { get; }
    public Button arrowBack { get; }
    public Button BackButtonPaintToGarage { get; }
    public Button applyButton { get; }
    public Button videoRewardImage { get; }
    public Button rotationCameraCarOneButton { get; }
    public Button mainCameraButton { get; }
    public Label scoreText { get; }
    public Widget levelNameTextObj { get; }
    public Widget cameraPanel { get; }
    public Widget carsDetailsGroup { get; }
    public Widget bottomBackground { get; }
    public Widget improveCarPanel { get; }
    public Widget buyTextBackground { get; }
    public Label message { get; }
    public Widget carLockMessageObject { get; }
    public Label carLockMessage { get; }
    public Widget messageAfterBuyCarObj { get; }

    public void Bind(ManagerScript manager, CameraManager cameras)
    {
        foreach (var car in Cars) car.Bind(manager);
        applyButton.OnClick(manager.applyButtonMethod);
        BackButtonPaintToGarage.OnClick(manager.BackButtonPaintToGarageMethod);
        videoRewardImage.OnClick(manager.showVideoGiftButton);
        // The arrows ride in front of the main camera, so leaving that camera also hides them and
        // the details.
        rotationCameraCarOneButton.OnClick(cameras.rotationCameraCarOneMethod, manager.disableMultiObjectForCameraButtons);
        mainCameraButton.OnClick(manager.changeToMainCameraButton);
        screenshotButton.OnClick(manager.openScreenshotCanvas, cameras.enableRotationCameraForScreenshotCanvas);
    }
}
