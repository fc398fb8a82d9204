namespace Velmora.Harness;

// Ways into the two galleries, and cards to find there.
public partial class GameDriver
{
    /// <summary>Unlocks a gallery and enters it by its menu button. No goal of this chapter introduces itself from then on.</summary>
    public void OpenGallery(UpgradeableType kind)
    {
        var isCrew = kind == UpgradeableType.Character;
        EventService.Instance.Unlock(isCrew ? EventType.CHARACTER_GALLERY_UNLOCKED : EventType.BUSINESS_GALLERY_UNLOCKED);
        foreach (var goal in DataManager.Instance.SeasonConfig.GoalConfig.AllRows)
        {
            Progress.UiDisplayer.NewGoalDisplayerData.OnShowNewGoalDialog(goal.GoalID);
        }

        View<ScreenManager>().NewGoalQueue.Clear();
        PlayWithoutDialogs(1);
        ClickAndSettle(isCrew ? View<CharacterButton>() : View<BusinessButton>());
    }

    /// <summary>Unlocks a card and raises it to a level, without any announcement, and leaves it with so many spare cards.</summary>
    public CommonUpgradeable GrantCard(UpgradeableType kind, int id, int level = 1, int cards = 0)
    {
        Run.MakeCurrent();
        var (characters, businesses) = (CharacterService.Instance, BusinessService.Instance);
        var listeners = (characters.OnCharacterUpgrade, businesses.OnBusinessUpgrade, businesses.OnNewBusinessUnlocked);
        (characters.OnCharacterUpgrade, businesses.OnBusinessUpgrade, businesses.OnNewBusinessUnlocked) = (null, null, null);
        CommonUpgradeable card;
        if (kind == UpgradeableType.Character)
        {
            characters.UnlockCharacter(id);
            characters.SimulationLevelUp(id, level);
            card = characters.FindCharacterById(id)!;
        }
        else
        {
            businesses.UnlockBusiness(id);
            businesses.SimulationLevelUp(id, level);
            card = businesses.FindBusinessInGalleryById(id)!;
        }

        (characters.OnCharacterUpgrade, businesses.OnBusinessUpgrade, businesses.OnNewBusinessUnlocked) = listeners;
        card.ChangeNumberOfOwnedCards(cards - card.GetNumberOfOwnedCards());
        return card;
    }

    /// <summary>What leads to a card's upgrade in the open gallery.</summary>
    public SceneObject UpgradeButtonOf(CommonUpgradeable card) => card is Character
        ? View<CharacterScreen>().GetCharacterCardItem(card.PropId)!.Owner
        : View<BusinessScreen>().GetBusinessCardItem(card.PropId)!.Owner.Find("Unlocked/UpgradeButton")!;

    /// <summary>Scrolls the open gallery to a card, and clicks what leads to its upgrade.</summary>
    public void AskForUpgrade(CommonUpgradeable card)
    {
        var target = UpgradeButtonOf(card);
        ScrollTo(target);
        ClickAndSettle(target);
    }
}
