namespace Velmora.View;

/// <summary>Swings the gate open for each customer who starts out behind it.</summary>
public sealed class GateDoors : Component
{
    private const string Open = "Open";
    private const float OpenAngle = 72;
    private const float Seconds = 2.2f;

    [Authored] private Animator _animator = null!;

    public static SceneObject Build()
    {
        Keyframe[] swing = [(0, 0), (0.4f, OpenAngle, Easing.OutQuad), (Seconds - 0.6f, OpenAngle), (Seconds, 0, Easing.InOutSine)];
        var open = new AnimatorState(Open, Seconds).Then("Closed").Flip("LeftDoor", swing).Flip("RightDoor", swing);
        return Kit.Group("Doors").Animated(out var animator, new AnimatorState("Closed"), open)
            .With(new GateDoors { _animator = animator })
            .Add(
                Kit.Picture("Map/DoorLeft").Named("LeftDoor").Pivoted(Anchor.Left).At(-98, 0),
                Kit.Picture("Map/DoorRight").Named("RightDoor").Pivoted(Anchor.Right).At(98, 0));
    }

    public void LetIn()
    {
        // Doors that are open already stay open for longer, instead of snapping shut first.
        _animator.Play(Open, _animator.State.Name == Open ? Math.Min(_animator.State.NormalizedTime, 0.2f) : 0);
    }
}
