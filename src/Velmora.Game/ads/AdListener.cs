namespace Velmora.Service;

/// <summary>What the caller of one show wants to hear. A show that never starts calls neither.</summary>
public sealed class AdListener
{
    public Action? OnAdWillPlay { get; set; }

    /// <summary>The ad is over; true when the reward was earned.</summary>
    public Action<bool>? OnAdDismiss { get; set; }
}
