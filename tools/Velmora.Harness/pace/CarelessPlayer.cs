/*
 * Picks each move by dice: a turn may relaunch the game, then tries a random claim, a chapter end
 * and a whim, and falls back to the inherited Work when all of these yield null. The draws share
 * one generator built from the seed, so adding or reordering a draw changes the choices after it.
 * Some whims call the game's services directly instead of going through Hands.
 */
namespace Velmora.Harness;

/// <summary>A player who claims late and in any order, wastes coins, cola and cards, and quits at any moment.</summary>
public sealed class CarelessPlayer(Tour tour, int seed) : FairPlayer
{
    private const double WhimChance = 0.03;
    private const double RelaunchChance = 0.002;
    private const double ClaimChance = 0.2;

    /// <summary>The chance of noticing the slot that is being overlooked, whose library the others then borrow from.</summary>
    private const double OverlookedClaimChance = 0.003;

    private readonly Random _random = new(seed);

    private static OrvoBonusConfig Catalogue => DataManager.Instance.OrvoRemoteConfig.bonus_config;

    public override TimeSpan Act()
    {
        if (Chance(RelaunchChance))
        {
            tour.Relaunch();
        }

        return ClaimAtRandom()
            ?? (Chance(ClaimChance) ? EndChapter(_random.Next(5)) : null)
            ?? (Chance(WhimChance) ? Whim() : null)
            ?? Work();
    }

    private bool Chance(double chance) => _random.NextDouble() < chance;

    private T? Any<T>(IReadOnlyList<T>? items) where T : class => items is { Count: > 0 } ? items[_random.Next(items.Count)] : null;

    /// <summary>
    /// Seed 5 moves on by 5 / 4 + 1 = 2 each season, so the overlooked value runs 1, 3, 1. With
    /// nothing claimable the goal is null, and Claim passes that on as null.
    /// </summary>
    private TimeSpan? ClaimAtRandom()
    {
        // One of the three libraries, or none, in a different order for each seed.
        var overlooked = (GoalLib)((seed + (Player.Progress.ActiveSeasonIndex * ((seed / 4) + 1))) % 4);
        var goal = Any(Goals.Where(goal => goal.CanClaimGoal()).ToList());
        return Chance(goal?.TheGoalLib == overlooked ? OverlookedClaimChance : ClaimChance) ? Claim(goal) : null;
    }

    private TimeSpan? Whim()
    {
        Action[] whims = [BuyCustomers, UpgradeAtAnyPrice, AnswerTrade, Exchange, SpendCoins];
        Any(whims)!();
        // The same time is charged whether or not the whim achieved anything.
        return ServiceHands.Dialog;
    }

    /// <summary>
    /// Grow builds an unbuilt business whatever the number. Otherwise a draw of 10 buys the maximum
    /// if at most 20 customers are affordable, and a draw of 1 buys just one.
    /// </summary>
    private void BuyCustomers() => CashPlanner.Grow(Any(Map)!, _random.Next(1, 50)).Buy(Hands);

    private void UpgradeAtAnyPrice()
    {
        if (Any(Cards.Upgradeable) is { } card)
        {
            Cards.Upgrade(card);
        }
    }

    private void AnswerTrade()
    {
        if (!TradeService.Instance.MakeADeal(TradeService.Instance.TradeInfo))
        {
            TradeService.Instance.DeclineOffer();
        }
    }

    private void Exchange()
    {
        if (Any(Gallery?.StoreGalleryCardInfos) is { } card)
        {
            Gallery!.ExchangeCard(card);
        }
    }

    private void SpendCoins()
    {
        if (Player.Features.IsStoreGalleryUnlocked)
        {
            // Kept as lambdas so that only the drawn offer is looked up or created.
            Action[] offers =
            [
                () => Shop.BuyColas(Any(Catalogue.buy_colas)!),
                () => Shop.BuyTimeSkipProp(Any(Catalogue.time_skip)!),
                () => Buy(Shop.CreateGoldBoxIfNotExist()),
                () => Buy(Shop.CreateLegendaryBoxIfNotExist()),
            ];
            Any(offers)!();
        }
    }
}
