namespace Velmora.Harness;

/// <summary>A pass that looks at the chapters one by one, in order, each loaded as the active season.</summary>
public abstract class SeasonCheck : ContentCheck
{
    protected static SeasonConfig Season => Config.SeasonConfig;

    protected int SeasonIndex { get; private set; }

    protected override void Inspect()
    {
        for (SeasonIndex = 1; SeasonIndex <= DataManager.LastSeasonIndex; SeasonIndex++)
        {
            Guard(DataManager.SeasonPath(SeasonIndex), () =>
            {
                Config.LoadSeasonData(SeasonIndex);
                InspectSeason();
            });
        }
    }

    protected abstract void InspectSeason();

    /// <summary>Reports against the active chapter's file.</summary>
    protected bool Require(bool holds, string reason) => Require(holds, Season.ResourcePath, reason);

    protected static List<AwardText> RowsOf(int awardId) =>
        [.. (Config.GetRewardItemsConfigByID(awardId) ?? []).Select(row => new AwardText(row.AwardInfo))];

    /// <summary>The awards of a list that leave nothing to chance but their amount.</summary>
    protected static IEnumerable<AwardText> CertainAwards(IEnumerable<int> awardIds) =>
        awardIds.Select(RowsOf).Where(rows => rows is [{ IsPool: false }]).Select(rows => rows[0]);

    protected static IEnumerable<int> CertainCharacters(IEnumerable<int> awardIds) =>
        CertainAwards(awardIds).Where(award => award.PropType == PropType.Character).Select(award => award.Id);

    protected static double CertainAmount(string awardIds, UserData.Currency currency) => CertainAwards(DataText.Ids(awardIds))
        .Where(award => award.PropType == PropType.Currency && award.Id == (int)currency)
        .Sum(award => award.MinAmount);

    /// <summary>The rows that come before a goal in its own library.</summary>
    protected static List<GoalItemConfig> RowsBefore(GoalItemConfig goal) =>
        [.. (Config.FindGoalConfigsByLib(goal.GoalLib) ?? []).TakeWhile(row => row != goal)];
}
