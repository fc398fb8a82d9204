/*
 * Draws one piece and carries what its flight needs to know about it. SpawnLootItem takes a view
 * from the kind's template, resets it, and stores two callbacks and a random burst point on it.
 * LootExplosion then moves the object, invokes onExplosionCompleted after the burst and
 * onCollected at the landing, and recycles it. Subclasses override RefreshItemDisplay to show a
 * card payload.
 */
namespace Velmora.Core.LootFrameWork;

/// <summary>The pooled view of one flying piece.</summary>
public class LootItemDisplay : Component
{
    private const float DistanceSpread = 0.2f;

    [Authored] protected Image? _spriteImage;
    [Authored] private AspectFitter? _AspectRatioFitter;

    public Action? onExplosionCompleted { get; private set; }

    public Action? onCollected { get; private set; }

    /// <summary>The world point that the piece bursts towards.</summary>
    public Vector2 TargetExplosionPosition { get; private set; }

    public static LootItemDisplay SpawnLootItem(
        LootType lootType, Sprite? sprite, Vector2 position, string layer, Action? onExplosionCompleted, Action? onCollected)
    {
        var item = lootType.PieceTemplate.Spawn(LootHudManager.Instance.Owner).Require<LootItemDisplay>();
        // A reused view may still have the scale that the drain curve left on it.
        item.Owner.LocalScale = Vector2.One;
        item.Owner.Position = position;
        if (layer != "")
        {
            item.Owner.GetOrAddComponent<Canvas>().SortingLayer = layer;
        }

        item.Show(sprite);
        (item.onExplosionCompleted, item.onCollected) = (onExplosionCompleted, onCollected);

        // An even random direction, and a distance within 20% of the circle: a radius of 2 gives
        // 1.6 to 2.4. ExplosionPosOffset then shifts the whole ring.
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var distance = lootType.ExplosionDistanceCircle * Rng.Range(1 - DistanceSpread, 1 + DistanceSpread);
        item.TargetExplosionPosition = position + new Vector2(cos, sin) * distance + lootType.ExplosionPosOffset;
        return item;
    }

    /// <summary>Lets a card piece show what the flight carries.</summary>
    public virtual void RefreshItemDisplay(object amountOrData)
    {
    }

    protected void Show(Sprite? sprite)
    {
        _spriteImage?.Sprite = sprite;
        _spriteImage?.SetNativeSize();
        // Without a sprite there is no size to divide, so the fitter keeps its ratio. A 128 by 64
        // sprite gives 2.
        if (sprite != null)
        {
            _AspectRatioFitter?.Ratio = sprite.Size.X / sprite.Size.Y;
        }
    }

    /// <summary>The count on the lower edge of a card piece.</summary>
    protected static SceneObject CountLabel() => Kit.Label("", 56).Sized(180, 70).At(Anchor.Bottom, y: 8);

    [Template("Prefabs/Loot/LootItem")]
    private static SceneObject Template() => new SceneObject("LootItem").With<LootItemDisplay>(item =>
    [
        Kit.Slot(96, 96).Into<Image>(out item._spriteImage)
            .With(new AspectFitter { Mode = AspectMode.WidthFromHeight }).Into<AspectFitter>(out item._AspectRatioFitter),
    ]);
}
