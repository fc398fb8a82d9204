/*
 * Moves a business card from locked to unlocked and then up its levels, multiplying each perk
 * gained into the card's bonus table. Building a business calls UnlockBusiness, which creates the
 * saved record. Paid and free upgrades both end in RaiseTo, which repeats PerformUpgrade and then
 * announces the result once.
 */
namespace Velmora.Service;

// Unlocking, collecting and upgrading business cards.
public sealed partial class BusinessService
{
    public Action<GalleryBusiness>? OnBusinessCardChanged;

    public Action<GalleryBusiness, UpgradeBonusInfo>? OnBusinessUpgrade;

    public Action<GalleryBusiness>? OnNewBusinessUnlocked;

    public void UnlockBusiness(int businessId)
    {
        // A card unlocked in an earlier season stops here, so its perks are not multiplied in a
        // second time.
        if (FindBusinessInGalleryById(businessId) is not { } card || card.IsUnlocked())
        {
            return;
        }

        var record = new GalleryBusinessData { BusinessID = businessId };
        record.Initiate();
        Player.Progress.GalleryBusinessesData.Add(record);
        card.GalleryBusinessData = record;
        card.UpdateBonusInfo();
        ConsumeBusinessBonus(card, card.CurrentBonuses);
        OnNewBusinessUnlocked?.Invoke(card);
    }

    /// <summary>False for a locked or unknown business, whose cards are dropped.</summary>
    public bool AddBusinessCard(int businessId, int amount)
    {
        if (FindBusinessInGalleryById(businessId) is not { } card || !card.IsUnlocked())
        {
            return false;
        }

        card.ChangeNumberOfOwnedCards(amount);
        return true;
    }

    /// <summary>Pays for the next level and takes it; does nothing when it cannot be paid.</summary>
    public void UpgradeBusiness(int businessId)
    {
        var card = FindBusinessInGalleryById(businessId);
        // The target level is worked out when the callback runs, not when the upgrade is
        // requested.
        card?.PrepareUpgrade(_ => RaiseTo(card, card.GetCurrentLevel() + 1));
    }

    /// <summary>Raises an unlocked card to a level for free, announced as one upgrade.</summary>
    public void SimulationLevelUp(int businessId, int level)
    {
        if (FindBusinessInGalleryById(businessId) is { } card && card.IsUnlocked())
        {
            RaiseTo(card, level);
        }
    }

    public void PerformUpgrade(GalleryBusiness card, out UpgradeBonusInfo info)
    {
        var perk = card.NextLevelProfit ?? throw new InvalidOperationException($"Business {card.PropId} has no next level.");
        info = card.DescribeUpgrade(perk, InfluenceType.OneBusiness, card.PropId);
        // Only the new perk is passed, because the table already holds those of earlier levels.
        ConsumeBusinessBonus(card, [perk]);
        card.Upgrade();
    }

    /// <summary>
    /// Perks multiply onto what is there, so passing one twice counts it twice.
    /// </summary>
    public void ConsumeBusinessBonus(GalleryBusiness card, List<UpgradePerk> perks) =>
        perks.ForEach(perk => card.ProfitBonus(BonusSource.FromBusinessUpgrade, perk));

    /// <summary>
    /// Going from level 2 to 5 performs three upgrades but raises one event, carrying the last
    /// step's info. A level already reached raises none.
    /// </summary>
    private void RaiseTo(GalleryBusiness card, int level)
    {
        UpgradeBonusInfo? info = null;
        while (card.GetCurrentLevel() < level && card.HasNextLevel())
        {
            PerformUpgrade(card, out info);
        }

        if (info is not null)
        {
            GoalService.Instance.OnUpgradeBusiness();
            OnBusinessUpgrade?.Invoke(card, info);
        }
    }
}
