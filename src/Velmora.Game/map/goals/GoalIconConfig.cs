namespace Velmora.View;

/// <summary>The icon of each kind of goal.</summary>
public sealed class GoalIconConfig : DataAsset
{
    [Authored] private List<GoalIconAsset> _goalIconAssets = [];

    public GoalIconAsset? GetGoalIconAsset(GoalType goalType) => _goalIconAssets.Find(asset => asset.GoalType == goalType);

    /// <summary>One kind's icon.</summary>
    public sealed class GoalIconAsset
    {
        [Authored] public GoalType GoalType { get; private set; }
        [Authored] public int BusinessId { get; private set; }
        [Authored] public Color BgColor { get; private set; }

        /// <summary>The goal shows the icon of the business it is about instead.</summary>
        [Authored] public bool IsLibBusiness { get; private set; }

        [Authored] public ResourcesReferenceSprite Icon { get; private set; } = new();
    }
}
