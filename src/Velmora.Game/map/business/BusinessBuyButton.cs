/*
 * Keeps one purchase offer for a map business and redraws the parts of it that changed.
 * BusinessItem calls StepUp once its business is set, then UpdateBuyButton on each redraw and when
 * the multi-buy setting changes. Each refresh asks MultiBuyService for quantity and cost and
 * stores both. The click handler buys from those stored values, so label and purchase stay
 * together.
 */
namespace Velmora.View;

/// <summary>Shows how many customers the next purchase brings and what it costs, and buys exactly that.</summary>
public sealed class BusinessBuyButton : Component
{
    public const string BUYFORMAT = "<size=25><sprite=10></size>{0}";

    private const double CostTolerance = 0.1;
    /// <summary>
    /// Width is divided by this and the whole label scaled back up, so PriceLabel(168) is laid out
    /// about 124 wide and drawn at 168.
    /// </summary>
    private const float PriceScale = 1.35f;

    [Authored] private UIButtonPro _buyButton = null!;
    [Authored] private Label _buyCostTMP = null!;
    [Authored] private Label _addCustomerNumTMP = null!;

    private BusinessItem? _businessItem;
    /// <summary>
    /// No quantity is negative, so -1 makes the first refresh write the label.
    /// </summary>
    private int _quantily = -1;
    private double _buyCost;
    /// <summary>
    /// Starts false to match the grey that StepUp applies, so the first refresh touches the
    /// material only if the player can pay.
    /// </summary>
    private bool _curCanBuy;

    private static Material Grey => UIConfigService.Instance.MaterialSetting.GreyMaterialAsset;

    public static SceneObject Build() =>
        Kit.Shape(Theme.ButtonFace(Theme.Confirm), "BuyButton").Sized(272, 100).Tappable().Into(out UIButtonPro button)
            .With<BusinessBuyButton>(buy =>
            [
                Kit.Label("", 44).Named("Quantity").Inset(14, 10, 192, 16).Into(out buy._addCustomerNumTMP),
                PriceLabel(168).At(31, 3).Into(out buy._buyCostTMP),
            ])
            .Set<BusinessBuyButton>(buy => buy._buyButton = button);

    /// <summary>The format fixes the size of the cash glyph, so the label is set small and enlarged as a whole.</summary>
    public static SceneObject PriceLabel(float width) =>
        Kit.Label("", 33).Named("Price").Sized(width / PriceScale, 50).Scaled(PriceScale);

    public void StepUp(BusinessItem businessItem)
    {
        _businessItem = businessItem;
        _buyButton.onClick.SetListener(OnBuyButtonClicked);
        _buyButton.ButtonGraphicMaterial = Grey;
        UpdateBuyButton();
    }

    public void UpdateBuyButton()
    {
        // An unbuilt or missing business leaves label, price and stored offer as they were.
        if (_businessItem?.BusinessData is not { IsBuilt: true } business)
        {
            return;
        }

        var cost = MultiBuyService.Instance.GetCost(business, out var quantity);
        var canBuy = Player.Data.CanAfford(UserData.Currency.Cash, cost);
        if (quantity != _quantily)
        {
            _addCustomerNumTMP.Text = $"+{quantity}";
        }

        if (Math.Abs(cost - _buyCost) > CostTolerance)
        {
            _buyCostTMP.Text = string.Format(BUYFORMAT, FormatUtils.MoneyToString(cost, 2));
        }

        if (canBuy != _curCanBuy)
        {
            _buyButton.ButtonGraphicMaterial = canBuy ? null : Grey;
        }

        (_curCanBuy, _quantily, _buyCost) = (canBuy, quantity, cost);
    }

    private void OnBuyButtonClicked()
    {
        // Taps count only in the normal map state, not while a bonus animation has the widget.
        if (_businessItem?.CurBusinessItemState == BusinessItem.BusinessItemState.StandardInMap)
        {
            _businessItem.BusinessData?.AddCustomers(_quantily, _buyCost);
        }
    }
}
