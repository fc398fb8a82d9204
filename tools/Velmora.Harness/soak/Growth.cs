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

    /// <summary>The classes that have gained most, if any of the counts rises.</summary>
    public static string? Find(List<Census> censuses)
    {
        Converter<Census, int>[] counts =
            [census => census.Objects, census => census.Timers, census => census.Subscriptions, census => census.Instances.Values.Sum()];
        if (!counts.Any(count => Rises(censuses.ConvertAll(count))))
        {
            return null;
        }

        var (halfway, last) = (censuses[censuses.Count / 2].Instances, censuses[^1].Instances);
        int Gain(Type type) => last[type] - halfway.GetValueOrDefault(type);

        return "What the run holds does not level off. Since halfway it has gained "
            + string.Join(", ", last.Keys.OrderByDescending(Gain).Take(12).Select(type => $"{Gain(type)} {type.Name}"));
    }
}
