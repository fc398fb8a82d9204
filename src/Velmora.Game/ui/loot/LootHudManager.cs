namespace Velmora.Core.LootFrameWork;

/// <summary>Knows which HUD element receives which kind of loot. Its object is the parent of every flying piece.</summary>
public sealed class LootHudManager : MonoSingleton<LootHudManager>
{
    private readonly Dictionary<LootType, SceneObject> _lootTargetLookup = [];
    [Authored] private List<LootTargetMapping> _lootTargets = [];

    public static SceneObject Build(params IEnumerable<(LootType Kind, Component Target)> targets) =>
        Kit.Group(nameof(LootHudManager)).Stretch().OnLayer(ScreenManager.LootLayerName).With(new LootHudManager
        {
            _lootTargets = [.. targets.Select(entry => new LootTargetMapping { lootType = entry.Kind, target = entry.Target.Owner })],
        });

    public SceneObject GetTarget(LootType lootType) => _lootTargetLookup[lootType];

    public void AddLootTarget(LootType key, SceneObject target) => _lootTargetLookup.Add(key, target);

    // Not left to the first frame: a flight may start in the very frame in which the HUD is made.
    protected override void OnCreated() => _lootTargets.ForEach(mapping => AddLootTarget(mapping.lootType, mapping.target));

    private sealed class LootTargetMapping
    {
        [Authored] public LootType lootType = null!;
        [Authored] public SceneObject target = null!;
    }
}
