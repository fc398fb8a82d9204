/*
 * Connects the store's three box items with the boxes of ShopService. LoadStoreBox must have made
 * the items before CheckBox runs, which hands each item its box once the shop has one. A purchase
 * goes from the item through OnPurchaseStoreBox to the shop, which calls back with the reward, and
 * closing the reward dialog refreshes the store.
 */
namespace Velmora.View;

// The three reward boxes.
public sealed partial class StoreScreen
{
    private StoreBoxItemView legendaryStoreItem = null!;
    private StoreBoxItemView goldStoreItem = null!;
    private StoreBoxItemView freeStoreItem = null!;
    private CommonStoreBox? legendarybox;
    private CommonStoreBox? goldbox;
    private CommonStoreBox? freebox;
    private SceneObject StoreBoxTitle = null!;

    /// <summary>
    /// One unlocked box is enough, and a null Features matches none of the patterns and gives
    /// false.
    /// </summary>
    public bool isStoreBoxFeatureUnlocked =>
        Player.Features is { IsLegendaryBoxUnlocked: true } or { IsGoldBoxUnlocked: true } or { IsFreeBoxUnlocked: true };

    public void OnPurchaseStoreBox(CommonStoreBox box)
    {
        if (box.GetBoxType() != OrvoBoxType.StoreFree)
        {
            ClaimBox(box);
        }
        else
        {
            // Only the free box goes through ClockGate; the claim is handed over as a callback and
            // does not run from here.
            ClockGate.Pass(() => ClaimBox(box));
        }
    }

    public void OnOrvoBoxRewardConfirmed(RewardInfo rewardInfo, Action claimRewardAction) =>
        ScreenManager.Instance.ShowDialogSync<OrvoBoxDialog>(DialogID.DialogID_OrvoBoxDialog, dialog =>
        {
            dialog.Setup(rewardInfo, claimRewardAction);
            dialog.onClosed += RefreshIfCurrent;
        });

    private void RefreshIfCurrent(DialogBase closed)
    {
        // The dialog may close after the player has moved to another screen, and then the store is
        // left alone until its next visit.
        if (ScreenManager.Instance.currentScreenID == ScreenID.Store)
        {
            Refresh();
        }
    }

    private void ClaimBox(CommonStoreBox box) => ShopService.Instance.TryClaimOrvoBox(box, OnOrvoBoxRewardConfirmed);

    private void CheckBox()
    {
        var shop = ShopService.Instance;
        // A box still locked is asked for again at each refresh, while a box once received is kept
        // and its item is not set up a second time. That matters for the free box, whose Setup
        // adds an event handler.
        legendarybox ??= GiveBox(legendaryStoreItem, shop.CreateLegendaryBoxIfNotExist());
        goldbox ??= GiveBox(goldStoreItem, shop.CreateGoldBoxIfNotExist());
        freebox ??= GiveBox(freeStoreItem, shop.CreateFreeBoxIfNotExist());
        StoreBoxTitle.SetActiveEx((legendarybox ?? goldbox ?? freebox) is not null);
    }

    // The shop has no box while its feature is locked.
    private CommonStoreBox? GiveBox(StoreBoxItemView item, CommonStoreBox? box)
    {
        item.SetActive(box is not null);
        if (box is not null)
        {
            item.Setup(box, OnPurchaseStoreBox);
        }

        return box;
    }

    private void OnStoreBoxOpened(CommonStoreBox box)
    {
        if (box.GetBoxType() is OrvoBoxType.StoreLegendary or OrvoBoxType.StoreGold)
        {
            goldStoreItem.Refresh();
            legendaryStoreItem.Refresh();
        }
    }
}
