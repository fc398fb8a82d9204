namespace KaEventSystem;

/// <summary>The kinds of ad-SDK record; a record carries the name.</summary>
public enum KaEventAdSDKInternalEventEnum
{
    launch,
    request,
    fill,
    fill_failed,
    impression,
    click,
    mediation_request,
    mediation_fill,
    ready,
    not_ready,
    try_play,
    will_play,
    close,
}
