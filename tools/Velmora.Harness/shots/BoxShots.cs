/*
 * Opens one box with fixed contents, saves its animation and each card, and then saves the
 * previews of two paid boxes. The dialog's state tells when a card can be left, while fixed waits
 * pick the moments within the animation.
 */
namespace Velmora.Harness;

/// <summary>A box being opened, each kind of card, and the previews of the paid boxes.</summary>
public sealed class BoxShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.StartQuiet();
        game.ReachBossGoal();
        // The order matters: the loop below names its shots after the first five rewards, and the
        // sixth is saved separately as the new crew member.
        var box = game.OfferBox(OrvoBoxType.StoreGold,
            new RewardItem(PropType.CharacterCard, 1, 6),
            new RewardItem(PropType.Currency, (int)UserData.Currency.Cash, 888.88e15),
            new RewardItem(PropType.Currency, (int)UserData.Currency.Cola, 40),
            new RewardItem(PropType.Currency, (int)UserData.Currency.Coins, 1250),
            new RewardItem(PropType.BusinessCard, 1, 3),
            new RewardItem(PropType.Character, 18, 1));
        SaveAfter(game, 1.1, "1-closed");
        game.TapTrunk();
        SaveAfter(game, 0.58, "2-pop");
        SaveAfter(game, 0.25, "3-lid-off");
        SaveAfter(game, 0.5, "4-card-jumps");
        SaveAfter(game, 0.6, "5-reveal");
        // Each tap at the end brings up the next card, so the fifth one reveals the new character.
        foreach (var card in new[] { "crew", "cash", "cola", "coins", "stall" })
        {
            game.StepUntil(() => box.DialogState is WaitForOpenState);
            SaveAfter(game, 2, "card-" + card);
            game.TapTrunk();
        }

        // The last card is recognised by the empty box, not by another wait for opening.
        game.StepUntil(() => box.DialogState is EmptyState);
        Save(game, "card-new-crew");

        // The newcomer's welcome plays over the whole map, without the HUD, for some seconds.
        game.PlayWithoutDialogs(2);
        while (ScreenManager.Instance.FullScreen)
        {
            game.PlayWithoutDialogs(0.5);
        }

        Preview(game, new GoldBox(DataManager.Instance.FindStoreBoxItemConfigByType(OrvoBoxType.StoreGold)!), "preview-gold");
        game.JumpToChapter(12);
        game.PlayWithoutDialogs(1);
        Preview(game, new LegendaryBox(DataManager.Instance.FindStoreBoxItemConfigByType(OrvoBoxType.StoreLegendary)!),
            "preview-legendary");
    }

    private void Preview(GameDriver game, CommonStoreBox box, string shot)
    {
        game.Open<OrvoBoxPreviewDialog>(DialogID.DialogID_OrvoBoxPreviewDialog,
            dialog => dialog.Setup(box, box.ChanceOfGettingInfo, null));
        SaveAndClose(game, shot, after: 0.8);
    }
}
