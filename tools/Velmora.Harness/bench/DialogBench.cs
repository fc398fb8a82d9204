/*
 * Measures how long the slowest frame takes while each dialog opens, in a game opened on a copy of
 * the busy save. Measure walks through the list from Openings, posts each opening, records one
 * second of frames and then closes what is open. Opening pairs an identifier with the action that
 * shows it, and Openings supplies the arguments the dialogs need. A dialog in the resource table
 * without an entry in that list ends the benchmark with an exception, after the others were
 * measured.
 */
using Velmora.Desktop;

namespace Velmora.Harness;

/// <summary>Opens every dialog for the first time, over the busy map, and takes the longest frame of its first second.</summary>
public static class DialogBench
{
    public static void Measure(DesktopWindow window, BusySave save, BenchReport report)
    {
        using var game = save.Open();
        var meter = new FrameMeter(window, game);
        var longest = new Dictionary<DialogID, double>();
        // Three seconds of play come before the first reading, so that the start of the map is not
        // charged to the first dialog.
        game.Play(3);
        foreach (var (id, open) in Openings(game))
        {
            // Posted, so that making the dialog is part of a measured frame.
            game.Run.Post(open);
            // One slow frame decides the figure: frames of 8, 60 and 9 ms give 60.
            longest[id] = meter.Record(() => game.Play(1)).Max(frame => frame.Whole);
            report.AddDetail(NameOf(id), longest[id], "ms");
            game.PlayWithoutDialogs(0.5);
        }

        // Subtracts the measured identifiers from those in the table; the pattern matches when at
        // least one remains, and the first is named. A new dialog therefore needs a line in
        // Openings.
        if (UIResourceDefine.dialogPrefabPath.Keys.Cast<DialogID>().Except(longest.Keys).ToList() is [var forgotten, ..])
        {
            throw new DriverException($"The benchmark does not know how to open {NameOf(forgotten)}.");
        }

        var slowest = longest.MaxBy(dialog => dialog.Value);
        report.Add($"First opening, median of {longest.Count} dialogs", BenchReport.Median(longest.Values), "ms");
        // Only this figure has a limit: above 100 ms it counts as a miss, while exactly 100
        // passes.
        report.Add($"First opening, slowest ({NameOf(slowest.Key)})", slowest.Value, "ms", limit: 100);
    }

    private static string NameOf(DialogID id) => Path.GetFileName(UIResourceDefine.dialogPrefabPath[(int)id]);

    /// <summary>
    /// Finds the identifier by the class name, so the last part of the template's path must equal
    /// it. Single throws when no row or several rows match, which happens while the list is built,
    /// before anything is measured.
    /// </summary>
    private static (DialogID Id, Action Open) Opening<T>(Action<T>? setUp = null) where T : DialogBase
    {
        var id = (DialogID)UIResourceDefine.dialogPrefabPath.Single(row => Path.GetFileName(row.Value) == typeof(T).Name).Key;
        return (id, () => ScreenManager.Instance.ShowDialogSync(id, setUp));
    }

    /// <summary>
    /// Needs a running game with at least one active business and one active goal, since it takes
    /// the first of each. The arguments held in variables are made here, in advance, so their cost
    /// stays out of the measured frames.
    /// </summary>
    private static (DialogID Id, Action Open)[] Openings(GameDriver game)
    {
        var (business, goal) = (BusinessService.Instance.ActiveBusinessesInMap[0], GoalService.Instance.ActiveGoalSubItems[0]);
        var (stall, crew) = (BusinessService.Instance.FindBusinessInGalleryById(1)!, CharacterService.Instance.FindCharacterById(1)!);
        var colas = new RewardInfo([new RewardItem(PropType.Currency, (int)UserData.Currency.Cola, 25)], OrvoBoxType.StoreGold);
        var box = new GoldBox(DataManager.Instance.FindStoreBoxItemConfigByType(OrvoBoxType.StoreGold)!);
        var offers = DataManager.Instance.OrvoRemoteConfig.bonus_config;
        var timeSkip = new StoreCardViewModel(offers.time_skip!.First(), StoreCardType.TimeSkip, game.Map.Owner);
        var exchange = ShopService.Instance.CreateExchangeGalleryIfNotExist()!.StoreGalleryCardInfos[0];
        var bonus = new UpgradeBonusInfo { InfluenceType = InfluenceType.OneBusiness, InfluenceBusinessId = 1, NextLevelProfit = 4 };
        var guide = Resources.LoadAll<GuideNodeGraph>(string.Format(GuideService.SeasonGuideConfigPathFormat, 1))[0];
        // The order here is the order of measuring. The boss fight is opened by its own method, so
        // its identifier is written out.
        return
        [
            Opening<GuideDialog>(dialog => dialog.InitDialog(guide)),
            Opening<WelcomeBackDialog>(dialog => dialog.Show(new AwayReward(TimeSpan.FromHours(2), 1e30))),
            Opening<NewGoalDialog>(dialog => dialog.InitDialog(goal)),
            Opening<GoalCompleteDialog>(dialog => dialog.InitDialog(goal, null)),
            Opening<NewBusinessDialog>(dialog => dialog.StepUp(stall.PropId, InfluenceType.OneBusiness, null)),
            Opening<NewCharacterDialog>(dialog => dialog.Setup(crew, null)),
            Opening<AutomatePurchaseDialog>(dialog => dialog.StepUp(business)),
            Opening<OrvoBoxDialog>(dialog => dialog.Setup(colas, null)),
            Opening<OrvoBoxPreviewDialog>(dialog => dialog.Setup(box, box.ChanceOfGettingInfo, null)),
            Opening<CharacterUpgradeDialog>(dialog => dialog.Setup(crew, null)),
            Opening<BuyCharacterUpgradeDialog>(dialog => dialog.Setup(crew, null)),
            Opening<BusinessUpgradeDialog>(dialog => dialog.Setup(stall, null)),
            Opening<BuyUpgradeBusinessDialog>(dialog => dialog.Setup(stall, null)),
            Opening<BusinessRelatedCharacterDialog>(dialog => dialog.Setup(stall, "12.5 B", "50 B", "4s")),
            Opening<NotInMapUpgradeResultDialog>(dialog => dialog.Setup(bonus, UpgradeableType.Business)),
            Opening<ConfirmPurchaseDialog>(dialog => dialog.Setup(timeSkip, null)),
            Opening<TimeSkipClaimDialog>(dialog => dialog.Setup(timeSkip, null)),
            Opening<NotEnoughCoinDialog>(dialog => dialog.Setup("You need more coins for that.")),
            Opening<StoreCardTradeDialog>(dialog => dialog.Setup(exchange, null)),
            Opening<CardTradeColaDialog>(),
            Opening<SpecialDealDialog>(dialog => dialog.Setup()),
            Opening<DoubleCashDialog>(dialog => dialog.Setup(null)),
            Opening<FreebonusDialog>(dialog => dialog.Setup(colas, null, null)),
            Opening<ColaClaimDialog>(dialog => dialog.Setup(25, null)),
            Opening<OptionsDialog>(dialog => dialog.Setup()),
            Opening<FeedbackDialog>(),
            Opening<ToastDialog>(dialog => dialog.Setup("ERROR", "Error contacting the server.", "Ok", null)),
            Opening<EndSeasonDialog>(dialog => dialog.SetUp(DataManager.LastSeasonIndex - 1)),
            (DialogID.DialogID_BossFightDialog, ScreenManager.Instance.StartBossFight),
            Opening<NextSeasonDialog>(dialog => dialog.Setup()),
            Opening<AdsLoadDialog>(dialog => dialog.SetUp("bench", new AdListener())),
        ];
    }
}
