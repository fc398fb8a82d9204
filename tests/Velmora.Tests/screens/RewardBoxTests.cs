/*
 * Follows a reward box from the first tap to its closing, and checks the preview and the dialogs
 * that come before or after it. Most of the work is timing: the tests tap, step until the dialog
 * reaches a given state, and then compare its labels with the balance in the user data. The
 * balance and the figure on a card can differ on purpose, since rewards are credited together but
 * revealed one at a time.
 */
namespace Velmora.Tests.Screens;

public sealed class RewardBoxTests
{
    private const int Bruno = 1;

    [Fact]
    public void NothingIsCreditedBeforeTheTapAndEachCardCountsOnFromTheLast()
    {
        using var game = GameDriver.StartQuiet();
        var box = game.OfferBox(
            OrvoBoxType.GoalGold, Cola(10), Cola(5), new RewardItem(PropType.Currency, (int)UserData.Currency.Cash, 1229));

        game.TapTrunk();
        game.Play(3);
        // The box has been offered and tapped once, yet the cola must not be in the balance, nor
        // the count of three rewards on show.
        Assert.Equal(0, game.UserData.Cola);
        Assert.DoesNotContain("3", game.TextsOf(box));

        game.TapTrunk(times: 2);
        game.Play(5);
        Assert.Equal(15, game.UserData.Cola);
        // Both cola rewards are already credited, 10 + 5 = 15, but the first card shows a total of
        // 10, as if the second were still to come. The leading 2 is the number of rewards left.
        Assert.Equal(["2", "x10", "Cola", "Resource Card", "Tap to continue", "Your Cola", "10"], game.TextsOf(box));

        game.TapTrunk();
        game.StepUntil(() => box.DialogState is CardRevealState);
        // A few frames into the second reveal the total still stands at 10, where the last card
        // ended; it then counts up to 15.
        game.Step(8);
        Assert.Equal(["1", "x5", "Cola", "Resource Card", "Tap to continue", "Your Cola", "10"], game.TextsOf(box));
        game.Play(3);
        Assert.Equal("15", game.TextsOf(box)[^1]);

        game.TapTrunk();
        game.StepUntil(() => box.DialogState is EmptyState);
        // With nothing left the counter is gone, so the amount becomes the first label.
        Assert.Equal("x" + FormatUtils.MoneyToString(1229), game.TextsOf(box)[0]);
        // The extra taps neither start the closing at once nor credit anything again, as the
        // unchanged 15 shows below.
        game.TapTrunk(times: 20);
        Assert.False(box.IsClosing);
        game.Play(0.5);
        Assert.False(box.IsAlive());
        Assert.Equal(15, game.UserData.Cola);
    }

    [Fact]
    public void TapsSkipTheAnimationsAndTheArrowShowsOnceTheCardsSuffice()
    {
        using var game = GameDriver.StartQuiet();
        CharacterService.Instance.UnlockCharacter(Bruno);
        var bruno = CharacterService.Instance.FindCharacterById(Bruno)!;
        var needed = bruno.GetUpgradeCosts()!.Card;
        // The first reward stops one card short and the second passes the target. If 10 were
        // needed and 3 owned, the rewards would be 6 and 2, giving 9/10 and then 11/10.
        var box = game.OfferBox(OrvoBoxType.Boss, Cards(needed - bruno.GetNumberOfOwnedCards() - 1), Cards(2), Cola(1));
        bool ShowsArrow() => game.Run.VisibleGraphics().Any(graphic => graphic.Owner.Name == "ArrowUp");
        game.Play(1);
        Assert.Contains("3", game.TextsOf(box));

        game.TapTrunk();
        game.StepUntil(() => box.DialogState is BoxOpenState);
        game.TapTrunk();
        // A tap during the opening must reach the waiting state within 0.6 seconds. The next round
        // leaves out that tap and is still opening after 0.8, which shows that the tap made the
        // difference.
        game.StepUntil(() => box.DialogState is WaitForOpenState, seconds: 0.6);
        game.Play(2);
        Assert.Contains($"{needed - 1}/{needed}", game.TextsOf(box));
        Assert.False(ShowsArrow());

        game.TapTrunk();
        game.Play(0.8);
        Assert.IsType<BoxOpenState>(box.DialogState);
        game.Play(3);
        Assert.Contains($"{needed + 1}/{needed}", game.TextsOf(box));
        Assert.True(ShowsArrow());
    }

    [Fact]
    public void AnEmptyRewardIsClaimedAndTheDialogCloses()
    {
        using var game = GameDriver.StartQuiet();
        var claims = 0;

        var box = game.Open<OrvoBoxDialog>(
            DialogID.DialogID_OrvoBoxDialog, dialog => dialog.Setup(new RewardInfo([], OrvoBoxType.StoreFree), () => claims++));
        // Even without a card to show, the claim callback has to run, and only once however many
        // taps follow.
        game.TapTrunk(times: 10);

        Assert.Equal((1, false), (claims, box.IsAlive()));
    }

    [Fact]
    public void TheCurtainsWaitUntilTheBossBoxsNewcomerHasBeenWelcomed()
    {
        using var game = GameDriver.StartQuiet();
        game.GrantBusiness(1);
        game.OfferBox(OrvoBoxType.Boss, new RewardItem(PropType.Character, Bruno, 1));

        // The box gives a character, so its welcome dialog comes next and the season dialog must
        // hold back until that one is closed.
        game.EmptyBox();
        game.Play(3);
        Assert.False(game.Shows<NextSeasonDialog>());

        game.Click(game.View<NewCharacterDialog>().Owner.Find("Content/CloseButton")!);
        game.StepUntil(game.Shows<NextSeasonDialog>);
    }

    [Theory]
    [InlineData("CloseButton", 0)]
    [InlineData("ConfirmButton", 1)]
    public void ThePreviewShowsKnownCharactersAndOnlyItsConfirmActsOnce(string button, int expected)
    {
        using var game = GameDriver.StartQuiet();
        var gold = new GoldBox(DataManager.Instance.FindStoreBoxItemConfigByType(OrvoBoxType.StoreGold)!);
        // Id 999 matches no character and must be skipped, leaving two portraits for three ids.
        var chances = new ChanceOfGettingInfo { MaxNumOfCards = 9, ChanceOfGettingCharacterIds = [1, 999, 2] };
        var confirms = 0;
        var preview = game.Open<OrvoBoxPreviewDialog>(
            DialogID.DialogID_OrvoBoxPreviewDialog, dialog => dialog.Setup(gold, chances, () => confirms++));
        game.Play(0.3);
        Assert.Equal(2, preview.Owner.GetComponentInChildren<MiniHorizontalLayoutGroup>()!.Owner.Children.Count);
        Assert.Contains("70", game.TextsOf(preview));

        // Both buttons close the preview, but only the confirm button runs the callback, and once
        // for two clicks.
        game.DoubleClick(preview.Owner.Find("Content/" + button)!);
        game.Play(0.3);

        Assert.Equal((expected, false), (confirms, preview.IsAlive()));
    }

    private static RewardItem Cola(int amount) => new(PropType.Currency, (int)UserData.Currency.Cola, amount);

    private static RewardItem Cards(int amount) => new(PropType.CharacterCard, Bruno, amount);
}
