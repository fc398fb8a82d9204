/*
 * Flies a reward from a world point to its HUD element and reports back on the way. Explode
 * creates the flight and starts Fly, which spawns the pieces, starts Move as a second task, and
 * from then on only waits and raises the caller's callbacks. Move does the motion: burst, rest,
 * drain, and a forced landing of whatever is left. The two tasks meet in _exploding and
 * _collecting, which shrink through the callbacks stored on each piece and whose counts Fly reads.
 */
namespace Velmora.Core.LootFrameWork;

/// <summary>One flight of a reward: its pieces burst out, rest, and drain into their place on the HUD. Nothing stops it.</summary>
public sealed class LootExplosion
{
    private const float BurstEasing = 1.5f;
    private const float LandingRadius = 0.4f;
    private const float DrainSpeed = 12;

    private readonly List<LootItemDisplay> _spawnedItems = [];
    private readonly List<LootSprite> _exploding = [];
    private readonly List<LootSprite> _collecting = [];
    private readonly LootType _lootType;
    private readonly ILootTarget _target;

    /// <summary>
    /// A kind with no entry in LootHudManager throws here, from the dictionary look-up, before a
    /// piece exists or a task starts.
    /// </summary>
    private LootExplosion(LootType lootType) => (_lootType, _target) = (lootType, lootType.GetLootTarget());

    private static LootConfigurationSettings Settings => UIConfigService.Instance.LootConfigurationSettings;

    public static LootExplosion Explode(
        LootType lootType,
        object amountOrData,
        SpawnParameters spawnParameters,
        OffsetParameters offsetParameters,
        Action? onLootsSpawned = null,
        Action? onExplosionComplete = null,
        Action? onAllItemsCollected = null)
    {
        var explosion = new LootExplosion(lootType);
        TaskManager.CreateTask(Fly()).Start();
        return explosion;

        IEnumerator Fly()
        {
            explosion.SpawnPieces(amountOrData, spawnParameters, offsetParameters);
            TaskManager.CreateTask(explosion.Move()).Start();
            onLootsSpawned?.Invoke();
            if (explosion._exploding.Count > 0)
            {
                yield return null;
            }

            onExplosionComplete?.Invoke();
            // Collect shrinks this list at each landing. A payload that gave no pieces leaves it
            // empty, so the last callback follows at once.
            while (explosion._collecting.Count > 0)
            {
                yield return null;
            }

            onAllItemsCollected?.Invoke();
        }
    }

    private void SpawnPieces(object amountOrData, SpawnParameters spawn, OffsetParameters offset)
    {
        // The tighter limit wins: 20 desired with a maximum of 12 gives a budget of 12. The card
        // kinds ignore it and return one piece.
        var budget = Math.Min(_lootType.DesiredSpriteCount, Settings.MaxSingleExplosionSprites);
        foreach (var piece in _lootType.GetSprites(amountOrData, budget))
        {
            _exploding.Add(piece);
            _collecting.Add(piece);
            var item = LootItemDisplay.SpawnLootItem(
                _lootType, piece.sprite, spawn.position, spawn.layer, () => _exploding.Remove(piece), () => Collect(piece, offset));
            // Receives the whole payload, not the piece's share, so a card shows the full count.
            item.RefreshItemDisplay(amountOrData);
            _spawnedItems.Add(item);
        }
    }

    private void Collect(LootSprite piece, OffsetParameters offset)
    {
        if (offset.isOffset)
        {
            _lootType.RemoveOffset(piece.amountOrData, offset.groupId);
        }
        else
        {
            _lootType.Give(piece.amountOrData);
        }

        _collecting.Remove(piece);
    }

    private IEnumerator Move()
    {
        _target.OnCollectableItemSpawned();
        for (var time = 0f; time < Settings.ExplosionDuration; time += Time.Delta)
        {
            Burst(time / Settings.ExplosionDuration);
            yield return null;
        }

        _spawnedItems.ForEach(static item => item.onExplosionCompleted?.Invoke());
        var destination = _target.GetLootTargetWorldRect().Center;
        if (_lootType.ExplosionStayTime > 0)
        {
            yield return Wait.Seconds(_lootType.ExplosionStayTime);
        }

        // The first piece's distance stands for all. At a MoveSpeed of 2, 4 units allow 2 seconds,
        // while 10 units would allow 5 and are cut to a MaxSecondsToDrain of 3. No pieces gives 0,
        // which skips the loop.
        var deadline = _spawnedItems is [var first, ..]
            ? Math.Min(Settings.MaxSecondsToDrain, Vector2.Distance(destination, first.Owner.Position) / Settings.MoveSpeed)
            : 0;
        for (var time = 0f; time < deadline && _spawnedItems.Count > 0; time += Time.Delta)
        {
            Drain(destination, time);
            yield return null;
        }

        // Whatever the deadline caught in the air lands here, so that its onCollected runs and Fly
        // can finish.
        _spawnedItems.ForEach(Land);
        _spawnedItems.Clear();
        _target.OnLootFinished();
    }

    private void Burst(float timeRatio)
    {
        // A share of the remaining way, not of the whole. At 60 frames a second it is 0.025, so 12
        // frames, or 0.2 seconds, cover about 26% of the distance.
        var step = Scalar.Clamp01(Time.Delta * BurstEasing);
        foreach (var item in _spawnedItems)
        {
            item.Owner.Position = Vector2.Lerp(item.Owner.Position, item.TargetExplosionPosition, step);
            _lootType.SetExplosionLootItemScale(item, timeRatio);
        }
    }

    private void Drain(Vector2 destination, float time)
    {
        var index = 0;
        while (index < _spawnedItems.Count)
        {
            var item = _spawnedItems[index];
            var way = destination - item.Owner.Position;
            if (item.IsAlive() && way.Length() > LandingRadius)
            {
                // Capped, or a long frame would throw the piece past its target.
                item.Owner.Position += Vector2.Normalize(way) * Math.Min(way.Length(), Time.Delta * DrainSpeed);
                _lootType.SetDrainLootItemScale(item, Scalar.Clamp01(time));
                index++;
            }
            else
            {
                // The next piece slides into this position, so index stays put. Removal comes
                // before Land, so the final pass in Move cannot land the piece again.
                _spawnedItems.RemoveAt(index);
                Land(item);
            }
        }
    }

    // A piece whose view was destroyed on the way still counts as landed, or its reward would be held back for ever.
    private void Land(LootItemDisplay item)
    {
        _target.DidCollect();
        item.onCollected?.Invoke();
        item.Recycle();
    }

    /// <summary>The world point at which the pieces appear, and their sorting layer; empty keeps the loot's own.</summary>
    public readonly record struct SpawnParameters(Vector2 position, string layer = "");

    /// <summary>Whether a landed piece releases its share of a pending offset, instead of being given.</summary>
    public readonly record struct OffsetParameters(bool isOffset, int groupId);
}
