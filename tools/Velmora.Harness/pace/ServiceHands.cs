/*
 * Carries out each move at once on the game's service singletons and returns how long a player
 * would have needed. It never advances the clock, so the caller has to let the returned time pass.
 * Where the result is nullable, null means that the move did not go through. Rewards are taken on
 * the spot through Accept, which stands in for the dialogs.
 */
namespace Velmora.Harness;

/// <summary>Makes each move straight through the services, and allows about the time that its taps and dialogs would take.</summary>
public sealed class ServiceHands : IHands
{
    public static readonly TimeSpan Dialog = TimeSpan.FromSeconds(4);

    private static readonly TimeSpan Tap = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan Ceremony = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan BoxOpening = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Party = TimeSpan.FromSeconds(30);

    private static ShopService Shop => ShopService.Instance;

    public TimeSpan Claim(GoalSubItem goal)
    {
        // Read before the claim, so the estimate does not depend on what claiming does to the
        // goal.
        var isBoxed = goal.GoalItemConfig.BoxType != OrvoBoxType.None;
        GoalService.Instance.TryClaimGoal(goal, Accept);
        return isBoxed ? Dialog + BoxOpening : Dialog;
    }

    public TimeSpan EndChapter(int clicksPerSecond)
    {
        var boss = BossService.Instance;
        var tapsInStage = 0;
        // Allows one attempt per click that fits into the fight: 10 seconds at 5 clicks a second
        // would give 50. The tap count restarts at zero whenever a stage is completed.
        for (var click = 0; click < boss.BossFightTime * clicksPerSecond; click++)
        {
            tapsInStage = boss.TryCompleteCurrentStage(tapsInStage + 1, out _) ? 0 : tapsInStage + 1;
        }

        boss.TryClaimReward(Accept);
        GameManager.Instance.EnterNextSeason();
        return Party;
    }

    /// <summary>
    /// A refused build still costs two taps, one second, so time moves on after a failed attempt.
    /// </summary>
    public TimeSpan Build(Business business) => business.Build() ? Ceremony : Tap * 2;

    public TimeSpan AddCustomers(Business business, MultiBuyService.MultiBuyState mode)
    {
        var cost = MultiBuyService.GetMultipleLevelUpCost(mode, business, out var quantity);
        business.AddCustomers(quantity, cost);
        return Tap * 2;
    }

    public TimeSpan Automate(Business business)
    {
        business.UnlockAutoCollect();
        return Ceremony;
    }

    public TimeSpan Collect(Business business)
    {
        business.CollectProduction(directly: true);
        return Tap;
    }

    public TimeSpan? OpenBox(CommonStoreBox box)
    {
        // The purchase result is not looked at here; the claim below decides between a duration
        // and null.
        if (!box.CanClaim())
        {
            Shop.PurchaseStoreBox(box);
        }

        return Shop.TryClaimOrvoBox(box, Accept) ? Dialog + BoxOpening : null;
    }

    public TimeSpan Upgrade(CommonUpgradeable card)
    {
        Cards.Upgrade(card);
        return Dialog * 2;
    }

    public TimeSpan? Exchange(StoreGalleryCardInfo card) =>
        Shop.CreateExchangeGalleryIfNotExist()!.ExchangeCard(card) == StoreExchangeResult.Success ? Tap * 2 : null;

    public TimeSpan? Trade(TradeInfo offer) => TradeService.Instance.MakeADeal(offer) ? Dialog : null;

    private static void Accept(RewardInfo reward, Action claim) => claim();
}
