namespace Velmora.Data;

/// <summary>What the player has already been shown: guides and new-goal dialogs.</summary>
public sealed class UiDisplayer : GsonObject
{
    public GuideDisplayerData GuideDisplayerData { get => GetOrCreate<GuideDisplayerData>(); set => SetProperty(value); }

    public NewGoalDisplayerData NewGoalDisplayerData { get => GetOrCreate<NewGoalDisplayerData>(); set => SetProperty(value); }
}
