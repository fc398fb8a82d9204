/*
 * Answers questions about the device with fixed values and two generated ids. The ids are read
 * from a file in the data folder at first use, or created and written there, and then stay in
 * memory for the run.
 */
using OrvoNetwork;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>A made-up device. Its ids are random and belong to the data folder; nothing is read from the computer.</summary>
internal sealed class LocalDevice(Run run) : IDeviceBridge, IAdvertisingIdSource
{
    private const string FileName = "device.json";

    /// <summary>
    /// Kept after the first read, so both ids stay the same during a run even when the file cannot
    /// be written.
    /// </summary>
    private Identity Ids => field ??= LoadOrCreate(Path.Combine(run.Options.DataFolder, FileName));

    public string CountryCode() => "US";

    public int TimeZone() => 0;

    public string DeviceId() => Ids.DeviceId;

    public string DeviceModel() => "Desktop";

    public string OSTypeVersion() => "Desktop 1";

    public string Carrier() => "";

    public string DeviceSavedUserName() => "Player";

    public string checkForVPNConnectivity() => "false";

    public string CurrentNetworkMCCInfo() => "";

    /// <summary>
    /// The result says that an answer will come; the callback itself runs later, from the run's
    /// queue.
    /// </summary>
    public bool Request(Action<string> onAnswer)
    {
        run.Post(() => onAnswer(Ids.AdvertisingId));
        return true;
    }

    private static Identity LoadOrCreate(string path)
    {
        // Made before the file is touched, so there is a pair to return whatever happens below.
        var fresh = new Identity(Guid.NewGuid().ToString("N"), Guid.NewGuid().ToString());
        try
        {
            // The stored pair counts only if both ids are non-empty. If one is missing, both are
            // replaced, so the device id changes too.
            if (File.Exists(path)
                && WireJson.TryRead(File.ReadAllText(path), out Identity? stored)
                && stored is { DeviceId.Length: > 0, AdvertisingId.Length: > 0 })
            {
                return stored;
            }

            SafeFile.Write(path, WireJson.Write(fresh));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Device] The device's ids will last for this run only: {error.Message}");
        }

        return fresh;
    }

    private sealed record Identity(string DeviceId, string AdvertisingId);
}
