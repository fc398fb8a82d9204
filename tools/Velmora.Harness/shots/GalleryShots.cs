/*
 * Saves the crew and stall galleries twice, each time in a fresh game with cards, businesses and
 * cola granted to suit the shots. TakeEarly and TakeLate set up the collection, and TakeCrew and
 * TakeStalls go through the dialogs of one gallery. Which dialog appears depends on the granted
 * card counts, so these must change together with the shots.
 */
namespace Velmora.Harness;

/// <summary>Both galleries and all their dialogs, in chapter 3 and near the end of the tour.</summary>
public sealed class GalleryShots : ShotSet
{
    private const UpgradeableType Crew = UpgradeableType.Character;
    private const UpgradeableType Stall = UpgradeableType.Business;

    protected override void Take()
    {
        TakeEarly();
        TakeLate();
    }

    private void TakeEarly()
    {
        using var game = GameDriver.StartQuiet();
        game.GrantCard(Stall, 1);
        game.GrantCard(Crew, 1);
        game.JumpToChapter(3);
        game.PlayWithoutDialogs(2);
        game.GrantBusiness(1);
        game.GrantBusiness(2);
        game.Progress.Cola = 24;
        game.GrantCard(Crew, 3, level: 1, cards: 7);
        TakeCrew(game, "early", game.GrantCard(Crew, 1, level: 2, cards: 4));
        // Six cards are meant to cover the upgrade of stall 1, while two leave stall 2 short.
        TakeStalls(game, "early", game.GrantCard(Stall, 1, cards: 6), game.GrantCard(Stall, 2, cards: 2));

        // The stall gallery is still open from the shots above, so the upgrade can be asked for
        // directly.
        game.AskForUpgrade(game.GrantCard(Stall, 1, cards: 6));
        game.Click("Upgrade");
        SaveAfter(game, 3, "early-upgrade-on-map");
        game.PlayWithoutDialogs(6);

        // Only businesses 1 and 2 were granted in this game, so this upgrade is for a stall that
        // is not on the map.
        var absent = game.GrantCard(Stall, 5, level: 3, cards: 20);
        game.Progress.Cola = 80;
        game.OpenGallery(Stall);
        game.AskForUpgrade(absent);
        game.Click("Upgrade");
        SaveAfter(game, 4, "early-upgrade-off-map");
    }

    private void TakeLate()
    {
        using var game = GameDriver.StartQuiet();
        game.GrantCard(Stall, 1);
        game.GrantCard(Crew, 1);
        game.JumpToChapter(13);
        game.PlayWithoutDialogs(2);
        // Levels and cards fall as the id rises: stall 1 gets level 10 and 205 cards, stall 2
        // level 9 and 180. Stalls 2 and 3 are granted again below with the counts that their
        // dialogs need.
        foreach (var id in Enumerable.Range(1, DataManager.MaxBusinessesCount))
        {
            game.GrantCard(Stall, id, level: 11 - id, cards: 230 - 25 * id);
            game.GrantBusiness(id).businessData.HasAutoCollect = true;
        }

        // Whole-number division lowers the level at every third id, and the remainder keeps the
        // cards below 130: crew member 4 gets level 9 and 18 cards.
        foreach (var id in Enumerable.Range(1, CharacterService.Instance.AllCharacterCount - 1))
        {
            game.GrantCard(Crew, id, level: 10 - id / 3, cards: id * 37 % 130);
        }

        game.Progress.Cola = 1480;
        TakeCrew(game, "late", game.GrantCard(Crew, 19, level: 5, cards: 9));
        TakeStalls(game, "late", game.GrantCard(Stall, 2, cards: 214), game.GrantCard(Stall, 3, cards: 112));
    }

    /// <summary>
    /// The card must lack copies for its upgrade, because clicking the button is expected to lead
    /// on to the buy dialog.
    /// </summary>
    private void TakeCrew(GameDriver game, string stage, CommonUpgradeable shortOfCards)
    {
        TakeScreen(game, Crew, $"{stage}-crew");
        game.AskForUpgrade(shortOfCards);
        Save(game, $"{stage}-character-upgrade");
        game.ClickAndSettle(game.ButtonOf<CharacterUpgradeDialog>());
        SaveAndClose(game, $"{stage}-character-buy");
    }

    private void TakeStalls(GameDriver game, string stage, CommonUpgradeable affordable, CommonUpgradeable shortOfCards)
    {
        TakeScreen(game, Stall, $"{stage}-stalls");
        game.AskForUpgrade(affordable);
        SaveAndClose(game, $"{stage}-business-upgrade");
        game.AskForUpgrade(shortOfCards);
        SaveAndClose(game, $"{stage}-business-buy");
        game.ClickAndSettle(game.View<BusinessScreen>().GetBusinessCardItem(shortOfCards.PropId)!.Owner.Find("Unlocked/ViewAllButton")!);
        SaveAndClose(game, $"{stage}-business-crew");
    }

    private void TakeScreen(GameDriver game, UpgradeableType kind, string shot)
    {
        game.OpenGallery(kind);
        Save(game, shot);
        // Looked up after OpenGallery, when the current screen is the gallery. The step after
        // scrolling lets the new position reach the picture.
        var gallery = ScreenManager.Instance.GetScreenFromScreenID(ScreenManager.Instance.currentScreenID)!;
        gallery.Owner.GetComponentInChildren<ScrollViewAutoScroll>()!.ReScrollViewToBottomImmediately();
        game.Step();
        Save(game, $"{shot}-end");
    }
}
