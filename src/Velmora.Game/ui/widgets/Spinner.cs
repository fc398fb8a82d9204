namespace Velmora.View;

/// <summary>Turns its object steadily, by default at the pace of the light rays behind a reward.</summary>
public sealed class Spinner : Component
{
    [Authored] public float DegreesPerSecond { get; set; } = -180 / 2.25f;

    protected override void OnAnimate() => Owner.Rotation = (Owner.Rotation + DegreesPerSecond * Time.Delta) % 360;
}
