namespace Hordecrest.Game.Menus;

/// <summary>Makes a button buy a store product. The goods come from <see cref="IAPListener"/>, whatever becomes of it.</summary>
public sealed class IAPCallBack : UiBehaviour
{
    public required CurrencyButton Button { get; init; }
    public string ProductId { get; private set; } = "";

    /// <summary>Runs as the purchase starts.</summary>
    public Action? CallBackOrder { get; set; }

    /// <summary>Runs when the product is bought while this button is active.</summary>
    public Action? CallBackSeccess { get; set; }

    private static IStoreService Store => Hosted<IStoreService>.Value;

    public void SetIAPButtonType(string product)
    {
        ProductId = product;
        Button.SetText(Store.Find(product)?.PriceText ?? "");
    }

    protected override void OnCreate() => Button.AddListener(Order);

    protected override void OnEnable() => Store.PurchaseCompleted += IAPCallBackSeccess;

    protected override void OnDisable() => Store.PurchaseCompleted -= IAPCallBackSeccess;

    private void Order()
    {
        GlobalBlockUI.It.Show();
        CallBackOrder?.Invoke();
        Store.Purchase(ProductId);
    }

    private void IAPCallBackSeccess(StoreProduct product)
    {
        if (product.Id == ProductId)
            CallBackSeccess?.Invoke();
    }
}
