using System.Text.RegularExpressions;
using static Velmora.Data.Guide.GuideCommonDialogNode;

namespace Velmora.View.Dialogs;

/// <summary>Plays a guide step by step over the whole game, which meanwhile takes no clicks of its own.</summary>
public sealed partial class GuideDialog : DialogBase
{
    private const float WINDOW_ANIMATION_DURATION = 0.2f;
    private const float PoppingScale = 0.01f;

    [Authored] private SceneObject _maskTrans = null!;
    [Authored] private SceneObject _characterDialogRoot = null!;
    [Authored] private SceneObject _clickCloneUiRoot = null!;
    [Authored] private SceneObject _commonDialogRoot = null!;
    [Authored] private Label _commonTitleTMP = null!;
    [Authored] private Label _commonIntroduceTMP = null!;
    [Authored] private UIButtonPro _commonNextButtonPro = null!;
    [Authored] private Image _commonPicture = null!;
    [Authored] private Dictionary<GuideCommonDialogType, ResourcesReferenceSprite> _commonPictures = [];

    /// <summary>The name of whoever automates business N, in a guide's text.</summary>
    public const string CharacterNameMacroPattern = @"\{CharacterName:\[BusinessId=(?<id>[1-9]\d*)\]\}";

    public GuideNodeGraph? CurGuideNodeGraph { get; private set; }

    /// <summary>Puts the name of a business's automating character in place of a lone {CharacterName:[BusinessId=N]}.</summary>
    public static string ParseIntroduceText(string text) =>
        CharacterNameMacro().Matches(text) is [var macro]
        && int.TryParse(macro.Groups["id"].Value, out var businessId)
        && BusinessService.Instance.FindBusinessInMapById(businessId)?.GetAutoCollectInfo() is { } terms
        && CharacterService.Instance.FindCharacterById(terms.AutoCollectCharacterId) is { } character
            ? text.Replace(macro.Value, character.CharacterConfig.DisplayName)
            : text;

    /// <summary>Shows the graph's current step. At a step without a view the dialog stays empty until it is closed.</summary>
    public void InitDialog(GuideNodeGraph graph)
    {
        CurGuideNodeGraph = graph;
        ResetView();
        switch (graph.CurGuideNode)
        {
            case GuideCharacterDialogueNode dialogue:
                InitCharacterDialog(dialogue);
                break;
            case GuideClickUiNode click:
                InitClickUi(click);
                break;
            case GuideWaitNode wait:
                StartRoutine(InitGuideWaitDialog(wait));
                break;
            case GuideCommonDialogNode box:
                InitGuideCommonDialog(box);
                break;
            case GuideActionNode actions:
                InitGuideActionNode(actions);
                break;
        }
    }

    public void DoNextStepGuide()
    {
        // A wait or a scroll can end after the guide was closed from outside.
        if (IsClosing || CurGuideNodeGraph is not { } graph)
        {
            return;
        }

        if (graph.DoNextStepGuide())
        {
            InitDialog(graph);
        }
        else
        {
            EndGuide();
        }
    }

    // Recorded first, so that whoever hears of the close finds the guide finished.
    public void EndGuide()
    {
        GuideService.Instance.OnGuideEnd(CurGuideNodeGraph);
        Close();
    }

    protected override void OnDestroyed() => ShowOriginAgain();

    [GeneratedRegex(CharacterNameMacroPattern, RegexOptions.Singleline)]
    private static partial Regex CharacterNameMacro();

    private void ResetView()
    {
        _maskTrans.SetActive(false);
        _characterDialogRoot.SetActive(false);
        _commonDialogRoot.SetActive(false);
        ResetHighlight();
    }

    private IEnumerator InitGuideWaitDialog(GuideWaitNode step)
    {
        yield return Wait.Seconds(step.WaitTime);
        DoNextStepGuide();
    }

    private void InitGuideActionNode(GuideActionNode step) => step.DoGuideActions(DoNextStepGuide);

    private void InitGuideCommonDialog(GuideCommonDialogNode step)
    {
        (_commonTitleTMP.Text, _commonIntroduceTMP.Text) = (step.Title, ParseIntroduceText(step.IntroduceText));
        _commonPicture.Sprite = _commonPictures.GetValueOrDefault(step.CommonDailogType)?.asset;
        _commonNextButtonPro.onClick.SetListener(OnGuideBtnClicked);
        _maskTrans.SetActive(true);
        _commonDialogRoot.SetActive(true);
        _commonDialogRoot.KillTweens();
        _commonDialogRoot.LocalScale = new Vector2(PoppingScale);
        _commonDialogRoot.TweenScale(1, WINDOW_ANIMATION_DURATION).Ease(Easing.OutBack);
    }

    private void OnGuideBtnClicked()
    {
        if (IsClosing)
        {
            return;
        }

        var click = _curClickEvent;
        ShowOriginAgain();
        ResetHighlight();

        // Whatever the element's own action does, the player must not be left behind the guide.
        if (click is not null)
        {
            Log.Guard(click);
        }

        DoNextStepGuide();
    }
}
