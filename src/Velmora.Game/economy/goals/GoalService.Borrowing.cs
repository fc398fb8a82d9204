using System.Diagnostics.CodeAnalysis;

namespace Tovarin;

// Which row a slot takes next. A library that has run out borrows from the others.
public sealed partial class GoalService
{
    public bool TryTrunToNextGoal(GoalSubItem slot, [NotNullWhen(true)] out GoalItemConfig? next, out bool isCrossed)
    {
        var row = slot.GoalItemConfig;
        next = slot.IsCrossedGoal ? null : RowsOf(row.GoalLib).ElementAtOrDefault(LastIndexGivenOut(row) + 1);
        isCrossed = next is null;
        next ??= FindCrossedItemConfig(slot);
        return next is not null;
    }

    /// <summary>Borrows a row. Rows of the kind that the lender shows now are passed over, and nobody gets them.</summary>
    public GoalItemConfig? FindCrossedItemConfig(GoalSubItem slot)
    {
        var home = slot.GoalItemConfig.GoalLib;
        foreach (var lib in _fullLibs.Where(lib => slot.IsCrossedGoal ? lib >= home : lib != home))
        {
            if (GetGoalSubItemByLib(lib) is not { IsCrossedGoal: false, GoalItemConfig: var shown })
            {
                continue;
            }

            var rows = RowsOf(lib);
            for (var index = LastIndexGivenOut(shown) + 1; index < rows.Count; index++)
            {
                if (rows[index].GoalType != shown.GoalType)
                {
                    RecordOf(lib).LentOffset = index;
                    return rows[index];
                }
            }
        }

        return null;
    }

    private static IReadOnlyList<GoalItemConfig> RowsOf(GoalLib lib) => DataManager.Instance.FindGoalConfigsByLib(lib) ?? [];

    // The lender's own record keeps how far it has lent, so the offset outlasts a restart and ends with the chapter.
    private static GoalData RecordOf(GoalLib lender) => Player.Progress.GetGoalDataByLib(lender)!;

    // The row's place in its library, or that of a later row which was lent.
    private static int LastIndexGivenOut(GoalItemConfig row) =>
        Math.Max(RowsOf(row.GoalLib).TakeWhile(other => other != row).Count(), RecordOf(row.GoalLib).LentOffset);
}
