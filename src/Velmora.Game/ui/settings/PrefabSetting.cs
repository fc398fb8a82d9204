namespace Velmora.View;

/// <summary>The small templates that views make as they need them.</summary>
public sealed class PrefabSetting : DataAsset
{
    [Authored] public ResourcesReferencePrefab BusinessStarEffectResourcesReferencePrefab { get; private set; } = new();
    [Authored] public ResourcesReferencePrefab PermanentResourcesReferencePrefab { get; private set; } = new();
    [Authored] public ResourcesReferencePrefab EmptyImageResourcesReferencePrefab { get; private set; } = new();

    // What flies to the HUD at a milestone.
    [Authored] public ResourcesReferencePrefab BreakpointBusinessCardRewardResourcesReferencePrefab { get; private set; } = new();
    [Authored] public ResourcesReferencePrefab BreakpointCharacterCardRewardResourcesReferencePrefab { get; private set; } = new();
    [Authored] public ResourcesReferencePrefab BreakpointColaRewardResourcesReferencePrefab { get; private set; } = new();

    // The player's message and the reply in the feedback dialog.
    [Authored] public ResourcesReferencePrefab SelfFeedbackResourcesReferencePrefab { get; private set; } = new();
    [Authored] public ResourcesReferencePrefab OtherFeedbackResourcesReferencePrefab { get; private set; } = new();

    public SceneObject SelfFeedbackItemPrefab => SelfFeedbackResourcesReferencePrefab.asset!;

    public SceneObject OtherFeedbackItemPrefab => OtherFeedbackResourcesReferencePrefab.asset!;
}
