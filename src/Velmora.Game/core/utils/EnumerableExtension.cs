namespace Velmora.Utils;

/// <summary>Uniform random picks from a sequence.</summary>
public static class EnumerableExtension
{
    /// <summary>The elements in random order. It takes the place of LINQ's, which does not draw from the run's seed.</summary>
    public static T[] Shuffle<T>(IEnumerable<T> source)
    {
        var items = source.ToArray();
        Rng.Source.Shuffle(items);
        return items;
    }

    /// <summary>That many distinct elements, or all of a shorter sequence.</summary>
    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    public static T PickRandom<T>(this IEnumerable<T> source) => source.PickRandom(1).Single();
}
