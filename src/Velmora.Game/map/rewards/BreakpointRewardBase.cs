namespace Velmora.View.BreakPointReward;

/// <summary>A milestone's reward as one token, which shows itself over the business and then flies to the HUD.</summary>
public abstract class BreakpointRewardBase : Component
{
    protected const string Folder = "Prefabs/Map/Rewards/";

    private const string ScaleDown = "ScaleDown";
    private const float ScaleDownSeconds = 1;

    [Authored] private Label _rewardNumTMP = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private float _moveDuration = 1;

    private Action? _moveFinished;

    /// <summary>Whose HUD target the token flies to.</summary>
    protected abstract LootType LootType { get; }

    public void Setup(RewardItem rewardItem, Action? moveFinished)
    {
        _rewardNumTMP.Text = "x" + (rewardItem.PropType == PropType.Currency
            ? FormatUtils.MoneyToString(rewardItem.RewardAmount, 2)
            : ((int)rewardItem.RewardAmount).ToString());
        OnSetup(rewardItem);
        Move(moveFinished);
    }

    public void Move(Action? moveFinished)
    {
        _moveFinished = moveFinished;
        StartRoutine(MoveIEnum());
    }

    /// <summary>A token around its picture. It shows up beneath the zoomed indicator, and rises as it shrinks.</summary>
    protected static SceneObject Token<T>(Func<T, SceneObject> picture) where T : BreakpointRewardBase, new() =>
        new SceneObject("Token").With<T>(token =>
        [
            Kit.Group("Body", Kit.Picture("Effects/Glow", 190), picture(token))
                .Add(Kit.Label("", 36).Sized(150, 48).At(0, -58).Into(out token._rewardNumTMP))
                .With(token._animator = new Animator
                {
                    States =
                    [
                        new AnimatorState("Idle"),
                        new AnimatorState(ScaleDown, ScaleDownSeconds).On(ScaleDown)
                            .Scale("", (0, 0.3f), (0.25f, 1.9f, Easing.OutBack), (0.7f, 1.9f), (0.95f, 1, Easing.InOutSine))
                            .MoveY("", (0, -220), (0.7f, -220), (0.95f, 0, Easing.InOutSine)),
                    ],
                }),
        ]);

    protected virtual void OnSetup(RewardItem rewardItem)
    {
    }

    // The HUD waits for each token before it sends the next, so one that vanishes with the map must still report.
    protected override void OnDisabled() => Arrive();

    private IEnumerator MoveIEnum()
    {
        _animator.Enabled = true;
        _animator.SetTrigger(ScaleDown);
        yield return Wait.Seconds(ScaleDownSeconds);

        _animator.Enabled = false;
        Owner.LocalScale = Vector2.One;
        var moveTowardsPosition = LootType.GetLootTarget().GetTargetTrans().Position;
        var bend = new Vector2(moveTowardsPosition.X >= Owner.Position.X ? 1 : -1, 0);
        StartRoutine(AutoMove.CurveToWorld(Owner, bend, moveTowardsPosition, _moveDuration));
        yield return Wait.Seconds(_moveDuration);
        Arrive();
    }

    private void Arrive()
    {
        var finished = _moveFinished;
        _moveFinished = null;
        finished?.Invoke();
    }
}
