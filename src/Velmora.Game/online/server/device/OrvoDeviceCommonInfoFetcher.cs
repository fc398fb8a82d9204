/*
 * Gives the rest of the game static access to the device's facts by passing each question to one
 * Android implementation. Its own logic is the custom group: UmengChannelString derives a group
 * from the device id on first use, stores it in the preferences and from then on returns the
 * stored text.
 */
using System.Security.Cryptography;
using System.Text;

namespace OrvoDeviceInfo;

/// <summary>The one door to the facts about the device.</summary>
public static class OrvoDeviceCommonInfoFetcher
{
    private const string CustomGroupKey = "Umeng_first_launch_time1";
    private const int GroupCount = 4;

    /// <summary>
    /// StartFetch and AdvertiseId have to reach the same object, because the fetched id lives in a
    /// field of it.
    /// </summary>
    private static IDeviceCommonInfo commonInfo => PerRun<DeviceCommonInfoAndroid>.Value;

    public static void StartFetch(OrvoDeviceFetchResult? handler) => commonInfo.StartFetch(handler);

    public static string? CountryCode() => commonInfo.CountryCode();

    public static int TimeZone() => commonInfo.TimeZone();

    public static string? DeviceId() => commonInfo.DeviceId();

    public static string AdvertiseId() => commonInfo.AdvertiseId();

    public static string? OriginalDeviceId() => commonInfo.OriginalDeviceId();

    public static string OriginalAdvertiseId() => commonInfo.OriginalAdvertiseId();

    public static string LocalizedModel() => commonInfo.LocalizedModel();

    public static string? DeviceModel() => commonInfo.DeviceModel();

    public static string? OSTypeVersion() => commonInfo.OSTypeVersion();

    public static bool IsDeviceOutOfControl() => commonInfo.IsDeviceOutOfControl();

    public static string Platform() => commonInfo.Platform();

    public static string NewtworkConfig() => commonInfo.NewtworkConfig();

    public static string? Carrier() => commonInfo.Carrier();

    public static string? DeviceSavedUserName() => commonInfo.DeviceSavedUserName();

    public static string LocalLanguageCode() => commonInfo.LocalLanguageCode();

    public static void DeleteUserFromDevice() => commonInfo.DeleteUserFromDevice();

    public static string? IsVPN() => commonInfo.IsVPN();

    public static string? MCCMNC() => commonInfo.MCCMNC();

    /// <summary>The device's custom group. It is stored, so that a later change of the device id does not move it.</summary>
    public static string UmengChannelString()
    {
        if (!Preferences.Has(CustomGroupKey))
        {
            // A missing device id is hashed as empty text, so devices without one share a group.
            var hash = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(DeviceId() ?? "")));
            // The last three hexadecimal digits give 0 to 4095, and the remainder plus one gives
            // groups 1 to 4. A digest ending in "0a7" is 167, 167 % 4 is 3, and the result is
            // "group_4". As 4096 is a multiple of 4, no group is favoured.
            SetUmengChannelString($"group_{Convert.ToInt32(hash[^3..], 16) % GroupCount + 1}");
        }

        return Preferences.GetString(CustomGroupKey);
    }

    /// <summary>
    /// Overwrites whatever group is stored. If called before the first UmengChannelString, it also
    /// keeps the group from being derived from the device id.
    /// </summary>
    public static void SetUmengChannelString(string channel)
    {
        Preferences.SetString(CustomGroupKey, channel);
        Preferences.Save();
    }
}
