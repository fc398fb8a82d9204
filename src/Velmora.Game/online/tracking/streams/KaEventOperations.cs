namespace KaEventSystem;

/// <summary>The route of the monetization stream.</summary>
public sealed class KaMonetizationEventOperation() : KaEventApiOperation("/in-app-liquidate");

/// <inheritdoc/>
public sealed class KaMonetizationEventInput : KaEventApiInput;

/// <inheritdoc/>
public sealed class KaMonetizationEventOutput : KaEventApiOutput;

/// <summary>The route of the behaviour stream.</summary>
public sealed class KaBehaviorEventOperation() : KaEventApiOperation("/in-app-behavior");

/// <inheritdoc/>
public sealed class KaBehaviorEventInput : KaEventApiInput;

/// <inheritdoc/>
public sealed class KaBehaviorEventOutput : KaEventApiOutput;

/// <summary>The route of the ad-SDK stream.</summary>
public sealed class KaAdSDKInternalEventOperation() : KaEventApiOperation("/in-app-ad");

/// <inheritdoc/>
public sealed class KaAdSDKInternalEventInput : KaEventApiInput;

/// <inheritdoc/>
public sealed class KaAdSDKInternalEventOutput : KaEventApiOutput;
