/*
 * Checks the texts and pictures that the configuration and DialogUtils give for rewards, boxes and
 * upgrades. The class holds one started game and reads the configuration from the service's static
 * instance. xUnit creates the class anew for each case, so each case has its own game and disposes
 * it.
 */
namespace Velmora.Tests.Ui;

public sealed class ViewSettingTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    private static UIConfigService Config => UIConfigService.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(PropType.Currency, 1, 1500, "1.5K Cash", "Cash", "Resource", -1)]
    [InlineData(PropType.Currency, 2, 1, "1 Coin", "Coin", "Resource", -1)]
    [InlineData(PropType.Currency, 2, 2, "2 Coins", "Coin", "Resource", -1)]
    [InlineData(PropType.Currency, 3, 1, "1 Cola", "Cola", "Resource", -1)]
    [InlineData(PropType.CharacterCard, 2, 4, "4 Crew Cards", "Pepper", "Rare", -1)]
    [InlineData(PropType.BusinessCard, 1, 1, "1 Stall Card", "Popcorn Cart", "Common", -1)]
    [InlineData(PropType.Skin, 1, 1, "", "", "Common", -1)]
    public void ARewardIsDescribedByItsKindAndAmount(
        PropType type, int id, double amount, string line, string name, string rarity, int limit)
    {
        var item = new RewardItem(type, id, amount);
        var (reward, cards) = (new RewardInfo([item], OrvoBoxType.None), Config.GoalAwardIconConfig);

        Assert.Equal(line, Config.UiLocalizationSettings.GetAwardInfo(reward));
        Assert.Equal((name, rarity, limit),
            (cards.GetRewardCardName(item), cards.GetCardRarityDesc(item), cards.RewardLevelLimitCount(item)));
        // A skin is the one kind here without pictures: all three lookups must give null for it
        // and a sprite for the rest.
        Assert.All([cards.GetAwardSprite(reward, out _), cards.GetGoalCompleteSprite(reward, out _), cards.GetRewardCardBackground(item)],
            sprite => Assert.Equal(type != PropType.Skin, sprite is not null));
    }

    [Theory]
    [InlineData(OrvoBoxType.GoalSilver, "Silver Trunk", "TrunkSilver", "SilverLid")]
    [InlineData(OrvoBoxType.GoalGold, "Gold Trunk", "TrunkGold", "GoldLid")]
    [InlineData(OrvoBoxType.StoreGold, "", null, "GoldLid")]
    [InlineData(OrvoBoxType.None, "", null, "FreeLid")]
    public void ABoxIsDescribedByItsKindAlone(OrvoBoxType box, string line, string? icon, string cover)
    {
        // The contents are the same in every case, so differences in the expected values come from
        // the box alone.
        var item = new RewardItem(PropType.Currency, 1, 5);
        var reward = new RewardInfo([item, item], box);

        Assert.Equal(line, Config.UiLocalizationSettings.GetAwardInfo(reward));
        Assert.Equal(icon, Config.GoalAwardIconConfig.GetAwardSprite(reward, out _)?.AssetName);
        Assert.Equal(cover, Config.StoreSetting.GetBoxCoverByType(box)?.AssetName);
    }

    [Fact]
    public void UpgradeTextsShowFactorsAndShortfalls()
    {
        UpgradePerk[] history = [new(BonusType.SpeedProfit, 1.5), new(BonusType.RevenueProfit, 7)];

        // The history holds a speed factor of 1.5, and the perk brings another 1.5: 1.5 x 1.5 =
        // 2.25.
        Assert.Equal("<sprite=3> x1.5 <sprite=0> <color=#fff>x2.25</color>", DialogUtils.GetUpgradeStr(history, history[0], "#fff"));
        // With an empty history the factor before the perk is 1.
        Assert.Equal(" x1<sprite=0>x7", DialogUtils.GetUpgradeStrWithoutType([], history[1], ""));
        // Here 1.5 is shown without decimals, as 2.
        Assert.Equal(" x2", DialogUtils.GetUpgradeStrOfType(history, BonusType.SpeedProfit));
        Assert.Equal("<sprite=4> x0", DialogUtils.GetUpgradeCostStr(new AffordUpgradeInfo(true, 0, 0, 0)));
        // 2.6 of 3 reads as 3/3 but stays red, since the shortfall is judged by the unrounded
        // amount; 9 of 5 is covered and gets no colour.
        Assert.Equal("<sprite=5><color=#ec2727>3</color>/3  <sprite=4>9/5  ", DialogUtils.GetUpgradeCostStr(new UpgradeCost(3, 5), 2.6, 9));
        Assert.Equal("<size=120%><sprite=4></size> x3    ",
            Config.StoreSetting.BoxContent(new() { MaxNumOfColas = 3 }, withLineBreak: true));
    }
}
