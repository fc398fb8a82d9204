/*
 * Shows an upgradeable's level, and its owned cards against the number the next level costs. Both
 * Setup methods go through Show, which picks the shield for the rarity and then calls
 * LoadProgressDisplay for the numbers. Nothing here follows later changes, so the caller must load
 * again after an upgrade or a new card.
 */
namespace Velmora.View;

/// <summary>A card's level on a shield, beside the cards gathered towards the next.</summary>
public sealed class CharacterProgressBar : Component
{
    public const string MaxInfo = "MAX";

    /// <summary>
    /// The width kept free of the bar on the left. At 260 the bar is 210 wide, and the shield of 73
    /// covers its first 23, which is why the number is inset by 26.
    /// </summary>
    private const float ShieldRoom = 50;

    [Authored] private ProgressBar _cardProgress = null!;
    [Authored] private Image _progressBackground = null!;
    [Authored] private Label _numProgressTMP = null!;
    [Authored] private Label _levelTMP = null!;
    [Authored] private SceneObject _upgradeIndicator = null!;

    public static SceneObject Build(float width = 260) =>
        new SceneObject("CharacterProgressBar").Sized(width, 80).With<CharacterProgressBar>(bar =>
        [
            Kit.ProgressBar(Theme.Confirm, width - ShieldRoom, 52).Pin(Anchor.Right).Into(out bar._cardProgress)
                .Into(out bar._numProgressTMP)
                .Set<Label>(label => label.Owner.Inset(26, 2, 22, 2)),
            Kit.Slot(73, 80).Named("Shield").Pin(Anchor.Left).Into(out bar._progressBackground)
                .Add(Kit.Label("", 40).Inset(10, 6, 10, 14).Into(out bar._levelTMP)),
            Kit.Picture("Icons/ArrowUp", 60).Named("UpgradeIndicator").At(Anchor.Right, -6, 10).Hidden()
                .Into(out bar._upgradeIndicator)
                .Animated(new AnimatorState("Hop", 0.7f).Looping().MoveY("", 0, 10, 0)),
        ]);

    public void Setup(Character character) => Show(character, character.GetItemRarity());

    /// <summary>
    /// A business is given the common shield, whatever its level.
    /// </summary>
    public void Setup(GalleryBusiness business) => Show(business, ItemRarity.Common);

    public void LoadProgressDisplay(CommonUpgradeable upgradeable)
    {
        var owned = upgradeable.GetNumberOfOwnedCards();
        // Null when there is no next level or no cost for it, and the three lines that use it rely
        // on that.
        var required = upgradeable.HasNextLevel() ? upgradeable.GetUpgradeCosts()?.Card : null;
        _levelTMP.Text = upgradeable.GetCurrentLevel().ToString();
        _numProgressTMP.Text = required == null ? MaxInfo : $"{owned}/{required}";
        // With 3 cards of 10 the bar stands at 0.3. A null or zero cost fails the test and gives a
        // full bar, so nothing is divided by zero.
        _cardProgress.SetProgress(required > 0 ? (float)owned / required.Value : 1, false);
        // A comparison with null is false, so the arrow stays hidden at the top level.
        _upgradeIndicator.SetActive(owned >= required);
    }

    private void Show(CommonUpgradeable upgradeable, ItemRarity rarity)
    {
        _progressBackground.Sprite = UIConfigService.Instance.CharacterViewSetting.GetCharacterIconBGByRarity(rarity);
        LoadProgressDisplay(upgradeable);
    }
}
