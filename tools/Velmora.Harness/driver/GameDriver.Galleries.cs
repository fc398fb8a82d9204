namespace Velmora.Harness;

// Ways into the two galleries and to their upgrades.
public partial class GameDriver
{
    /// <summary>Unlocks a gallery and enters it by its menu button. No goal of this chapter introduces itself from then on.</summary>
    public void OpenGallery(UpgradeableType kind)
    {
        var isCrew = kind == UpgradeableType.Character;
        EventService.Instance.Unlock(isCrew ? EventType.CHARACTER_GALLERY_UNLOCKED : EventType.BUSINESS_GALLERY_UNLOCKED);
        SkipIntroductions(DataManager.Instance.SeasonConfig.GoalConfig.AllRows);
        PlayWithoutDialogs(1);
        ClickAndSettle(isCrew ? View<CharacterButton>() : View<BusinessButton>());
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
