namespace Velmora.Data.Guide;

/// <summary>Highlights an element and waits for a tap on it.</summary>
public sealed class GuideClickUiNode() : GuideNodeBase(GuideNodeType.GuideClickUiNode)
{
    /// <summary>Where the hand points.</summary>
    public enum ArrowDirectionEnum
    {
        None = 0,
        Up = 1,
        Right = 2,
        Down = 3,
        Left = 4,
    }

    /// <summary>The element, from the top of the scene.</summary>
    [Authored] public string GuideUiObjectPath { get; } = "";

    /// <summary>What takes the tap, below the element; empty for the element itself.</summary>
    [Authored] public string GuideClickUiObjectPath { get; } = "";

    [Authored] public ArrowDirectionEnum ArrowDirection { get; }

    /// <summary>From the element's pivot to the fingertip.</summary>
    [Authored] public Vector2 ArrowOffset { get; }

    [Authored] public bool ShowMask { get; } = true;
    [Authored] public bool HideOriginGuideUiGo { get; }
}
