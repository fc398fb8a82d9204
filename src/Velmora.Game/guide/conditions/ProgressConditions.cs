namespace Velmora.Data.Guide.GuideCondition;

// Conditions about how far the player has got.

/// <summary>Enough goals are claimed for the boss fight.</summary>
public sealed class GuideConditionBossFight : GuideConditionBase
{
    public override bool CanGuide() => GoalService.Instance.IsReachedBossGoal();
}

/// <summary>The player has at least that much: the double counts cash, the integer coins and cola.</summary>
public sealed class GuideConditionCurrencyEnoughNum : GuideConditionBase
{
    [Authored] private UserData.Currency _currency;
    [Authored] private int _intNum;
    [Authored] private double _doubleNum;

    public override bool CanGuide() => _currency switch
    {
        UserData.Currency.Cash => Player.Data.Cash >= _doubleNum,
        UserData.Currency.Coins => Player.Data.Coins >= _intNum,
        UserData.Currency.Cola => Player.Data.Cola >= _intNum,
        _ => false,
    };
}

/// <summary>That goal can be claimed.</summary>
public sealed class GuideConditionGoalOnReady : GuideConditionBase
{
    [Authored] private int _goalId;

    public override bool CanGuide() => GoalService.Instance.GetGoalSubItem(_goalId)?.CanClaimGoal() == true;
}

/// <summary>That guide has been played.</summary>
public sealed class GuideConditionGuideFinished : GuideConditionBase
{
    [Authored] private int _guideId;

    public override bool CanGuide() => GuideService.Instance.IsFinished(_guideId);
}

/// <summary>That season is the active one.</summary>
public sealed class GuideConditionSeasonIndex : GuideConditionBase
{
    [Authored] private int _seasonIndex;

    public override bool CanGuide() => Player.Progress.ActiveSeasonIndex == _seasonIndex;
}
