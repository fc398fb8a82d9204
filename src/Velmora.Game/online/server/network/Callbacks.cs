namespace OrvoNetwork;

/// <summary>Receives a call's answer.</summary>
public delegate void RequestSuccess<T>(T output);

/// <summary>Receives a call's failure.</summary>
public delegate void RequestFail(NetworkError error);

/// <summary>Receives an answer's text from a network manager, with the status to report should it be unreadable.</summary>
public delegate void OnSuccess(string result, int statusCode);

/// <summary>Receives a failure from a network manager.</summary>
public delegate void OnFail(NetworkError error);
