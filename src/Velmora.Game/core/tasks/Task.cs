// A namespace of its own keeps this name apart from the base library's Task.
namespace Velmora.Core.Tasks;

/// <summary>A task of the default group that can start as it is made.</summary>
public sealed class Task
{
    private readonly TaskManager.TaskState _state;

    public Task(IEnumerator routine, bool autoStart = true)
    {
        _state = TaskManager.CreateTask(routine);
        _state.Finished += manual => Finished?.Invoke(manual);
        if (autoStart)
        {
            Start();
        }
    }

    public event Action<bool>? Finished;

    public bool Running => _state.Running;

    public bool Paused => _state.Paused;

    public void Start() => _state.Start();

    public void Stop() => _state.Stop();

    public void Pause() => _state.Pause();

    public void Unpause() => _state.Unpause();
}
