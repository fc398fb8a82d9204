namespace System;

/// <summary>Whether a trade offer is on the table or the next one is awaited.</summary>
public enum TradeState
{
    HoldOn,
    Cooldown,
}
