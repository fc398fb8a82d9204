namespace Velmora.Harness;

/// <summary>Tells a leak from the ups and downs of play.</summary>
internal static class Growth
{
    /// <summary>Later chapters have longer maps, and caches fill.</summary>
    private const double Allowance = 1.5;

    /// <summary>With fewer, the first visit to a screen would look like a leak.</summary>
    private const int LeastCounts = 20;

    /// <summary>Whether the count is well higher all through the last quarter of a run than it ever was in the first half.</summary>
    public static bool Rises(List<int> counts) =>
        counts.Count >= LeastCounts && counts[(counts.Count * 3 / 4)..].Min() > counts[..(counts.Count / 2)].Max() * Allowance;

    public static bool Rises(List<Census> censuses) =>
        Rises(censuses.ConvertAll(census => census.Objects))
        || Rises(censuses.ConvertAll(census => census.Timers))
        || Rises(censuses.ConvertAll(census => census.Subscriptions))
        || Rises(censuses.ConvertAll(census => census.Instances.Values.Sum()));

    /// <summary>The classes whose least count has risen most from the third quarter to the last: a slow leak shows here.</summary>
    public static string Gains(List<Census> censuses)
    {
        var (third, last) = (censuses[(censuses.Count / 2)..(censuses.Count * 3 / 4)], censuses[(censuses.Count * 3 / 4)..]);
        int Least(List<Census> quarter, Type type) => quarter.Min(census => census.Instances.GetValueOrDefault(type));
        int Gain(Type type) => third.Count == 0 ? 0 : Least(last, type) - Least(third, type);

        return string.Join(", ", last[^1].Instances.Keys.OrderByDescending(Gain).Take(8).Select(type => $"{Gain(type)} {type.Name}"));
    }
}
