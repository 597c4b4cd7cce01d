using Quennoby.Art;

namespace Quennoby.Game.Common;

/// <summary>What the panels have to tell the player. Whoever shows the messages takes them.</summary>
public sealed class PurchaseFlags
{
    public bool successBuyMessage { get; set; }
    public bool checkBuyMessage { get; set; }

    /// <summary>Takes the price, and raises the flag that says how that went.</summary>
    public static bool TryPay(App app, int price)
    {
        var (flags, paid) = (app.Shared<PurchaseFlags>(), app.Store.TryPay(price));
        if (paid) flags.successBuyMessage = true;
        else flags.checkBuyMessage = true;
        return paid;
    }
}

/// <summary>A sheet whose changes show on the car at once, and are either kept for points or taken back on the way out.</summary>
public sealed class SaverPanel : SideSheet
{
    public const int Price = 50;

    private readonly Action leave;

    /// <param name="leave">Brings back the screen that the panel was opened from.</param>
    public SaverPanel(Widget parent, string name, string title, float height, Action leave) : base(parent, name, title, height, foot: 68)
    {
        this.leave = leave;
        Sheet.Label($"ذخیره تغییرات {Price} امتیاز هزینه دارد", Place.BottomStrip(20, 54, 20), 18, color: Theme.Muted);
        backButtonWithSaveObj =
            Sheet.Button($"{name} save", $"ذخیره با {Price} امتیاز", Place.BottomStrip(20, 54, 20), Icons.Save, ButtonStyle.Primary)
                .Hidden();
    }

    /// <summary>It carries the price.</summary>
    public Button backButtonWithSaveObj { get; }

    public bool OffersSave { set => backButtonWithSaveObj.Visible = value; }

    /// <summary>Binds the two ways out. Saving closes the panel itself, once it has been paid for.</summary>
    public void Bind(Action save, Action revert)
    {
        backButtonWithSaveObj.OnClick(save);
        Back.OnClick(revert, Close);
    }

    public bool TryPay() => PurchaseFlags.TryPay(Root.Object.Scene.App, Price);

    public void Close()
    {
        Root.Visible = backButtonWithSaveObj.Visible = false;
        leave();
    }
}
