/*
 * Shows a box sold for coins, with small pictures of the characters it may hold. A tap on the main
 * button or on the box's picture opens the preview dialog, and buying happens only when that
 * dialog calls OnBuyStoreBox. Setup makes the pictures and connects the preview button; Refresh
 * later updates the pictures and the chances. Until Setup has run there is no box, and the methods
 * that need one do nothing.
 */
namespace Velmora.View;

/// <summary>The gold or the legendary box, bought with coins after a look at what it may hold.</summary>
public sealed class PayStoreBoxItemView : StoreBoxItemView
{
    public const string TemplatePath = "Prefabs/Store/PayStoreBoxItem";

    private const float PictureScale = 0.6f;

    /// <summary>
    /// Setup and Refresh pass the same size and scale, so a picture keeps its measures when it is
    /// updated.
    /// </summary>
    private static readonly Vector2 PictureSize = new(96, 128);

    private readonly List<SmallCharacter> _smallCharacters = [];

    [Authored] private SceneObject _characterPreviewRoot = null!;
    [Authored] private UIButtonPro _boxContentPreviewBtn = null!;
    [Authored] private MiniHorizontalLayoutGroup _miniHorizontalLayoutGroup = null!;

    /// <summary>
    /// Replaced in Setup and at each Refresh; the preview dialog is given the one held at the time
    /// of the tap.
    /// </summary>
    private ChanceOfGettingInfo gettingInfo = new();

    public override void Setup(CommonStoreBox box, Action<CommonStoreBox>? onPurchase)
    {
        base.Setup(box, onPurchase);
        gettingInfo = box.ChanceOfGettingInfo;
        var known = gettingInfo.ChanceOfGettingCharacterIds.Where(DialogUtils.IsKnownCharacter);
        DialogUtils.AddSmallCharacters(known, _characterPreviewRoot, PictureSize, _smallCharacters, PictureScale);
        // The row can be centred only after the pictures are in it, because they decide its width.
        _miniHorizontalLayoutGroup.ReComposition(center: true);
        _boxContentPreviewBtn.onClick.SetListener(OnContentPreviewBtnClick);
    }

    public override void Refresh()
    {
        base.Refresh();
        // The store refreshes this item even while its box is locked, before Setup has given it
        // one.
        if (_box is null)
        {
            return;
        }

        gettingInfo = _box.ChanceOfGettingInfo;
        var places = gettingInfo.ChanceOfGettingCharacterIds.Zip(_smallCharacters);
        foreach (var (id, picture) in places.Where(place => DialogUtils.IsKnownCharacter(place.First)))
        {
            picture.StepUp(id, PictureSize, PictureScale, raycast: false);
        }

        ShowContent(gettingInfo);
    }

    protected override void RefreshActionButtonState()
    {
        if (_box is not null)
        {
            _priceTMP.Text = DialogUtils.GetBoxPriceStr(_box);
        }
    }

    /// <summary>
    /// The main button does not buy anything by itself; it takes the same way as the preview
    /// button.
    /// </summary>
    protected override void OnActionButtonClicked() => OnContentPreviewBtnClick();

    [Template(TemplatePath)]
    private static SceneObject Template() => Board<PayStoreBoxItemView>(Theme.Confirm, item =>
    [
        BesideButton(Kit.Group("Characters").Sized(0, PictureSize.Y)).Into(out item._characterPreviewRoot)
            .With(item._miniHorizontalLayoutGroup = new MiniHorizontalLayoutGroup { Spacing = 14 }),
        Kit.Group("PreviewButton", Kit.Picture("Icons/Info", 80).At(Anchor.TopLeft, 36, -36)).Sized(300, 356)
            .At(Anchor.TopLeft, 166, -194)
            .Tappable().Into(out item._boxContentPreviewBtn),
    ]);

    private void OnContentPreviewBtnClick()
    {
        if (_box is { } box)
        {
            ScreenManager.Instance.ShowDialogSync<OrvoBoxPreviewDialog>(
                DialogID.DialogID_OrvoBoxPreviewDialog, dialog => dialog.Setup(box, gettingInfo, OnBuyStoreBox));
        }
    }

    private void OnBuyStoreBox()
    {
        if (_box is null)
        {
            return;
        }

        // A box that can already be claimed is opened without paying. Otherwise the coins are
        // checked first, and the purchase comes before the opening. For a box costing 300, a
        // player with 200 coins gets the dialog about missing coins, and the box stays closed.
        if (_box.CanClaim())
        {
            OpenBox();
        }
        else if (Player.Data.CanAfford(UserData.Currency.Coins, _box.GetCoinsCost()))
        {
            ShopService.Instance.PurchaseStoreBox(_box);
            OpenBox();
        }
        else
        {
            NotEnoughCoinDialog.ShowDialog(storeSetting.LackCoinMsg);
        }
    }
}
