/*
 * Decides from one business's automation needs which of three ways on the player gets. StepUp
 * looks up the required character and its level, then shows the button for the store, the
 * character screen or the purchase. Each button's handler does its one job and closes the dialog.
 */
namespace Velmora.View.Dialogs;

/// <summary>Sells a business's automation, or points the way to the character or the level that it needs first.</summary>
public sealed partial class AutomatePurchaseDialog : DialogBase
{
    /// <summary>
    /// {0} is the character's name and {1} the required level; an unknown character leaves the name
    /// empty.
    /// </summary>
    private const string Require_Character_Template_Text = "Req: {0} Lvl {1}";
    private const string AutoCollction_Money_Template_Text = "<sprite=11> {0}";

    [Authored] private UIButtonPro CloseBtn = null!;
    [Authored] private UIButtonPro BuyBtn = null!;
    [Authored] private UIButtonPro JumpToUpgradeBtn = null!;
    [Authored] private UIButtonPro JumpToUnlockBtn = null!;
    [Authored] private SceneObject _characterRequirementLock = null!;
    [Authored] private SceneObject _characterRequirementUnLock = null!;
    [Authored] private Label _characterRequirementLabel = null!;
    [Authored] private Label _unlockCashRequirementLabel = null!;
    [Authored] private Image _characterImage = null!;
    [Authored] private Image _businessImage = null!;
    /// <summary>
    /// Null until StepUp has run, which is why the purchase handler checks it.
    /// </summary>
    private Business? _business;

    public void StepUp(Business business)
    {
        _business = business;
        AddEvent();
        var info = business.GetAutoCollectInfo();
        var character = CharacterService.Instance.FindCharacterById(info.AutoCollectCharacterId);
        var unlocked = character?.IsUnlocked() == true;
        // An unknown character counts as locked, so the level is read only when the character
        // exists. With level 5 required, a locked character leads to the store, one at level 3 to
        // the upgrade, and one at level 5 to the purchase.
        var levelReached = unlocked && character!.GetCurrentLevel() >= info.RequiredCharacterLevel;

        JumpToUnlockBtn.SetActive(!unlocked);
        JumpToUpgradeBtn.SetActive(unlocked && !levelReached);
        BuyBtn.SetActive(levelReached);
        _characterRequirementLock.SetActive(!levelReached);
        _characterRequirementUnLock.SetActive(levelReached);
        _characterRequirementLabel.Text =
            string.Format(Require_Character_Template_Text, character?.CharacterConfig.DisplayName, info.RequiredCharacterLevel);
        // The price label sits on the buy button, so it needs filling only when that button shows.
        if (levelReached)
        {
            ShowPrice(info.AutoCollectCost);
        }

        _businessImage.Sprite = DialogUtils.GetBusinessSprite(business.BusinessID);
        _characterImage.Sprite = UIConfigService.Instance.CharacterViewSetting.GetCharacterIconByCharacterId(info.AutoCollectCharacterId);
        // The native size comes from the picture, so the sprite must be set first. Without a
        // picture the image is hidden.
        _characterImage.SetNativeSize();
        _characterImage.SetActive(_characterImage.Sprite is not null);
    }

    private void AddEvent()
    {
        CloseBtn.onClick.SetListener(Close);
        BuyBtn.onClick.SetListener(OnBuyBtnClick);
        JumpToUpgradeBtn.onClick.SetListener(OnJumpToUpgradeBtnClick);
        JumpToUnlockBtn.onClick.SetListener(OnJumpToUnlockBtnClick);
    }

    private void ShowPrice(double cost)
    {
        var (materials, colors) = (UIConfigService.Instance.MaterialSetting, UIConfigService.Instance.ColorSetting);
        // Affordability is judged here, as the dialog is filled in, and sets both whether the
        // button reacts and whether it looks grey. The label's colour and the button's state
        // therefore agree.
        var affordable = Player.Data.CanAfford(UserData.Currency.Cash, cost);
        BuyBtn.interactable = affordable;
        DialogUtils.ShowAffordable(BuyBtn.GraphicImage!, _unlockCashRequirementLabel, affordable,
            materials.GreenShadowImpactMaterialAsset, colors.EnoughButtonColor);
        _unlockCashRequirementLabel.Text = string.Format(AutoCollction_Money_Template_Text, FormatUtils.MoneyToString(cost));
    }

    private void OnBuyBtnClick()
    {
        _business?.UnlockAutoCollect();
        Close();
    }

    private void OnJumpToUpgradeBtnClick()
    {
        ScreenManager.Instance.ShowScreen(ScreenID.Character, switchHudBottom: true);
        Close();
    }

    private void OnJumpToUnlockBtnClick()
    {
        ScreenManager.Instance.ScrollToPayBox();
        Close();
    }
}
