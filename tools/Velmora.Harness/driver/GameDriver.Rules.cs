namespace Velmora.Harness;

// The game with all its services but no main scene, for whoever plays the rules directly and wants many frames fast.
public partial class GameDriver
{
    public static GameDriver StartWithoutViews(DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        game.WaitForServices();
        return game;
    }

    public void RelaunchWithoutViews(TimeSpan after = default, bool kill = false)
    {
        Relaunch(after, kill, wait: false);
        WaitForServices();
    }

    /// <summary>Takes a run that has had no frame as far as the start-up handshake, and no further.</summary>
    public void WaitForServices()
    {
        // The first frame starts the routine that would go on to load the main scene.
        Step();
        Manager.StopAllRoutines();
        StepUntil(() => Manager.IsInitialized);
    }
}
