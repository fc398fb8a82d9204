namespace Velmora.Harness;

/// <summary>How one chapter went. Times count from its start.</summary>
public sealed class ChapterResult(int chapter, string name)
{
    public int Chapter { get; } = chapter;

    public string Name { get; } = name;

    public TimeSpan Took { get; set; }

    public TimeSpan? FirstPurchase { get; set; }

    public List<(GoalItemConfig Goal, TimeSpan At)> Claims { get; } = [];

    /// <summary>The longest stretch of play with nothing to collect, buy or claim.</summary>
    public TimeSpan LongestLull { get; set; }

    /// <summary>The sum of the levels of all business and character cards at its end.</summary>
    public int CardLevels { get; set; }
}
