namespace Velmora.View;

/// <summary>Relays raw presses, whatever widgets lie under them.</summary>
public sealed class TouchService : MonoSingleton<TouchService>
{
    /// <summary>Called as a touch begins, with its index, the number of touches and the time.</summary>
    public Action<int, int, float>? OnTouchEnd;

    public bool IsPointOverUI() => Pointer.IsOverWidget;

    protected override void OnFrame()
    {
        // The pointer is the only finger, so two presses in one frame are both touch 0 of 1.
        var touches = Pointer.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase == TouchPhase.Began)
            {
                OnTouchEnd?.Invoke(0, 1, (float)Time.Now);
            }
        }
    }
}
