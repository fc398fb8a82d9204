/*
 * A click only advances MultiBuyService, and the label is rewritten when that service raises its
 * change event, so the text also follows changes made elsewhere. Initialized must run once after
 * Build, since it fills the label, which is built empty, and connects both handlers.
 */
namespace Velmora.View;

/// <summary>Switches the businesses' buy buttons between one customer and as many as can be afforded.</summary>
public sealed class MultiButton : Component
{
    private const string MULTIFORMAT = "<size=42><sprite=12></size>{0}";

    [Authored] private Label _multiTMP = null!;
    [Authored] private UIButtonPro _multiButton = null!;

    public static SceneObject Build() => new SceneObject("MultiButton").Sized(190, 92).With<MultiButton>(multi =>
    [
        Kit.Button(Theme.Progress, "", 44).Stretch().Into(out multi._multiButton).Into(out multi._multiTMP),
    ]);

    public void Initialized()
    {
        OnMultiBuyStateChanged();
        _multiButton.onClick.AddListener(OnMultiButtonClicked);
        MultiBuyService.Instance.OnMultiBuyStateChanged += OnMultiBuyStateChanged;
    }

    /// <summary>
    /// The service's event would otherwise hold on to the destroyed button and keep writing to its
    /// label.
    /// </summary>
    protected override void OnDestroyed() => MultiBuyService.Instance.OnMultiBuyStateChanged -= OnMultiBuyStateChanged;

    private static void OnMultiButtonClicked() => MultiBuyService.Instance.Next();

    private void OnMultiBuyStateChanged() => _multiTMP.Text = string.Format(MULTIFORMAT, MultiBuyService.Instance.MultiBuyText);
}
