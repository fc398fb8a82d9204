namespace Velmora.View;

/// <summary>An event without arguments whose listeners anyone can clear, as a view does before it binds a button anew.</summary>
public sealed class ViewEvent
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveAllListeners() => _listeners = null;

    /// <summary>Makes this the only listener.</summary>
    public void SetListener(Action listener) => _listeners = listener;

    public void Invoke() => _listeners?.Invoke();
}
