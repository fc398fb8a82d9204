/*
 * Drives the character and business galleries through a running game and checks what the player
 * would see in them. Each test starts its own quiet game, grants cards by kind and id, opens a
 * gallery and then reads labels, positions or dialogs from the live screen objects. The screens
 * come from the ScreenManager singleton, so a GameDriver must be running before a helper looks up
 * a card. Cards are granted before the gallery opens in some tests and while it is shown in
 * others, because the two cases refresh differently.
 */
namespace Velmora.Tests.Screens;

public sealed class GalleryTests
{
    private const UpgradeableType Crew = UpgradeableType.Character;
    private const UpgradeableType Stall = UpgradeableType.Business;

    private static ScreenManager Screens => ScreenManager.Instance;

    [Fact]
    public void TheCrewStandsInOrderAndWithinABusinessTheUnlockedComeFirst()
    {
        using var game = GameDriver.StartQuiet();
        game.GrantCard(Crew, 4);
        game.OpenGallery(Crew);
        // Card 4 is unlocked and 3 is not, so 4 moves ahead of 3, while the groups around them
        // keep their places.
        Assert.Equal([17, 18, 19, 1, 2, 4, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 20, 21, 22], CrewInReadingOrder());
        Assert.Contains("2/22", game.VisibleTexts());

        // This grant arrives while the gallery is open: the counter and the card's name must
        // update in place, and the order is only checked after reopening.
        game.GrantCard(Crew, 3);
        Assert.Contains("3/22", game.VisibleTexts());
        Assert.Contains("Clover", TextsOf(Screens.CharacterScreen.GetCharacterCardItem(3)!));

        game.ClickAndSettle(Screens.CharacterScreen.Owner.Find("Header/CloseButton")!);
        Assert.Equal(ScreenID.Map, Screens.currentScreenID);
        game.OpenGallery(Crew);
        // With both 3 and 4 unlocked neither outranks the other, so the run from 1 to 16 is back
        // in id order.
        Assert.Equal([17, 18, 19, .. Enumerable.Range(1, 16), 20, 21, 22], CrewInReadingOrder());
    }

    [Fact]
    public void ACardFromAnEarlierChapterFollowsItsCharacterFromLockedToUpgraded()
    {
        using var game = GameDriver.StartQuiet();
        game.GrantCard(Stall, 1);
        game.GrantCard(Crew, 1);
        game.OpenGallery(Crew);
        // The card component is kept across the chapter jump and the second opening, so the later
        // lock check also relies on the gallery reusing its card objects.
        var card = Screens.CharacterScreen.GetCharacterCardItem(3)!;
        Assert.Equal(["Chapter", "2"], TextsOf(card));

        game.JumpToChapter(2);
        game.OpenGallery(Crew);
        Assert.True(card.Owner.Find("LockState/Lock")!.IsActive);

        // Five cards are granted along with the character so that the upgrade can be paid for; the
        // dialog's button then takes it from level 1 to 2.
        var clover = game.GrantCard(Crew, 3, cards: 5);
        game.AskForUpgrade(clover);
        game.ClickAndSettle(game.ButtonOf<CharacterUpgradeDialog>());
        Assert.Equal(2, clover.GetCurrentLevel());
    }

    [Fact]
    public void BusinessCardsShowTheirSectionFiguresAndCost()
    {
        using var game = GameDriver.StartQuiet();
        game.GrantCard(Stall, 1, level: 10);
        game.GrantCard(Stall, 4, level: 2, cards: 12);
        game.Progress.Cola = 2;
        game.OpenGallery(Stall);
        Assert.Contains("2/8", game.VisibleTexts());
        // Headers and cards are siblings in one list. A row without a BusinessCardItem yields null
        // and falls back to its first label, so a single sequence proves both the headers and the
        // order of the ids.
        Assert.Equal(
            ["CURRENT CHAPTER", "1", "2", "FUTURE CHAPTER", "3", "4", "5", "6", "7", "8"],
            StallCard(1).Owner.Parent!.Children.Select(
                row => row.GetComponent<BusinessCardItem>()?.BusinessId.ToString() ?? row.GetComponentInChildren<Label>()!.Text));

        Assert.Contains("This Business IS FULL UPGRADED", TextsOf(StallCard(1)));
        // The button of a fully upgraded stall can still be clicked, but no dialog may open.
        game.ClickAndSettle(StallCard(1).Owner.Find("Unlocked/UpgradeButton")!);
        Assert.False(Screens.IsAnyDialogOpen());

        Assert.Superset(new HashSet<string> { "Lvl 2", "N/A", "15.00s" }, TextsOf(StallCard(4)).ToHashSet());
        // Stall 4 owns 12 of the 10 cards it needs but only 2 of 40 cola, so just the cola figure
        // is wrapped in the colour tag.
        Assert.Contains(TextsOf(StallCard(4)), text => text.Contains("<sprite=5>12/10  <sprite=4><color=#ec2727>2</color>/40"));

        Assert.DoesNotContain("Lvl 1", TextsOf(StallCard(2)));
        game.GrantCard(Stall, 2);
        // Stall 2 is granted while the gallery is shown; leaving for the map and coming back makes
        // the gallery enter again before the level is read.
        Screens.ShowScreen(ScreenID.Map, switchHudBottom: true);
        game.OpenGallery(Stall);
        Assert.Contains("Lvl 1", TextsOf(StallCard(2)));
    }

    [Fact]
    public void ViewAllListsEachBonusOfEachHelper()
    {
        using var game = GameDriver.StartQuiet();
        game.GrantCard(Stall, 1);
        game.GrantCard(Crew, 2, level: 8);
        game.GrantCard(Crew, 3);
        game.GrantCard(Crew, 18);
        game.OpenGallery(Stall);
        game.ClickAndSettle("View All");

        Assert.Contains("POPCORN CART", game.VisibleTexts());
        // One row stands for one bonus, so a helper with two bonuses is named twice. Clover,
        // granted as 3, is absent from this stall's list.
        Assert.Equal(["Pepper", "Pepper", "Duchess"], Scenes.FindComponents<RelatedCharacterItemView>().Select(row => TextsOf(row)[0]));
    }

    [Theory]
    [InlineData(Crew, 22)]
    [InlineData(Stall, 8)]
    public void AScrollForTheGuideEndsWithTheCardInSightOrAtOnceWithoutOne(UpgradeableType kind, int lastId)
    {
        using var game = GameDriver.StartQuiet();
        var finished = 0;
        Action<int, Action> scrollTo = kind == Crew ? Screens.CharacterScreen.ScrollToCharacter : Screens.BusinessScreen.ScrollToBusiness;
        // The gallery has not been opened yet, so there is no card to scroll to; the callback must
        // still run, and before the call returns, or a waiting guide would hang.
        scrollTo(lastId, () => finished++);
        Assert.Equal(1, finished);

        game.GrantCard(kind, lastId);
        game.OpenGallery(kind);
        var name = kind == Crew ? "Tank" : "Candy Castle";
        // The last card starts outside the visible area, which makes its later appearance proof
        // that the scroll moved the list.
        Assert.DoesNotContain(name, game.VisibleTexts());
        scrollTo(lastId, () => finished++);
        game.StepUntil(() => finished == 2);
        Assert.Contains(name, game.VisibleTexts());
    }

    [Theory]
    [InlineData(Crew)]
    [InlineData(Stall)]
    public void AGalleryDestroyedWhileShownLeavesNoListenerBehind(UpgradeableType kind)
    {
        using var game = GameDriver.StartQuiet();
        game.OpenGallery(kind);
        var gallery = Screens.GetScreenFromScreenID(Screens.currentScreenID)!;
        gallery.Owner.Destroy();
        // A frame passes so that the destruction can take effect before the listeners are
        // inspected.
        game.Step();

        var characters = CharacterService.Instance;
        Delegate?[] events = [characters.OnCharacterUpgrade, characters.OnNewCharacterUnlocked, BusinessService.Instance.OnBusinessUpgrade];
        // An event without listeners is null and counts as an empty list. A delegate whose target
        // is a destroyed component would be called on the next upgrade or unlock.
        Assert.DoesNotContain(
            events.SelectMany(listeners => listeners?.GetInvocationList() ?? []),
            listener => listener.Target is Component view && !view.IsAlive());
    }

    private static BusinessCardItem StallCard(int id) => Screens.BusinessScreen.GetBusinessCardItem(id)!;

    private static List<string> TextsOf(Component view) => view.Owner.GetComponentsInChildren<Label>().ConvertAll(label => label.Text);

    /// <summary>
    /// Y grows upwards, so descending Y gives the rows from top to bottom and X then orders the
    /// cards within a row.
    /// </summary>
    private static IEnumerable<int> CrewInReadingOrder() => Screens.CharacterScreen.Owner.GetComponentsInChildren<CharacterCardItem>()
        .OrderByDescending(card => card.Owner.LocalPosition.Y).ThenBy(card => card.Owner.LocalPosition.X).Select(card => card.CharacterId);
}
