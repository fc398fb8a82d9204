/*
 * Holds how the install was acquired and keeps it in the preferences as the raw JSON text. The
 * constructor restores the last stored answer, so the properties have values before the SDK
 * reports in this run. A new answer comes in through onConversionDataReceived, which replaces the
 * field and the stored text and then raises the events.
 */
using System.Text.Json.Nodes;
using OrvoNetwork;

namespace OrvoLaunch;

/// <summary>Hears that the attribution SDK has answered.</summary>
public delegate void UserChannelDidConfirmed();

/// <summary>Keeps the install-attribution answer across runs, for the login to report.</summary>
public sealed class AppsFlyerDataManager : Singleton<AppsFlyerDataManager>
{
    private const string ConversionDataKey = "app_attribution_conversion_data";

    private AppsFlyerConversionInfo conversionInfo;

    public AppsFlyerDataManager()
    {
        Log.Info("Populate Data: " + Preferences.GetString(ConversionDataKey));
        // Without a readable stored object, empty text goes to From, whose defaults describe an
        // organic install.
        conversionInfo = AppsFlyerConversionInfo.From(WireJson.ReadStored<JsonObject>(ConversionDataKey)?.ToJsonString() ?? "");
    }

    /// <summary>Raised when an answer changes <see cref="UserCategory"/>.</summary>
    public event UserChannelDidConfirmed? CategoryChangedCallBack;

    /// <summary>Raised after every answer.</summary>
    public event UserChannelDidConfirmed? CategoryLoadedCallBack;

    public string? AppsFlyerKey { get; private set; }
    public string? iOSAppId { get; private set; }

    public string UserCategory => conversionInfo.UserCategory;
    public string AFChannel => conversionInfo.AFChannel;
    public string CampaignID => conversionInfo.CampaignID;
    public string MediaSource => conversionInfo.MediaSource;
    public string AFSiteId => conversionInfo.AFSiteId;

    public void ConfigureAppsFlyer(string key, string iOSAppId) => (AppsFlyerKey, this.iOSAppId) = (key, iOSAppId);

    public void onConversionDataReceived(string? conversionData)
    {
        Log.Info("Did Received Apps Flyer Data: " + conversionData);
        if (conversionData is null)
        {
            return;
        }

        // Checked before anything is replaced, so text that is not a JSON object changes neither
        // the field nor the store, and raises no event.
        if (!WireJson.TryRead(conversionData, out JsonObject? _))
        {
            Log.Warning("[Online] The attribution answer cannot be read; the previous one stays.");
            return;
        }

        // Taken before the field is replaced, as UserCategory reads from it. Going from "Organic"
        // to another category raises both events; a new campaign in the same category raises only
        // CategoryLoadedCallBack.
        var previousCategory = UserCategory;
        conversionInfo = AppsFlyerConversionInfo.From(conversionData);
        Preferences.SetString(ConversionDataKey, conversionData);
        Preferences.Save();
        Log.Info("Did Save Conversion Data: " + conversionData);
        if (UserCategory != previousCategory)
        {
            CategoryChangedCallBack?.Invoke();
        }

        CategoryLoadedCallBack?.Invoke();
    }
}
