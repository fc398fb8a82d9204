namespace Velmora.View;

/// <summary>Limits the new-goal dialogs to the early chapters.</summary>
public sealed class NewGoalViewSetting : DataAsset
{
    [Authored] private int _maxSeasonIndex;

    public bool CanShowNewGoalDialog() => _maxSeasonIndex >= GameManager.Instance.UserData.CurrentUserVariedData.ActiveSeasonIndex;
}
