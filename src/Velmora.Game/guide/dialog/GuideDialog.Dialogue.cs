/*
 * Plays a dialogue step of the guide. InitCharacterDialog resets the view and starts a timed
 * entrance, which brings in the speakers and then the first line. Each tap on the next button
 * moves an index through the step's lines, and the tap after the last line starts the exit, which
 * ends in DoNextStepGuide. The current step and the index are the state these methods share, and
 * the step is null once the last line has been tapped away.
 */
namespace Velmora.View.Dialogs;

// Two speakers who take turns, a line for each tap.
public sealed partial class GuideDialog
{
    private const string LeftExitState = "GuideLeftCharacterExit";
    private const string RightExitState = "GuideRightCharacterExit";
    private const float SpeakersDelay = 0.6f;
    private const float FirstLineDelay = 0.5f;
    /// <summary>
    /// The template gives the exit animations this same length, so the speakers are hidden just
    /// when they have left.
    /// </summary>
    private const float ExitSeconds = 0.3f;

    [Authored] private Image _leftCharacterImage = null!;
    [Authored] private SceneObject _leftContentRoot = null!;
    [Authored] private Label _leftContentTMP = null!;
    [Authored] private Image _rightCharacterImage = null!;
    [Authored] private SceneObject _rightContentRoot = null!;
    [Authored] private Label _rightContentTMP = null!;
    [Authored] private UIButtonPro _nextDialogueButton = null!;
    [Authored] private Animator _leftCharacterAnimator = null!;
    [Authored] private Animator _rightCharacterAnimator = null!;

    // By speaker id. The first is drawn facing right, the second facing left.
    [Authored] private List<ResourcesReferenceSprite> _characterDialogueSprites = [];

    private GuideCharacterDialogueNode? _curCharacterDialogueNode;
    private int _curCharacterDialogueIndex;

    private void InitCharacterDialog(GuideCharacterDialogueNode step)
    {
        HideSpeakers();
        (_curCharacterDialogueNode, _curCharacterDialogueIndex) = (step, 0);
        // Stays hidden until the first line is due, so that a tap during the entrance cannot skip
        // it.
        _nextDialogueButton.SetActive(false);
        _nextDialogueButton.onClick.SetListener(OnNextDialogueButtonClicked);
        StartRoutine(EnterDialogue(step));
    }

    private IEnumerator EnterDialogue(GuideCharacterDialogueNode step)
    {
        yield return Wait.Seconds(SpeakersDelay);
        // The left speaker has to look right and the right one left, so speaker 1 is mirrored on
        // the left and speaker 0 on the right.
        ShowSpeaker(_leftCharacterImage, step.FirstLeftCharacterId, mirroredId: 1);
        ShowSpeaker(_rightCharacterImage, step.FirstRightCharacterId, mirroredId: 0);
        _characterDialogRoot.SetActive(true);
        yield return Wait.Seconds(FirstLineDelay);
        _nextDialogueButton.SetActive(true);
        RefreshCharacterDialogueView();
    }

    private void ShowSpeaker(Image picture, int characterId, int mirroredId)
    {
        // The picture keeps the hidden state that HideSpeakers gave it.
        if (characterId == GuideCharacterDialogueNode.Nobody)
        {
            return;
        }

        picture.Sprite = _characterDialogueSprites.ElementAtOrDefault(characterId)?.asset;
        picture.SetNativeSize();
        picture.Owner.LocalScale = new Vector2(characterId == mirroredId ? -1 : 1, 1);
        picture.SetActive(true);
    }

    private void RefreshCharacterDialogueView()
    {
        // A step without lines shows no bubble, and its first tap ends it.
        if (_curCharacterDialogueNode?.GuideCharacterDatas.ElementAtOrDefault(_curCharacterDialogueIndex) is not { } line)
        {
            return;
        }

        var text = UIConfigService.Instance.UiLocalizationSettings.GetDialogueContent(line.GuideDialogueContentIndex);
        (line.IsFaceRight ? _leftContentTMP : _rightContentTMP).Text = ParseIntroduceText(text);

        // Hidden first, so that the bubble pops anew when the same speaker goes on.
        HideSpeech();
        (line.IsFaceRight ? _leftContentRoot : _rightContentRoot).SetActive(true);
    }

    private void OnNextDialogueButtonClicked()
    {
        _curCharacterDialogueIndex++;
        // With three lines, taps move the index to 1, 2 and 3, and the third starts the exit. The
        // step is null from then on, which makes this comparison false, so a further tap cannot
        // start a second exit.
        if (_curCharacterDialogueIndex >= _curCharacterDialogueNode?.GuideCharacterDatas.Count)
        {
            (_curCharacterDialogueNode, _curCharacterDialogueIndex) = (null, 0);
            StartRoutine(ExitDialogue());
        }
        else
        {
            RefreshCharacterDialogueView();
        }
    }

    private IEnumerator ExitDialogue()
    {
        HideSpeech();
        _nextDialogueButton.SetActive(false);
        _leftCharacterAnimator.PlayAnimationState(LeftExitState);
        _rightCharacterAnimator.PlayAnimationState(RightExitState);
        yield return Wait.Seconds(ExitSeconds);
        HideSpeakers();
        // Comes after the hiding, so that this clearing up cannot touch what the next step shows.
        DoNextStepGuide();
    }

    private void HideSpeech()
    {
        _leftContentRoot.SetActive(false);
        _rightContentRoot.SetActive(false);
    }

    private void HideSpeakers()
    {
        _leftCharacterImage.SetActive(false);
        _rightCharacterImage.SetActive(false);
        HideSpeech();
    }
}
