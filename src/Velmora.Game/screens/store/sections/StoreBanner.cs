/*
 * Shows the cola offer while the shop has one, and takes the player through buying it. Refresh
 * fetches the offer and hides the banner when there is none. A successful purchase opens
 * ColaClaimDialog, and only its confirmation plays the loot animation, hides the banner and raises
 * OnOfferClaimed.
 */
namespace Velmora.View;

/// <summary>The one-time cola offer at the head of the store.</summary>
public sealed class StoreBanner : Component, IRefreshable
{
    public const string TemplatePath = "Prefabs/Store/StoreBanner";

    /// <summary>
    /// At most two decimals and no trailing zeros: 1.99 gives "US $1.99" and 2.00 gives "US $2".
    /// </summary>
    private const string bannerPriceFormat = "US ${0:0.##}";
    private const string colaNumberFormat = "x{0}";

    [Authored] private Label colaNumberTMP = null!;
    [Authored] private Label prizeTMP = null!;
    [Authored] private UIButtonPro buyBtn = null!;
    [Authored] private SceneObject offerRoot = null!;

    /// <summary>
    /// Set anew by each Refresh, and null when the shop has no offer.
    /// </summary>
    private StoreColaOffer? colaOffer;

    /// <summary>The banner has hidden itself, and leaves a gap in the list.</summary>
    public event Action? OnOfferClaimed;

    public void Refresh()
    {
        colaOffer = ShopService.Instance.GetColaOfferInfo();
        offerRoot.SetActive(colaOffer is not null);
        if (colaOffer is not null)
        {
            colaNumberTMP.Text = string.Format(colaNumberFormat, colaOffer.reward_colas);
            prizeTMP.Text = string.Format(bannerPriceFormat, colaOffer.price);
        }
    }

    protected override void OnStarted() => buyBtn.onClick.SetListener(Buy);

    /// <summary>
    /// The offer root is the banner's own object, so switching it off hides the whole banner and
    /// not just a part of it.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() => Kit.Picture("Store/Banner").Sized(StoreScreen.RowWidth, 344).With<StoreBanner>(banner =>
    [
        Kit.Label("One-Time Offer!", 50).Sized(500, 60).At(200, 104).Tinted(Theme.Reward.Fill),
        Kit.Picture("Icons/Cola", 92).At(56, 28).Rotated(8),
        Kit.Label("", 84).Sized(320, 92).At(244, 28).Into(out banner.colaNumberTMP),
        Kit.Button(Theme.Confirm).Named("BuyButton").Sized(380, 100).At(200, -76).ActingOnce()
            .Into(out banner.buyBtn).Into(out banner.prizeTMP),
    ]).Set<StoreBanner>(banner => banner.offerRoot = banner.Owner);

    // The amount is taken now, because a refresh during the purchase forgets the offer.
    private void Buy()
    {
        var colas = colaOffer?.reward_colas ?? 0;
        ShopService.Instance.PurchaseColaOffer(success => PurchaseResult(success, colas));
    }

    /// <summary>
    /// Nothing happens on failure, so the banner stays and the offer can be tried again.
    /// </summary>
    private void PurchaseResult(bool success, int colas)
    {
        if (success)
        {
            ScreenManager.Instance.ShowDialogSync<ColaClaimDialog>(
                DialogID.DialogId_ColaConfirmDialog, dialog => dialog.Setup(colas, () => OnClaimConfirmed(colas)));
        }
    }

    private void OnClaimConfirmed(int colas)
    {
        // The loot starts from the banner's place while it is still shown. The event comes last,
        // so listeners find the banner already hidden and can close the gap.
        HudManager.Instance.PlayLootCurrencyAnimation(UserData.Currency.Cola, colas, offerRoot.Position);
        offerRoot.SetActive(false);
        OnOfferClaimed?.Invoke();
    }
}
