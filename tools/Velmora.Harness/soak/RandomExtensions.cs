namespace Velmora.Harness;

/// <summary>Draws for the soak, which has a source of its own so that it does not shift the game's luck.</summary>
internal static class RandomExtensions
{
    public static T OneOf<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
