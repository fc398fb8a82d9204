namespace Velmora.View;

/// <summary>Flips the image on its object through a list of sprites.</summary>
public sealed class SequenceSprite : Component
{
    private Image? _image;
    private float _nextFrame;
    private int _index;

    [Authored] public List<Sprite> SpriteFrames { get; set; } = [];

    /// <summary>Seconds a frame.</summary>
    [Authored] public float interval { get; set; } = 0.1f;

    /// <summary>The passes left before it rests on the last frame; 0 or less plays for ever.</summary>
    [Authored] public int loopTimes { get; set; } = -1;

    [Authored] public bool isRunning { get; set; } = true;

    /// <summary>Raised when a pass wraps round to the first frame.</summary>
    public ViewEvent OnLoopBegin { get; } = new();

    public ViewEvent OnLoopEnd { get; } = new();

    public int SpriteCount => SpriteFrames.Count;

    public void Stop() => (_index, isRunning, _nextFrame) = (0, false, 0);

    public void RePlay() => (_index, isRunning, _nextFrame) = (0, true, 0);

    public void RePlayOnce()
    {
        loopTimes = 1;
        RePlay();
    }

    public void Reset()
    {
        _index = 0;
        ShowFrame();
    }

    protected override void OnEnabled() => Reset();

    protected override void OnStarted()
    {
        _image = Owner.Require<Image>();
        _nextFrame = interval;
        Reset();
    }

    protected override void OnFrame()
    {
        _nextFrame -= Time.Delta;
        if (_nextFrame > 0 || !isRunning || SpriteCount == 0)
        {
            return;
        }

        _nextFrame = interval;
        if (++_index >= SpriteCount)
        {
            OnLoopEnd.Invoke();
            Refill();
        }

        ShowFrame();
    }

    private void Refill()
    {
        isRunning = loopTimes-- != 1;
        if (isRunning)
        {
            _index = 0;
            OnLoopBegin.Invoke();
        }
    }

    private void ShowFrame()
    {
        if (_index < SpriteCount)
        {
            _image?.Sprite = SpriteFrames[_index];
        }
    }
}
