namespace OrvoLaunch;

/// <summary>Keeps the social SDK initialised and reports each activation of the game to it.</summary>
public sealed class FacebookHelper : SdkReceiver<FacebookHelper>
{
    protected override void OnKept() => ReportActivation();

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            ReportActivation();
        }
    }

    private static void ReportActivation()
    {
        var sdk = App.Service<ISocialSdk>();
        if (sdk.IsInitialized)
        {
            sdk.ReportActivation();
        }
        else
        {
            sdk.Initialize(sdk.ReportActivation);
        }
    }
}
