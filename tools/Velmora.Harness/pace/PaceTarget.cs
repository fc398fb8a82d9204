namespace Velmora.Harness;

/// <summary>How a chapter is played and how long it should take.</summary>
/// <param name="Period">From the start of one visit to the start of the next; null for play without a break.</param>
public sealed record PaceTarget(TimeSpan? Period, TimeSpan Shortest, TimeSpan Longest)
{
    public static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(10);

    private const int FirstLongChapter = 7;

    private static readonly TimeSpan FirstPurchaseWithin = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan FirstGoalWithin = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestLull = TimeSpan.FromSeconds(90);

    public string Habit => Period is { } period ? $"{VisitLength.TotalMinutes} min every {period.TotalHours} h" : "without a break";

    public static PaceTarget Of(int chapter) => chapter switch
    {
        1 => new(null, TimeSpan.FromMinutes(4), TimeSpan.FromMinutes(10)),
        <= 3 => new(null, TimeSpan.FromMinutes(10), TimeSpan.FromMinutes(35)),
        < FirstLongChapter => new(TimeSpan.FromHours(1), TimeSpan.FromHours(1), TimeSpan.FromHours(6)),
        _ => new(TimeSpan.FromHours(4), TimeSpan.FromHours(12), TimeSpan.FromDays(3)),
    };

    /// <summary>The ways in which the result is off this target.</summary>
    public IEnumerable<string> Misses(ChapterResult result, IReadOnlyList<ChapterResult> earlier)
    {
        // A long chapter may not be shorter than the one just before it: an average of the earlier ones would hide a dip.
        // Visits come every few hours, so two chapters of the same number of visits tie, and a tie is allowed.
        var previous = earlier.LastOrDefault(other => other.Chapter == result.Chapter - 1);
        var isRising = result.Chapter <= FirstLongChapter || previous is null || result.Took >= previous.Took;
        (bool IsMissed, string Text)[] rules =
        [
            (result.Took < Shortest, "too short"),
            (result.Took > Longest, "too long"),
            (!isRising, "shorter than the chapter before"),
            (result.Chapter == 1 && !(result.FirstPurchase <= FirstPurchaseWithin), "no purchase at once"),
            (result.Chapter == 1 && result.Claims[0].At > FirstGoalWithin, "the first goal comes late"),
            (Period is null && result.LongestLull >= LongestLull, $"nothing to do for {result.LongestLull.TotalSeconds:0} s"),
        ];
        return rules.Where(rule => rule.IsMissed).Select(rule => rule.Text);
    }
}
