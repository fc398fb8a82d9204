/*
 * Builds the bobbing trade bubble and opens the cola offer when it is tapped. Build puts the
 * tappable group into _button, and OnStarted hooks the handler to it. No offer is handed over,
 * since the dialog reads it from TradeService when it starts.
 */
namespace Velmora.View;

/// <summary>The bubble beside the map's stage that opens the waiting offer of cola for cards.</summary>
public sealed class CardTradeColaIndicator : Component
{
    [Authored] private UIButtonPro _button = null!;

    public static SceneObject Build() => new SceneObject("CardTradeColaIndicator").Sized(200, 220)
        .With<CardTradeColaIndicator>(indicator =>
    [
        Kit.Group("Button", Kit.Group("Bubble",
                Kit.Shape(Theme.Raised(Theme.Panel, Theme.Round, lip: 10), "Disc").Sized(172, 172).At(0, 20),
                Kit.Picture("Icons/Trade", 128).At(0, 30),
                Kit.ButtonFace(Theme.Rare, "Trade", 38).Sized(180, 72).Pin(Anchor.Bottom)).Stretch().Bobbing(12, 1.6f))
            .Stretch().Tappable().Into(out indicator._button),
    ]);

    protected override void OnStarted() => _button.onClick.SetListener(OnEnterButtonClicked);

    private static void OnEnterButtonClicked() =>
        ScreenManager.Instance.ShowDialogSync<CardTradeColaDialog>(DialogID.DialogId_CardTradeColaDialog);
}
