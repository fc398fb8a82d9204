namespace Velmora.Engine;

/// <summary>How a request ended.</summary>
public sealed record HttpResult(HttpState State, HttpResponse? Response = null, Exception? Error = null);
