namespace OrvoLaunch;

/// <summary>An outside tracker that the launch control starts before it logs in.</summary>
public interface IAppTracker
{
    void StartTrack(string? key, string? iOSAppid, string? custom_user_id);
}
