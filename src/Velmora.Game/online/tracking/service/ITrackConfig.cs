namespace Velmora.Service.Tracker;

/// <summary>Takes what the trackers only learn once the login has answered.</summary>
public interface ITrackConfig
{
    void ConfigAdvertiseId(string advertiseId);

    void ConfigUserId(string? userId);

    void ConfigVideoConfig(string videoConfig);
}
