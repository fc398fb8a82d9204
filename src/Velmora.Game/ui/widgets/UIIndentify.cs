/*
 * Holds two authored tags, a widget kind and an event kind, and has no behaviour of its own.
 */
namespace Velmora.View;

/// <summary>Marks a widget's kind and event for authoring tools. The game does not read it.</summary>
public sealed class UIIndentify : Component
{
    /// <summary>
    /// Members are numbered by their order, Transform being 0 and so the value of an unset
    /// property; inserting one in the middle renumbers those after it.
    /// </summary>
    public enum UIIndentifyEnum
    {
        Transform,
        RectTransform,
        SceneObject,
        Text,
        Image,
        RichText,
        RawImage,
        Button,
        Toggle,
        Slider,
        Scrollbar,
        Dropdown,
        InputField,
        RichTextDropdown,
        RichTextInputField,
        Canvas,
        ScrollView,
        CanvasGroup,
        LayoutElement,
        ContentSizeFitter,
        AspectRatioFitter,
        HorizontalLayoutGroup,
        VerticalLayoutGroup,
        GridLayoutGroup,
        ToggleGroup,
    }

    public enum UIEventEnum
    {
        none,
        onClick,
        onValueChanged,
        onEndEdit,
    }

    [Authored] public UIIndentifyEnum indentify { get; set; }

    [Authored] public UIEventEnum uiEvent { get; set; }
}
