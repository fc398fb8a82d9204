/*
 * Finds a widget by its path, keeps it while it lives, and compares whether it takes clicks with
 * the answer that was authored.
 */
namespace Velmora.Data.Guide.GuideCondition;

/// <summary>Whether the widget at a path takes clicks. One that is missing or hidden does not.</summary>
public sealed class GuideConditionUiClickElementInteractable : GuideConditionBase
{
    [Authored] private string _clickElementPath = "";
    [Authored] private UiClickElementType _uiClickElementType;
    [Authored] private bool _interactable;

    private SceneObject? _clickElement;

    public override bool CanGuide()
    {
        // A destroyed widget is looked up again, and so is one that was not found last time.
        _clickElement = _clickElement.IsAlive() ? _clickElement : GuidePath.Find(_clickElementPath);
        // With _interactable false, a missing, hidden or disabled widget makes the condition true.
        return _interactable == (_clickElement is { IsActive: true } element && TakesClicks(element));
    }

    public override void ClearCache() => _clickElement = null;

    private bool TakesClicks(SceneObject element) => _uiClickElementType switch
    {
        UiClickElementType.Button => element.GetComponent<Button>() is { Interactable: true },
        UiClickElementType.UIButtonPro => element.GetComponent<UIButtonPro>() is { interactable: true },
        UiClickElementType.NonDrawingGraphic => element.GetComponent<NonDrawingGraphic>() is { Interactable: true },
        _ => false,
    };
}
