namespace Velmora.Harness;

/// <summary>Carries out what a player has decided on. Each move says for how much longer it keeps the player busy.</summary>
public interface IHands
{
    TimeSpan Claim(GoalSubItem goal);

    /// <summary>Fights the boss, takes its box and enters the next chapter.</summary>
    TimeSpan EndChapter(int clicksPerSecond);

    TimeSpan Build(Business business);

    TimeSpan AddCustomers(Business business, MultiBuyService.MultiBuyState mode);

    TimeSpan Automate(Business business);

    TimeSpan Collect(Business business);

    /// <summary>Opens a box of the store, paying for it if need be; null if it cannot be had.</summary>
    TimeSpan? OpenBox(CommonStoreBox box);

    TimeSpan Upgrade(CommonUpgradeable card);

    /// <summary>Buys a card of the exchange gallery; null if it cannot be had.</summary>
    TimeSpan? Exchange(StoreGalleryCardInfo card);

    /// <summary>Takes the map's offer of cola for cards; null if the player lacks the cards.</summary>
    TimeSpan? Trade(TradeInfo offer);
}
