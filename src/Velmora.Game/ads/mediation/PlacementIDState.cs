namespace OrvoAdsMediation;

/// <summary>Whether a placement id may be requested.</summary>
public enum PlacementIDState
{
    Idle,
    Requesting,

    /// <summary>Failed recently, and waits for its network's retry interval.</summary>
    CalmDown,

    /// <summary>Failed too often, and is not requested again in this run.</summary>
    Disable,
}
