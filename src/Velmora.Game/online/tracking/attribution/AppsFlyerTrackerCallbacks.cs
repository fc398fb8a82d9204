/*
 * Takes the attribution SDK's messages and writes each to the log through printCallback. Only
 * didReceiveConversionData does more: it hands the text to AppsFlyerDataManager, which stores it
 * and informs its listeners. The base class keeps the first copy of this component across scenes
 * and destroys later ones, so one receiver stays.
 */
namespace OrvoLaunch;

/// <summary>Receives the attribution SDK's messages, which are addressed to an object of this class's name.</summary>
public sealed class AppsFlyerTrackerCallbacks : SdkReceiver<AppsFlyerTrackerCallbacks>
{
    public void didReceiveConversionData(string conversionData)
    {
        Got("conversion data = " + conversionData);
        AppsFlyerDataManager.Instance.onConversionDataReceived(conversionData);
    }

    /// <summary>
    /// Nothing is passed on, so the attribution from an earlier answer stays in force and
    /// AppsFlyerDataManager raises no event.
    /// </summary>
    public void didReceiveConversionDataWithError(string error) => Got("conversion data error = " + error);

    public void didFinishValidateReceipt(string result) => Got("didFinishValidateReceipt  = " + OrvoNetwork.LogMask.Json(result));

    public void didFinishValidateReceiptWithError(string error) => Got("idFinishValidateReceiptWithError error = " + error);

    public void onAppOpenAttribution(string result) => Got("onAppOpenAttribution  = " + result);

    public void onAppOpenAttributionFailure(string error) => Got("onAppOpenAttributionFailure error = " + error);

    public void onInAppBillingSuccess() => Got("onInAppBillingSuccess succcess");

    public void onInAppBillingFailure(string error) => Got("onInAppBillingFailure error = " + error);

    public void printCallback(string line) => Log.Info("[Attribution] " + line);

    protected override void OnStarted() => printCallback("AppsFlyerTrackerCallbacks on Start");

    private void Got(string what) => printCallback("AppsFlyerTrackerCallbacks:: got " + what);
}
