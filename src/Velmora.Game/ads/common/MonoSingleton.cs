namespace OrvoAdsHelper;

/// <summary>The ad SDK's single scene component: found in the scene, or made on an object that outlives it. Main thread only.</summary>
public abstract class MonoSingleton<T> : Velmora.Core.MonoSingleton<T> where T : Component, new();
