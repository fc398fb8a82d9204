namespace Velmora.Utils;

/// <summary>Scales an object that was sized for a screen 1920 high to the real screen's height.</summary>
public sealed class ResetImageSizeBaseScreenRatio : Component
{
    private const float BASE_SCREEN_HEIGHT = 1920;

    protected override void OnCreated() => Owner.ScaleSize(Screen.Height / BASE_SCREEN_HEIGHT);
}
