using RIdezuv.UI;

namespace UI;

/// <summary>Sells diamonds for money.</summary>
public sealed class IAPDialog : SingleUiBehaviour<IAPDialog>
{
    public required SimpleScroller scroller;

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/IAPDialog"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        SetDatas();
    }

    /// <summary>Lists what is known, and again when the module has the latest.</summary>
    public void SetDatas()
    {
        ListProducts();
        Client.Ins.IAP.UpdateProducts(ListProducts);
    }

    private void ListProducts()
    {
        if (this.Exists())
            scroller.SetDatas(
                Client
                    .Ins.IAP.GetProductList()
                    .FindAll(product => product.Type != IAPProductType.NonConsumable)
            );
    }
}
