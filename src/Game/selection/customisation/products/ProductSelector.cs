using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>Fits one option of a product to a car. Any option can be tried on, but only one that is owned stays.</summary>
public abstract class ProductSelector(ProductKind kind, GarageCar car, ProductShelf shelf) : Component
{
    private readonly OneHotGroup productPurchaseKey = kind.productPurchaseKey(car);
    private bool carProductOpenedState;
    private int currentProduct;

    protected OneHotGroup productKey { get; } = kind.productKey(car);

    public void carProductOpened() => carProductOpenedState = true;

    public void carProductClosed() => carProductOpenedState = false;

    public void selectProduct(int productIndex)
    {
        if (productIndex == 0) Store.Set(productPurchaseKey.Keys[0], true);
        productKey.Try(Store, productIndex, Owns(productIndex));
        if (Owns(productIndex)) currentProduct = productIndex;
        shelf.productPurchaseButton.ShowOnly(Owns(productIndex) ? -1 : productIndex);
    }

    public void buyingCarProduct(int productIndex)
    {
        if (Owns(productIndex) || !PurchaseFlags.TryPay(App, kind.productCost[productIndex])) return;
        Store.Set(productPurchaseKey.Keys[productIndex], true);
        selectProduct(productIndex);
    }

    public void BackFromProductCustomization()
    {
        productKey.Choose(Store, currentProduct);
        shelf.productPurchaseButton.ShowOnly(-1);
    }

    /// <summary>Puts the selected option on the car.</summary>
    protected abstract void carProduct(int? selected);

    protected override void OnCreate()
    {
        kind.Seed(Store);
        currentProduct = productKey.Last(Store) ?? 0;
        carProduct(productKey.Last(Store));
    }

    protected override void OnFrame()
    {
        var selected = productKey.Last(Store);
        carProduct(selected);
        if (!carProductOpenedState) return;
        shelf.productSelectedObject.ShowOnly(selected ?? -1);
        for (var option = 0; option < shelf.Locks.Count; option++) shelf.Locks[option].Visible = !Owns(option);
    }

    private bool Owns(int option) => productPurchaseKey.IsSet(Store, option);
}

/// <summary>A product whose options are parts that are shown one at a time: the siren, the back smoke and the spoilers.</summary>
/// <param name="productObject">From option 1 on.</param>
public class ProductCustomize(ProductKind kind, GarageCar car, ProductShelf shelf, params SceneObject[] productObject)
    : ProductSelector(kind, car, shelf)
{
    /// <summary>The tiles that are of no use while nothing is fitted.</summary>
    public IReadOnlyList<Button> Dependents { get; set; } = [];

    public bool IsFitted => productKey.Last(Store) > 0;

    public virtual void checkPurchasedProduct()
    {
        foreach (var tile in Dependents) tile.Interactable = IsFitted;
    }

    protected override void OnStart() => checkPurchasedProduct();

    protected override void carProduct(int? selected)
    {
        for (var i = 0; i < productObject.Length; i++) productObject[i].Active = i + 1 == selected;
    }
}

public sealed class SpoilerCustomize(GarageCar car, ProductShelf shelf, SceneObject[] productObject)
    : ProductCustomize(ProductKind.Spoiler, car, shelf, productObject)
{
    /// <summary>They lie over the colour and finish tiles while there is no spoiler, and say so when tapped.</summary>
    public IReadOnlyList<Widget> alarmSpoilerNoActive { get; set; } = [];

    public override void checkPurchasedProduct()
    {
        base.checkPurchasedProduct();
        foreach (var notice in alarmSpoilerNoActive) notice.Visible = !IsFitted;
    }
}

public sealed class NeonCustomize(GarageCar car, ProductShelf shelf, Model neonDecalProjector, IReadOnlyList<Material?> neonMaterials)
    : ProductSelector(ProductKind.Neon, car, shelf)
{
    protected override void carProduct(int? selected)
    {
        if (selected is { } option) neonDecalProjector.Material = neonMaterials[option];
    }
}
