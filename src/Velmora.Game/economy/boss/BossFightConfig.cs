namespace Velmora.Data.Goal;

/// <summary>The length of the boss fight and its stages.</summary>
public sealed class BossFightConfig : DataAsset
{
    /// <summary>Touches from this index on are ignored.</summary>
    [Authored] public int MaxTouchFingerNum { get; } = 10;

    [Authored] public float TouchTimeFrequency { get; } = 0.033f;

    /// <summary>In seconds.</summary>
    [Authored] public float BossFightTime { get; } = 10;

    [Authored] public IReadOnlyList<BossFightStageInfo> BossFightStageInfos { get; } = [];
}
