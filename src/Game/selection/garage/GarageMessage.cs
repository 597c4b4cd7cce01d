/*
 * Pairs each garage notice with how long it stays; NewCarSelection.Raise hands both to its timed
 * message, with 4 seconds unless the entry gives its own.
 */
namespace Quennoby.Game.Selection;

public sealed record GarageMessage(string Text, float Seconds = 4)
{
    /// <summary>
    /// refillCarFuel raises this when payment is refused; carPurchaseAction uses the next two for
    /// refusal and success.
    /// </summary>
    public static readonly GarageMessage checkBuyMessageFuelFailed = new("موجودی کافی نیست");
    public static readonly GarageMessage checkBuyMessageCarsFailed = new("امتیاز کافی نیست");
    public static readonly GarageMessage checkBuyMessageCarsSuccess = new("ماشین خریداری شد");
    public static readonly GarageMessage checkBuyMessageCarsLock = new("ماشین انتخاب شده قفل می باشد");
    public static readonly GarageMessage checkSuccessBuyMessage = new("این آیتم پرداخت شد");
    public static readonly GarageMessage checkSuccessVideoAdsMessage = new("پاداش دریافت شد");
    public static readonly GarageMessage checkFailedVideoAdsMessage = new("خطا در نمایش ویدیو");
    public static readonly GarageMessage checkLoadinVideoAdsVideoMessage = new("در حال بارگذاری ویدیو", 2);
    public static readonly GarageMessage checkCopyText = new("نشانی کپی شد", 2);
}
