namespace System;

/// <summary>One offer of cola for cards. Offers are told apart by identity, so a stale one cannot be accepted.</summary>
public sealed class TradeInfo
{
    public required int ExchangeForColaAmount { get; init; }

    public required int ExchangeWithCardAmount { get; init; }

    public required PropInfo TradeableProp { get; init; }
}
