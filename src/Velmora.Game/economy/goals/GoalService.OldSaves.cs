namespace Tovarin;

// Saves from the time before the goal records kept how far each library had lent.
public sealed partial class GoalService
{
    /// <summary>
    /// Such a save holds no offset, though it counts the claims. Where the chapter's rows, the rows held and the count tell how far a
    /// library had lent, its record takes that on; elsewhere, as then, only the borrowed rows that are held tell it.
    /// </summary>
    private void RecoverLentOffsets()
    {
        var records = _fullLibs.Select(RecordOf).ToArray();
        if (ReachedGoalCount == 0 || records.Any(record => record.HoldsLentOffset))
        {
            return;
        }

        var rows = _fullLibs.Select(RowsOf).ToArray();
        var farthest = LentRowsReplay.FarthestLent(
            [.. rows.Select(own => own.Select(row => row.GoalType).ToList())],
            [.. rows.Select(own => own.Select(row => row.GoalID).ToList())],
            [.. records.Select(record => record.GoalID)],
            ReachedGoalCount);
        for (var lib = 0; lib < records.Length; lib++)
        {
            records[lib].LentOffset = farthest[lib] ?? 0;
        }

        Log.Info($"[GoalService] An older save's lent goals, by library: {string.Join(", ", farthest.Select(told => told?.ToString() ?? "unknown"))}.");
    }
}
