namespace Velmora.View;

/// <summary>Shows a fraction by the width of an image, at once or easing towards it.</summary>
public sealed class ProgressBar : Component
{
    private const float animation_thredhold = 0.002f;
    private const float SameProgress = 0.0001f;
    private const float AnimationSpeed = 5;

    // Authored, so that a copy of a half-filled bar still knows its full size.
    [Authored] private Vector2? _fullSize;

    // Out of range, so that the first value always applies.
    private float _progress = -1;

    /// <summary>The image that is sized. Its pivot should be its left edge.</summary>
    [Authored] public Image? progressBar { get; set; }

    /// <summary>Makes a nearly empty bar thinner too, so that it stays inside the round end of its track.</summary>
    [Authored] public bool verticalShrink { get; set; }

    [Authored] public float minProgressValue { get; set; }

    [Authored] public float shrinkFactor { get; set; }

    /// <summary>The value that the display is heading for.</summary>
    public float progress
    {
        get => _progress;
        set => _progress = Scalar.Clamp01(value);
    }

    public float DisplayProgress { get; private set; }

    private Vector2 FullSize => _fullSize ??= progressBar!.Owner.Size;

    public void SetProgress(float progress, bool needAnimation)
    {
        if (Math.Abs(_progress - progress) < SameProgress || float.IsNaN(progress))
        {
            return;
        }

        this.progress = progress;
        if (!needAnimation)
        {
            Show(_progress);
        }
    }

    /// <summary>The world point at that fraction of the full bar.</summary>
    public Vector2 GetPositionAtT(float t)
    {
        if (progressBar?.Owner is not { } fill)
        {
            return Owner.Position;
        }

        var area = fill.GetWorldRect();
        return new Vector2(area.X, area.Center.Y) + Vector2.TransformNormal(new Vector2(FullSize.X * t, 0), fill.LocalToWorld);
    }

    protected override void OnCreated()
    {
        if (progressBar is null)
        {
            Log.Error("progressBar Image must be set in the inspector");
        }

        Show(DisplayProgress);
    }

    protected override void OnFrame()
    {
        if (_progress >= 0 && Math.Abs(DisplayProgress - _progress) >= animation_thredhold)
        {
            Show(Scalar.Lerp(DisplayProgress, _progress, Time.Delta * AnimationSpeed));
        }
    }

    private void Show(float value)
    {
        DisplayProgress = value;
        var height = verticalShrink && value <= minProgressValue ? shrinkFactor + value : 1;
        progressBar?.Owner.Size = FullSize * new Vector2(value, height);
    }
}
