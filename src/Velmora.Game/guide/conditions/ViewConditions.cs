namespace Velmora.Data.Guide.GuideCondition;

// Conditions about what is on the screen.

/// <summary>Whether any dialog is open. The guide's own counts, so "no dialog" can only hold on a first step.</summary>
public sealed class GuideConditionAnyDialogOpen : GuideConditionBase
{
    [Authored] private bool _noDialog;

    public override bool CanGuide() => ScreenManager.Instance.IsAnyDialogOpen() != _noDialog;
}

/// <summary>Whether that dialog is open.</summary>
public sealed class GuideConditionDialogExist : GuideConditionBase
{
    [Authored] private DialogID _dialogId;
    [Authored] private bool _exist;

    public override bool CanGuide() => _exist == (ScreenManager.Instance.GetDialog(_dialogId) is not null);
}

/// <summary>The multi-buy switch stands there.</summary>
public sealed class GuideConditionMultiBuyState : GuideConditionBase
{
    [Authored] private MultiBuyService.MultiBuyState _multiBuyState;

    public override bool CanGuide() => MultiBuyService.Instance.multiBuyState == _multiBuyState;
}

/// <summary>That screen is the current one.</summary>
public sealed class GuideConditionOnScreen : GuideConditionBase
{
    [Authored] private ScreenID _screenId;

    public override bool CanGuide() => ScreenManager.Instance.currentScreenID == _screenId;
}
