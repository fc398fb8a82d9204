namespace System;

/// <summary>The saved offer of the map trade, or the time of the next one.</summary>
public sealed class TradeData : GsonObject
{
    public TradeState TradeState { get => GetProperty(TradeState.Cooldown); set => SetProperty(value); }

    public DateTime NextTradeAvaiableTime { get => GetProperty(DateTime.MinValue); set => SetProperty(value); }

    public PropInfo HoldOnTradeableItem { get => GetOrCreate<PropInfo>(); set => SetProperty(value); }
}
