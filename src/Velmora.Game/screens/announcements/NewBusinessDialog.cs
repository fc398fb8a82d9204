/*
 * Runs a short timed presentation that ends by offering the OK button. StepUp fills in the
 * business and parks the light at its lowest offset, which hides the button. OnFrame then waits
 * for the opening animation, lets a pause pass, and moves the light a little each frame until the
 * button appears.
 */
namespace Velmora.View.Dialogs;

/// <summary>Presents a new business. A band of light sweeps over it, and only then can the player go on.</summary>
public sealed partial class NewBusinessDialog : DialogBase
{
    private const float OFFSET_LIUGUANG_MIN = -0.5f;
    private const float OFFSET_LIUGUANG_MAX = 2.2f;
    private const float OFFSET_LIUGUANG_TIME = 0.5f;
    /// <summary>
    /// Offset per second: the way from -0.5 to 2.2 takes 2.7 / 4, about 0.68 seconds.
    /// </summary>
    private const float SPEED_LIUGUANG = 4;

    private readonly Material _liuguangMat = new();

    [Authored] private Image _businessIcon = null!;
    [Authored] private UIButtonPro _okButton = null!;
    [Authored] private Label _businessNameTMP = null!;

    /// <summary>The band of light.</summary>
    [Authored] private Image _liuguang = null!;

    [Authored] private Animator _animator = null!;

    private Action? _closedCallback;
    private float liuguangOffset;
    /// <summary>
    /// Holds the seconds counted since the opening animation ended, not a point in time.
    /// </summary>
    private float animationEndTime;

    public void StepUp(int businessId, InfluenceType influenceType, Action? closedCallback)
    {
        _closedCallback = closedCallback;
        _businessIcon.Sprite = DialogUtils.GetBusinessSprite(businessId);
        _businessNameTMP.Text = BusinessService.Instance.FindBusinessInGalleryById(businessId)?.BusinessConfig.DisplayName ?? "";
        _okButton.onClick.SetListener(OnOkButtonClicked);
        _liuguang.Material = _liuguangMat;
        MoveLight(OFFSET_LIUGUANG_MIN);
    }

    public void OnOkButtonClicked()
    {
        // The dialog closes before the callback runs, so whatever the callback opens comes after
        // this one.
        Close();
        _closedCallback?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsAnimationEnd(_animator))
        {
            return;
        }

        if (animationEndTime < OFFSET_LIUGUANG_TIME)
        {
            animationEndTime += Time.Delta;
        }
        else
        {
            MoveLight(liuguangOffset + Time.Delta * SPEED_LIUGUANG);
        }
    }

    private static bool IsAnimationEnd(Animator animator) => animator.State.NormalizedTime >= 1;

    /// <summary>
    /// Keeps the stored offset, the material and the button in step. The button shows once the
    /// offset reaches 2.2, and since the offset only grows after that, it stays.
    /// </summary>
    private void MoveLight(float offset)
    {
        liuguangOffset = offset;
        _liuguangMat.SetFloat(Material.SweepOffset, offset);
        _okButton.SetActive(offset >= OFFSET_LIUGUANG_MAX);
    }
}
