using Velmora.View;

namespace Velmora.Tests.EngineLayer;

/// <summary>A bare run with a root canvas, and a list in which a test notes what happens.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Root = Kit.RootCanvas("Root").Enter();

    protected EngineDriver Driver { get; } = new();

    protected SceneObject Root { get; }

    private static List<string> Notes => PerRun<List<string>>.Value;

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Note(string what) => Notes.Add(what);

    /// <summary>Checks, and forgets, everything noted since the last check.</summary>
    protected static void AssertNoted(params string[] expected)
    {
        Assert.Equal(string.Join(", ", expected), string.Join(", ", Notes));
        Notes.Clear();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    /// <summary>Puts a copy on the screen, so that every test also proves that its subject survives copying.</summary>
    protected SceneObject Spawn(SceneObject template) => template.Instantiate(Root).Named(template.Name);

    /// <summary>Notes each of its hooks as "Name.hook".</summary>
    protected sealed class Probe : Component
    {
        protected override void OnCreated() => Hook("created");

        protected override void OnEnabled() => Hook("enabled");

        protected override void OnStarted() => Hook("started");

        protected override void OnFrame() => Hook("frame");

        protected override void OnLateFrame() => Hook("late");

        protected override void OnDisabled() => Hook("disabled");

        protected override void OnAppPause(bool paused) => Hook(paused ? "paused" : "resumed");

        protected override void OnAppQuit() => Hook("quit");

        protected override void OnDestroyed() => Hook("destroyed");

        private void Hook(string name) => Note($"{Owner.Name.Replace("(Clone)", "")}.{name}");
    }

    /// <summary>Runs whatever a test hangs on it.</summary>
    protected sealed class Script : Component
    {
        public Action? Frame { get; set; }

        public Action? Destroyed { get; set; }

        protected override void OnFrame() => Frame?.Invoke();

        protected override void OnDestroyed() => Destroyed?.Invoke();
    }
}
