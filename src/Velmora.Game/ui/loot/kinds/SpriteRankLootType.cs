/*
 * Splits a currency amount into pieces in two steps: Divvy shares it out among the ranks from the
 * largest down, then GetSprites turns each rank's part into pieces, fewer but richer ones when the
 * budget is exceeded.
 */
namespace Velmora.Core.LootFrameWork;

/// <summary>Loot that is paid out like change: in the largest pieces first, thinned out evenly when they are too many.</summary>
public abstract class SpriteRankLootType : LootType
{
    [Authored] private List<LootTypeSpriteRank> _lootSpriteRanks = [];
    private List<LootTypeSpriteRank>? _sortedSpriteRanks;

    public override LootSprite[] GetSprites(object amountOrData, double maxSpriteCount)
    {
        var divvies = Divvy((double)amountOrData);
        var total = divvies.Sum(divvy => divvy.count);
        var pieces = new List<LootSprite>();
        foreach (var (rank, wanted, amountForRank) in divvies)
        {
            // With 8 of 32 pieces and a budget of 10 this is 2.5, floored to 2, so 800 of currency
            // flies as two shares of 400. A count of 0 skips the loop, and the share is then not
            // used.
            var count = total > maxSpriteCount ? Math.Floor(maxSpriteCount * (wanted / total)) : wanted;
            var share = Math.Floor(amountForRank / count);
            var rest = amountForRank;
            for (var i = 0; i < count; i++)
            {
                pieces.Add(new LootSprite(this, rank.sprite.asset, share));
                rest -= share;
            }

            // 10 over 3 pieces gives shares of 3 and a rest of 1, which makes the last piece 4.
            if (rest > 0 && pieces is [.., var last])
            {
                last.amountOrData = (double)last.amountOrData + rest;
            }
        }

        return [.. pieces];
    }

    private List<RankDivvyInfo> Divvy(double amount)
    {
        _sortedSpriteRanks ??= [.. _lootSpriteRanks.OrderByDescending(rank => rank.amount)];
        var divvies = new List<RankDivvyInfo>();
        foreach (var rank in _sortedSpriteRanks)
        {
            // With ranks of 100, 10 and 1, an amount of 257.5 gives counts of 2, 5 and 7. The last
            // rank takes all that is left, 7.5, so the fraction is kept.
            var count = Math.Floor(amount / rank.amount);
            var taken = rank == _sortedSpriteRanks[^1] ? amount : count * rank.amount;
            divvies.Add(new RankDivvyInfo(rank, count, taken));

            // Late-game sums are too large to divide exactly, and can leave less than nothing.
            amount = Math.Max(0, amount - taken);
        }

        return divvies;
    }

    private sealed class LootTypeSpriteRank
    {
        [Authored] public ResourcesReferenceSprite sprite { get; private set; } = new();
        [Authored] public double amount { get; private set; } = 1;
    }

    private readonly record struct RankDivvyInfo(LootTypeSpriteRank rank, double count, double amountForRank);
}
