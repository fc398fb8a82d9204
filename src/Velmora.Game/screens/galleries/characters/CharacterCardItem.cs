/*
 * Shows a character as locked or unlocked and keeps the card in step with CharacterService. Setup
 * stores the character and draws the first state, and Refresh looks the character up again and
 * redraws what has changed. While registered, the card answers upgrades and unlockings of its own
 * character. A grid can use it too, through the row, column and PosDirty flag that SetRowColumn
 * maintains.
 */
namespace Velmora.View;

/// <summary>One character's card. While locked it shows a lock, or the chapter in which the character can first be won.</summary>
public sealed partial class CharacterCardItem : Component, ScreenItemBase, IGridRank
{
    private const float ArtworkScale = 0.93f;

    [Authored] private SceneObject _unlockState = null!;
    [Authored] private SceneObject _lockState = null!;
    [Authored] private UIButtonPro _unlockClickArea = null!;
    [Authored] private Image _innerLightImage = null!;
    [Authored] private Image _characterIconImage = null!;
    [Authored] private CharacterInfoBar _infoBar = null!;
    [Authored] private CharacterProgressBar _characterProgressBar = null!;
    [Authored] private Image _cardBackground = null!;
    [Authored] private Label _nameTMP = null!;
    [Authored] private SceneObject _seasonRoot = null!;
    [Authored] private SceneObject _lockRoot = null!;
    [Authored] private Label _seasonIndexTMP = null!;

    private Character? character;
    /// <summary>
    /// The state last drawn, which Refresh compares with the character to notice an unlocking.
    /// </summary>
    private bool isLocked;
    private Action<Character>? onClick;

    public int Row { get; set; }

    public int Column { get; set; }

    public bool PosDirty { get; set; }

    /// <summary>
    /// Gives -1 before Setup, when there is no character to ask.
    /// </summary>
    public int CharacterId => character?.PropId ?? -1;

    private static CharacterViewConfig ViewConfig => UIConfigService.Instance.CharacterViewSetting;

    /// <summary>Without a callback the card is only for show. Its progress bar appears with the first <see cref="Refresh"/>.</summary>
    public void Setup(Character character, Action<Character>? onClick)
    {
        (this.character, this.onClick) = (character, onClick);
        if (character.IsUnlocked())
        {
            LoadCharacterView(character);
        }
        else
        {
            LoadLockedView(character);
        }
    }

    public void Refresh()
    {
        // The card outlives a chapter, and the service makes its characters anew for each.
        character = CharacterService.Instance.FindCharacterById(CharacterId) ?? character;
        // Reached by a card that was never set up and whose lookup found nothing.
        if (character is null)
        {
            return;
        }

        // Drawn again each time, because a new chapter can turn the chapter number into a padlock.
        if (!character.IsUnlocked())
        {
            LoadLockedView(character);
            return;
        }

        // Applies when the character was won after the card was last drawn. Name, portrait, info
        // bar and button are filled in here.
        if (isLocked)
        {
            LoadCharacterView(character);
        }

        _characterProgressBar.SetActive(true);
        _characterProgressBar.Setup(character);
    }

    public void RegisterCallback()
    {
        // Removing both handlers first keeps one subscription to each event, however often this is
        // called.
        UnRegisterCallback();
        CharacterService.Instance.OnCharacterUpgrade += UpgradeNewCharacterLevel;
        CharacterService.Instance.OnNewCharacterUnlocked += UnlockNewCharacter;
    }

    public void UnRegisterCallback()
    {
        CharacterService.Instance.OnCharacterUpgrade -= UpgradeNewCharacterLevel;
        CharacterService.Instance.OnNewCharacterUnlocked -= UnlockNewCharacter;
    }

    public void SetRowColumn(int row, int column)
    {
        // A new card believes itself in the first cell without ever having been put there.
        if ((row, column) == (0, 0) || (row, column) != (Row, Column))
        {
            (Row, Column, PosDirty) = (row, column, true);
        }
    }

    protected override void OnDestroyed() => UnRegisterCallback();

    /// <summary>
    /// An upgrade and an unlocking need the same redraw, so the bonus info is ignored.
    /// </summary>
    private void UpgradeNewCharacterLevel(Character upgraded, UpgradeBonusInfo info) => UnlockNewCharacter(upgraded);

    private void UnlockNewCharacter(Character changed)
    {
        // The service announces changes to any character, and other cards must not redraw for
        // them.
        if (changed.PropId == CharacterId)
        {
            Refresh();
        }
    }

    /// <summary>
    /// The character field must already hold the same character as the argument, since the portrait
    /// lookup and RefreshButtonState read the field.
    /// </summary>
    private void LoadCharacterView(Character shown)
    {
        var rarity = shown.GetItemRarity();
        ShowFace(locked: false, ViewConfig.GetCharacterItemBGByRarity(rarity), ViewConfig.GetCharacterInnerLightColorByRarity(rarity));
        _infoBar.Setup(shown);
        _nameTMP.Text = shown.CharacterConfig.DisplayName;
        RefreshButtonState();

        var looks = ViewConfig.GetCharacterIconConfigByCharacterId(CharacterId);
        // The foot offset is scaled along with the artwork, so an offset of 20 becomes 18.6.
        // Without a configured look the sprite is missing, and the next line hides the image.
        _characterIconImage.ShowFigure(looks?.CharacterIcon, ArtworkScale, (looks?.FootXOffset ?? 0) * ArtworkScale);
        _characterIconImage.SetActive(_characterIconImage.Sprite is not null);
    }

    private void LoadLockedView(Character shown)
    {
        ShowFace(locked: true, ViewConfig.GetLockedCharacterItemBG(), ViewConfig.LockedInnerLightColor);
        // A locked card cannot be pressed. RefreshButtonState enables it again after the
        // unlocking.
        _unlockClickArea.interactable = false;

        var unlockSeason = shown.CharacterConfig.UnlockSeason;
        // With an unlock season of 3, the card shows the number 3 during season 2, and the padlock
        // from season 3 on.
        var canUnlock = Player.Progress.ActiveSeasonIndex >= unlockSeason;
        _lockRoot.SetActive(canUnlock);
        _seasonRoot.SetActive(!canUnlock);
        _seasonIndexTMP.Text = $"{unlockSeason}";
    }

    private void ShowFace(bool locked, Sprite? background, Color light)
    {
        isLocked = locked;
        _unlockState.SetActive(!locked);
        _lockState.SetActive(locked);
        (_cardBackground.Sprite, _innerLightImage.Color) = (background, light);
    }

    private void RefreshButtonState()
    {
        // Both conditions are needed: a card for show has no callback, and a character at the top
        // level has nothing left to upgrade.
        _unlockClickArea.interactable = onClick is not null && character!.HasNextLevel();
        _unlockClickArea.onClick.SetListener(OnClickCharacterItem);
    }

    private void OnClickCharacterItem()
    {
        onClick?.Invoke(character!);
        // The callback may have raised the character to its last level, so the button is checked
        // again.
        RefreshButtonState();
    }
}
