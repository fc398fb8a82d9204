namespace Velmora.DevTools;

/// <summary>Adds the developer scene to the running game while the debug switch is on.</summary>
public sealed class EditorDebugHelper : Component
{
    public const string DebugSceneName = "DebugScene";

    public IEnumerator LoadDebugScene()
    {
        yield return Scenes.LoadAdditive(DebugSceneName);
    }

    protected override void OnStarted()
    {
        // The scene outlives the main one, which a restart loads again.
        if (DebugManager.Instance.EnableDebugView && !Scenes.IsLoaded(DebugSceneName))
        {
            StartRoutine(LoadDebugScene());
        }
    }
}
