namespace OrvoAdsHelper;

/// <summary>The step that a line of the ad debug log records. The member's name is what the filters show.</summary>
public enum AdLogStage
{
    WillRequest,
    DidRequest,
    LoadOK,
    LoadFailed,
    PlayOK,
    PlayFailed,
    Impression,
    Click,
    Close,
    DEBUG,
}
