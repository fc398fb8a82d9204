namespace Tovarin;

// The season change moves the player data and the services; the caller rebuilds the views.
public sealed partial class GameManager
{
    public void EnterNextSeason() => GotoSeason(UserData.CurrentUserVariedData.ActiveSeasonIndex + 1);

    public void SimulationEnterSeason(int seasonIndex) => GotoSeason(seasonIndex);

    /// <summary>Enters the season, provided that the active one is completed.</summary>
    public void GotoSeason(int seasonIndex)
    {
        if (!CanGotoSeason(seasonIndex))
        {
            return;
        }

        ResetSeasonServices();
        MoveProgressTo(seasonIndex);
        InitializeSeasonServices();
        TrackService.Instance.LogNewChapterUnlocked(seasonIndex);
    }

    private bool CanGotoSeason(int seasonIndex)
    {
        if (!UserData.CurrentUserVariedData.IsCompletedCurrentSeason)
        {
            return false;
        }

        if (!DataManager.Instance.HasSeason(seasonIndex))
        {
            Log.Warning($"[GameManager] There is no season {seasonIndex}.");
            return false;
        }

        return true;
    }

    private void MoveProgressTo(int seasonIndex)
    {
        var progress = UserData.CurrentUserVariedData;
        progress.ResetOnSeasonChanged();
        progress.ActiveSeasonIndex = seasonIndex;
        DataManager.Instance.LoadSeasonData(seasonIndex);
        progress.Cash = DataManager.Instance.SeasonConfig.StartingCash;
        EventService.Instance.OnEnterNextSeason(seasonIndex);
    }

    /// <summary>
    /// Before any service is set up: a game that ended after the boss reward was claimed, but before its box closed, goes on in
    /// the next season, so that the fight and its reward are not offered again.
    /// </summary>
    private bool TryEnterDueSeason()
    {
        var next = UserData.CurrentUserVariedData.ActiveSeasonIndex + 1;
        if (!UserData.CurrentUserVariedData.IsNextSeasonDue || !CanGotoSeason(next))
        {
            return false;
        }

        // The reset of a change in play: it logs the completion of the season left, which the ended run did not get to, and ends
        // what the saved game holds of that season, such as its special deal.
        ResetSeasonServices();
        MoveProgressTo(next);
        return true;
    }

    // Those who listen to businesses and characters let go before the services that own them.
    private static void ResetSeasonServices()
    {
        TradeService.Instance.ResetOnContentChanged();
        TrackService.Instance.ResetOnContentChanged();
        SpecialDealService.Instance.ResetOnContentChanged();
        GoalService.Instance.ResetOnContentChanged();
        CharacterService.Instance.ResetOnContentChanged();
        BusinessService.Instance.ResetOnContentChanged();
        GuideService.Instance.ResetOnContentChanged();
        FreeBonusService.Instance.ResetOnContentChanged();
        CurrencyOffsetService.Instance.ResetOnContentChanged();
        BossService.Instance.Reset();
    }

    private static void InitializeSeasonServices()
    {
        BusinessService.Instance.Initialize();
        CharacterService.Instance.Initialize();
        GoalService.Instance.Initialize();
        GuideService.Instance.Initialize();
        FreeBonusService.Instance.Initialize();
        SpecialDealService.Instance.Initialize();
        TrackService.Instance.Initialize();
        TradeService.Instance.Initialize();
    }
}
