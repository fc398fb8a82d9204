namespace OrvoClient.Utils;

/// <summary>The single-instance base under the server client's own name.</summary>
public abstract class Singleton<T> : Velmora.Core.Singleton<T> where T : class, new();
