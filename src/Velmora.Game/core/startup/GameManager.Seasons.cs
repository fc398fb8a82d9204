namespace Tovarin;

// The season change moves the player data and the services; the caller rebuilds the views.
public sealed partial class GameManager
{
    public void EnterNextSeason() => GotoSeason(UserData.CurrentUserVariedData.ActiveSeasonIndex + 1);

    public void SimulationEnterSeason(int seasonIndex) => GotoSeason(seasonIndex);

    /// <summary>Enters the season, provided that the active one is completed.</summary>
    public void GotoSeason(int seasonIndex)
    {
        var progress = UserData.CurrentUserVariedData;
        if (!progress.IsCompletedCurrentSeason)
        {
            return;
        }

        progress.ResetOnSeasonChanged();
        progress.ActiveSeasonIndex = seasonIndex;
        TrackService.Instance.LogNewChapterUnlocked(seasonIndex);
    }
}
