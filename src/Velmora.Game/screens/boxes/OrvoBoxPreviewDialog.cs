/*
 * Fills the preview from a store box and its chances, then waits for one of two buttons. Confirm
 * runs the caller's action and closes; the close button only closes. The character cards are kept
 * in a list so that they can be recycled when the dialog is destroyed.
 */
namespace Velmora.View.Dialogs;

/// <summary>Shows what a paid box can hold, before the player buys or claims it.</summary>
public sealed partial class OrvoBoxPreviewDialog : DialogBase
{
    /// <summary>
    /// The height matches the 180 of the card row in the template, so change both together.
    /// </summary>
    private static readonly Vector2 CardSize = new(134, 180);

    private readonly List<SmallCharacter> _smallCharacters = [];

    [Authored] private Image _background = null!;
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private Label _titleTMP = null!;
    [Authored] private Label _detailTMP = null!;
    [Authored] private Label _priceTMP = null!;
    [Authored] private OrvoboxDisplay _OrvoboxDisplay = null!;
    [Authored] private MiniHorizontalLayoutGroup _previewLayoutGroup = null!;
    /// <summary>
    /// May be null; confirming then does no more than close the dialog.
    /// </summary>
    private Action? _onConfirm;

    public void Setup(CommonStoreBox box, ChanceOfGettingInfo gettingInfo, Action? onConfirm)
    {
        var store = UIConfigService.Instance.StoreSetting;
        _onConfirm = onConfirm;
        _OrvoboxDisplay.Setup(box.GetBoxType());
        _background.Sprite = store.GetBoxBackgroundByType(box.GetBoxType());
        _titleTMP.Text = store.GetBoxNameByType(box.GetBoxType());
        _priceTMP.Text = DialogUtils.GetBoxPriceStr(box);
        _detailTMP.Text = store.BoxContent(gettingInfo, withLineBreak: true);
        _confirmBtn.onClick.SetListener(OnActionButtonClicked);
        _closeBtn.onClick.SetListener(Close);
        // Ids that are not known characters are dropped here, so the row can hold fewer cards than
        // the chances list.
        var known = gettingInfo.ChanceOfGettingCharacterIds.Where(DialogUtils.IsKnownCharacter);
        DialogUtils.AddSmallCharacters(known, _previewLayoutGroup.Owner, CardSize, _smallCharacters, iconScale: 1);
        // Comes after the cards are added, because it arranges the children that are there at the
        // time.
        _previewLayoutGroup.ReComposition(center: true);
    }

    /// <summary>
    /// The action runs while the dialog is still open, and the closing follows it.
    /// </summary>
    public void OnActionButtonClicked()
    {
        _onConfirm?.Invoke();
        Close();
    }

    protected override void OnDestroyed() => _smallCharacters.ForEach(card => card.Recycle());
}
