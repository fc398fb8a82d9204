namespace Velmora.Platform;

/// <summary>The "unity" ad network. It fetches every placement by itself, and may call back on its own threads.</summary>
public interface IUnityNetwork
{
    event Action<IUnityContent>? ContentReady;

    event Action<IUnityContent>? ContentStateChanged;

    bool IsSupported { get; }

    void SetMetadata(string category, string key, string value);

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    IUnityContent? GetContent(string placementId);
}

/// <summary>What a placement holds.</summary>
public interface IUnityContent
{
    string PlacementId { get; }

    UnityContentState State { get; }
}

/// <summary>Content that is an ad.</summary>
public interface IUnityShowableAd : IUnityContent
{
    void Show(Action started, Action<UnityShowResult> finished);
}

/// <summary>How far a placement's content is.</summary>
public enum UnityContentState
{
    Ready,
    NotAvailable,
    Disabled,
    Waiting,
    NoFill,
}

/// <summary>How a show ended.</summary>
public enum UnityShowResult
{
    Failed,
    Skipped,
    Finished,
}
