using Quennoby.Game.Common;

namespace Quennoby.Game.GarageShops;

/// <summary>Takes payments, and tells the player how each went.</summary>
public sealed class PurchaseMessages
{
    private const float Seconds = 3;
    private const float SecondsWithStoreButton = 7;

    private readonly TimedMessage message;
    private readonly Widget? openStoreObj;

    /// <param name="openStoreObj">Shown with a refusal, which then stays long enough for it to be pressed.</param>
    public PurchaseMessages(Widget canvas, Place place, Widget? openStoreObj = null)
    {
        var (messageAfterBuy, text) = canvas.Toast("messageAfterBuy", place: place);
        this.openStoreObj = openStoreObj;
        message = new TimedMessage(canvas, messageAfterBuy, text) { Hidden = () => openStoreObj?.Visible = false };
    }

    public bool TryPay(Store store, int price)
    {
        if (store.TryPay(price))
        {
            message.Show("خرید با موفقیت انجام شد", Seconds);
            return true;
        }
        openStoreObj?.Visible = true;
        message.Show("موجودی شما کافی نیست", openStoreObj is null ? Seconds : SecondsWithStoreButton);
        return false;
    }
}
