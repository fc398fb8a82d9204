/*
 * Checks a chapter's map as a whole, then each business placed on it. InspectSeason looks for
 * repeats and for a starting cash that buys the first business, and hands each placement that has
 * a business config to InspectBusiness. That method checks the milestones, the shortest possible
 * cycle and the terms of automation.
 */
namespace Velmora.Harness;

/// <summary>A chapter can be started, its milestones are in order, and no cycle can get too fast for one a frame.</summary>
public sealed class MapBusinessCheck : SeasonCheck
{
    private const double ShortestCycle = 0.1;

    protected override void InspectSeason()
    {
        var map = Season.ActiveBusinessConfigs;
        Require(AreDistinct(map.Select(placed => placed.RelativeBusinessId)), "a business is on the map twice");
        // First means first in the business configs, not on the map. If none of them is on the map
        // this is null, and the comparison below is then false, so an empty map fails too.
        var first = Config.BusinessConfigs.FirstOrDefault(business => Config.FindActiveBusinessById(business.Id) is not null);
        Require(Season.StartingCash >= first?.BuildCost, "the starting cash does not buy the first business");
        foreach (var placed in map)
        {
            if (FindBusiness(placed.RelativeBusinessId) is { } business)
            {
                InspectBusiness(business, placed);
            }
            else
            {
                Require(false, $"there is no business {placed.RelativeBusinessId}");
            }
        }
    }

    private void InspectBusiness(BusinessConfig business, ActiveBusinessConfig placed)
    {
        var name = business.DisplayName;
        // The leading 1 stands for the first customer, so a milestone at 1 is a repeat and fails.
        // 1, 25, 50 passes; 1, 50, 25 does not.
        var levels = placed.Breakpoints.Select(milestone => milestone.Level).Prepend(1).ToList();
        Require(levels.SequenceEqual(levels.Distinct().Order()), $"the milestones of {name} must rise, from 2 customers on");

        // Gathers the perks of all levels and milestones at once, for the fastest cycle possible.
        // A duration of 3 s and a speed sum of 40 give 0.075 s, which is too short.
        var perks = Config.CharacterConfigs.Where(character => character.Boosts(business.Id))
            .SelectMany(character => character.GetUpgradeBonuses())
            .Concat(business.GetUpgradeBonuses())
            .Concat(placed.Breakpoints.Select(milestone => milestone.Upgrade));
        var cycle = business.Duration / UpgradeUtils.UpgradePerkSum(perks, BonusType.SpeedProfit);
        Require(cycle >= ShortestCycle, $"with every speed perk the cycle of {name} is {cycle:0.###} s, below {ShortestCycle} s");

        if (placed.AutoCollectInfo is { IsSupportAutoCollect: true } terms)
        {
            Require(terms.AutoCollectCharacterId == business.CommonCharacterId, $"{name} must be automated by its common character");
            var topLevel = FindCharacter(terms.AutoCollectCharacterId)?.GetUpgradeBonuses().Count;
            // An unknown character makes topLevel null, and a comparison with null is false, so
            // that fails as well.
            Require(terms.RequiredCharacterLevel <= topLevel, $"automating {name} asks for a level that its character cannot reach");
        }
    }
}
