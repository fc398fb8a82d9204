/*
 * Keeps two lists of names, ad types and platforms, in memory and mirrors each to preferences as
 * comma-joined text. The lists are loaded when the instance is built, and the queries read only
 * memory. Each toggle changes its list and saves it at once, so the stored text stays in step
 * without a separate save call.
 */
namespace OrvoAdsDemo;

/// <summary>Which formats and networks the ads test scene starts, remembered across runs. All are off at first.</summary>
public sealed class TestDemoDebugOptionManager : Singleton<TestDemoDebugOptionManager>
{
    public const string VideoType = "video";
    public const string IntersAdsType = "interstitial";
    public const string PlatformsKey = "ad_test_available_platform";
    public const string TypesKey = "ad_test_available_types";

    /// <summary>
    /// Joins names on saving and splits them on loading, so a name that contains a comma would come
    /// back as two entries.
    /// </summary>
    private const char Separator = ',';

    private readonly List<string> availablePlatforms = Load(PlatformsKey);
    private readonly List<string> availableAdTypes = Load(TypesKey);

    public bool isVideoOn() => availableAdTypes.Contains(VideoType);

    public bool isIntersAdsOn() => availableAdTypes.Contains(IntersAdsType);

    public bool isPlatformAvailable(string platform) => availablePlatforms.Contains(platform);

    public void toggleVideo() => ToggleType(VideoType);

    public void toggleInterstitial() => ToggleType(IntersAdsType);

    public void togglePlatform(string? platformName)
    {
        if (!string.IsNullOrEmpty(platformName))
        {
            Toggle(availablePlatforms, platformName);
            saveAvailablePlatforms();
        }
    }

    public string availableTypesString() => string.Join(Separator, availableAdTypes);

    public string availablePlatformsString() => string.Join(Separator, availablePlatforms);

    public void saveAvailableAdsTypes() => Save(TypesKey, availableTypesString());

    public void saveAvailablePlatforms() => Save(PlatformsKey, availablePlatformsString());

    /// <summary>
    /// Dropping empty entries matters because splitting an empty text would otherwise give one
    /// empty name instead of an empty list.
    /// </summary>
    private static List<string> Load(string key) =>
        [.. Preferences.GetString(key).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];

    private static void Save(string key, string text)
    {
        Preferences.SetString(key, text);
        Preferences.Save();
    }

    /// <summary>
    /// Removes the entry if present, else appends it. From "video,interstitial", toggling video
    /// twice gives "interstitial" and then "interstitial,video".
    /// </summary>
    private static void Toggle(List<string> list, string entry)
    {
        if (!list.Remove(entry))
        {
            list.Add(entry);
        }
    }

    private void ToggleType(string type)
    {
        Toggle(availableAdTypes, type);
        saveAvailableAdsTypes();
    }
}
