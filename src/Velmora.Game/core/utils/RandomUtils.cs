namespace Velmora.Utils;

/// <summary>Weighted picks and random ids.</summary>
public static class RandomUtils
{
    private const string IdCharacters = "0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>Picks by weight, sorting the list heaviest first as it does. Nothing when the weights add up to 0.</summary>
    public static T? GetRandomObject<T>(List<T>? items) where T : class, IWeightObject
    {
        if (items is not { Count: > 1 })
        {
            return items?.FirstOrDefault();
        }

        double total = WeightSum(items);
        var draw = Rng.Source.NextDouble();
        items.Sort(new WeightComparer<T>());
        var sum = 0;
        return items.Find(item => draw <= (sum += item.GetWeight()) / total);
    }

    public static int WeightSum<T>(IEnumerable<T> items) where T : IWeightObject => items.Sum(item => item.GetWeight());

    /// <summary>Random digits and lower-case letters.</summary>
    public static string GenerateRandomString(int length) => Rng.Source.GetString(IdCharacters, length);

    /// <summary>Orders items heaviest first.</summary>
    public sealed class WeightComparer<T> : IComparer<T> where T : IWeightObject
    {
        public int Compare(T? x, T? y) => y!.GetWeight().CompareTo(x!.GetWeight());
    }
}
