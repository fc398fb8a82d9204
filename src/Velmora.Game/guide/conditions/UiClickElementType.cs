namespace DefaultNamespace;

/// <summary>The kinds of widget that take a click.</summary>
public enum UiClickElementType
{
    Button = 0,
    UIButtonPro = 1,
    NonDrawingGraphic = 2,
}
