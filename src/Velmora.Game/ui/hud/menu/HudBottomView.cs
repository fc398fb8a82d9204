/*
 * Builds three screen buttons and the video button, and tracks which screen button is raised.
 * Clicks arrive through OnSelected, other callers use SwitchScreen, and a finished transition to
 * the map clears the choice. All of these end in OnMenuButtonSelected, which alone changes the
 * current button.
 */
namespace Velmora.View;

/// <summary>The bottom menu. It keeps the button of the screen on show raised.</summary>
public sealed class HudBottomView : Component
{
    [Authored] private HudMenuButton[] _menuButtons = [];
    /// <summary>
    /// Null while no button is raised.
    /// </summary>
    private HudMenuButton? _currentSelectMenuButton;

    public static SceneObject Build() => new SceneObject(nameof(HudBottomView)).With<HudBottomView>(view =>
    {
        SceneObject[] buttons = [CharacterButton.Build(), BusinessButton.Build(), StoreButton.Build()];
        // Holds only the buttons that lead to a screen; the video button is left out, so it is
        // never raised.
        view._menuButtons = [.. buttons.Select(button => button.Require<HudMenuButton>())];
        return
        [
            .. buttons.Select((button, index) => button.At(Anchor.Left, 140 + 244 * index, -6)),
            VideoButton.Build().At(Anchor.Right, -166, -6),
        ];
    });

    /// <summary>Raises the screen's button, or none if it has no button.</summary>
    public void SwitchScreen(ScreenID screenId) =>
        OnMenuButtonSelected(_menuButtons.FirstOrDefault(button => button.ScreenId == screenId));

    public void CancelSelectMenuButton() => OnMenuButtonSelected(null);

    protected override void OnStarted()
    {
        foreach (var button in _menuButtons)
        {
            // Assigned rather than added: each button reports to a single listener.
            button.OnSelected = OnMenuButtonSelected;
        }

        ScreenManager.Instance.onScreenTransitionFinished += OnScreenTransitionFinished;
    }

    protected override void OnDestroyed() => ScreenManager.Existing?.onScreenTransitionFinished -= OnScreenTransitionFinished;

    private static void PlaySelectMenuAnim(HudMenuButton? exitButton, HudMenuButton? enterButton)
    {
        exitButton?.PlayExitAnim();
        enterButton?.PlayEnterAnim();
    }

    private void OnScreenTransitionFinished(ScreenID previous, ScreenID current)
    {
        // Lowers the button when the map is reached by any route. Other screens are not handled
        // here.
        if (current == ScreenID.Map)
        {
            CancelSelectMenuButton();
        }
    }

    private void OnMenuButtonSelected(HudMenuButton? button)
    {
        // A repeated choice is skipped, so the raised button does not replay its animation.
        // Clicking it again therefore leaves it raised until the transition to the map has
        // finished.
        if (button != _currentSelectMenuButton)
        {
            PlaySelectMenuAnim(_currentSelectMenuButton, button);
            _currentSelectMenuButton = button;
        }
    }
}
