namespace Velmora.Service;

// Buying and delivering. From payment to delivery a deal's id stays in the save, whatever becomes of the offer meanwhile.
public sealed partial class SpecialDealService
{
    /// <summary>Buys a deal that was on offer in this run. One that is already paid for succeeds without a second charge.</summary>
    public void PurchaseSpecialDeal(SpecialDealItem deal, Action<bool>? onResult)
    {
        if (!_historyActivedDealItems.Contains(deal))
        {
            return;
        }

        if (IsPaid(deal))
        {
            onResult?.Invoke(true);
            return;
        }

        MoneyPurchase.Start(deal.ProductId, deal.NewPrice, () => MarkPaid(deal), onResult);
    }

    /// <summary>Hands a paid deal's reward and its claim to the view.</summary>
    public void ClaimSpecialDeal(SpecialDealItem deal, RewardConfirmedAction? rewardConfirmedAction)
    {
        if (IsPaid(deal))
        {
            rewardConfirmedAction?.Invoke(deal.RewardInfo, () => Deliver(deal.SpecialDealID, deal.RewardInfo));
        }
    }

    /// <summary>Paid for and not yet opened.</summary>
    public static bool IsPaid(SpecialDealItem deal) => Record.OwedDealIds.Contains(deal.SpecialDealID);

    private static void MarkPaid(SpecialDealItem deal)
    {
        Record.OwedDealIds = [.. Record.OwedDealIds, deal.SpecialDealID];
        if (Record.SpecialDealID == deal.SpecialDealID)
        {
            Record.HasPurchased = true;
        }
    }

    // Whatever was paid for and never opened, because the game was closed or the season ended first.
    private void DeliverPaidDeals()
    {
        if (Record is { HasPurchased: true, HasClaimed: false })
        {
            Record.OwedDealIds = [.. Record.OwedDealIds.Union([Record.SpecialDealID])];
        }

        foreach (var id in Record.OwedDealIds.ToArray())
        {
            var reward = _historyActivedDealItems.Find(deal => deal.SpecialDealID == id)?.RewardInfo
                ?? DataManager.Instance.FindSpecialDealLocalItemConfigById(id)?.DrawReward();
            if (reward is null)
            {
                WarnDropped(id);
            }

            Deliver(id, reward);
        }
    }

    private void Deliver(int dealId, RewardInfo? reward)
    {
        if (!Record.OwedDealIds.Contains(dealId))
        {
            return;
        }

        Record.OwedDealIds = Record.OwedDealIds.FindAll(id => id != dealId);
        _historyActivedDealItems.RemoveAll(deal => deal.SpecialDealID == dealId);

        // Before the record is marked: a character in the reward can trigger the next deal, which takes the record over.
        RewardUtils.ClaimReward(reward);
        if (Record.SpecialDealID == dealId)
        {
            Record.HasClaimed = true;
        }

        if (CurActiveSpecialDealItem?.SpecialDealID == dealId)
        {
            EndLiveDeal();
        }
    }
}
