/*
 * Draws a character or business card and, when given an exchange callback, opens
 * StoreCardTradeDialog on a tap. The store's Setup keeps the card's info and passes its type and
 * id to the other Setup, which looks the card up in the matching service. What it finds is kept in
 * upgradeableInfo, on which Shows and Refresh rely.
 */
namespace Velmora.View;

/// <summary>One card of the store's exchange gallery.</summary>
public sealed class StoreTradeCardItem : PropCardView, IRefreshable
{
    public const string TemplatePath = "Prefabs/Store/StoreTradeCardItem";

    [Authored] private UIButtonPro _btn = null!;

    private Action<StoreGalleryCardInfo, DialogBase>? onClick;
    private StoreGalleryCardInfo? exchangeInfo;
    private CommonUpgradeable? upgradeableInfo;

    /// <summary>
    /// Stays -1 until the Setup with exchange info has run; the Setup by type and id does not set
    /// it.
    /// </summary>
    public int itemId => exchangeInfo?.StoreGalleryPropItemData.PropId ?? -1;

    /// <summary>Characters and businesses are numbered apart, so the id alone does not tell.</summary>
    public bool Shows(CommonUpgradeable card) => itemId == card.PropId && upgradeableInfo?.PropType == card.PropType;

    /// <param name="onConfirm">The exchange; without one the card cannot be tapped.</param>
    public void Setup(StoreGalleryCardInfo exchangeInfo, Action<StoreGalleryCardInfo, DialogBase>? onConfirm)
    {
        (this.exchangeInfo, onClick) = (exchangeInfo, onConfirm);
        // The assignment above must come first, since itemId reads the exchangeInfo field set
        // there.
        Setup(exchangeInfo.StoreGalleryPropItemData.PropType, itemId);
        _btn.interactable = onConfirm is not null;
        _btn.onClick.SetListener(onClickCard);
    }

    /// <summary>
    /// Character and CharacterCard lead to the same lookup; a type outside the three handled here
    /// changes nothing.
    /// </summary>
    public void Setup(PropType type, int propId)
    {
        if (type is PropType.Character or PropType.CharacterCard)
        {
            SetupByCharacter(propId);
        }
        else if (type == PropType.BusinessCard)
        {
            SetupByBusiness(propId);
        }
    }

    public void SetupByCharacter(int characterId)
    {
        // An id that the service does not find leaves the face and upgradeableInfo as they were.
        if (CharacterService.Instance.FindCharacterById(characterId) is { } character)
        {
            upgradeableInfo = character;
            ShowCharacter(character);
        }
    }

    public void SetupByBusiness(int businessId)
    {
        if (BusinessService.Instance.FindBusinessInGalleryById(businessId) is { } business)
        {
            upgradeableInfo = business;
            ShowBusiness(business);
            _characterProgressBar.Setup(business);
            _characterProgressBar.SetActive(true);
        }
    }

    /// <summary>
    /// Redraws the progress bar alone, and does nothing before a card has been found.
    /// </summary>
    public void Refresh()
    {
        if (upgradeableInfo is not null)
        {
            _characterProgressBar.LoadProgressDisplay(upgradeableInfo);
        }
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => new SceneObject("StoreTradeCardItem").Sized(310, 460)
        .With<StoreTradeCardItem>(card => [.. card.Face(), card.ProgressBar()])
        .Tappable().Set<StoreTradeCardItem>(card => card.Owner.Into(out card._btn));

    private void onClickCard()
    {
        // Both fields are copied into locals, so the dialog gets the card that was tapped even if
        // this item is set up anew before it opens.
        if (onClick is { } exchange && exchangeInfo is { } card)
        {
            ScreenManager.Instance.ShowDialogAsync<StoreCardTradeDialog>(
                DialogID.DialogId_StoreCardTradeDialog, dialog => dialog.Setup(card, exchange));
        }
    }
}
