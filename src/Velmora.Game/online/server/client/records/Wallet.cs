using OrvoNetwork;

namespace OrvoClient;

/// <summary>Fetches the cards on offer and the wallet.</summary>
public sealed class OrvoRefreshWalletCardsOperation() : UserOperation(Post, "/wallet/refresh_status/", fallback: "");

/// <summary>The refresh has nothing to say.</summary>
public sealed class OrvoRefreshWalletCardsInput : OrvoAPIInput;

/// <summary>The cards on offer and the wallet.</summary>
public sealed class OrvoRefreshWalletCardsOutput : OrvoAPIOutput
{
    public List<OrvoCardCurrency> available_currency_list { get; set; } = [];
    public List<OrvoCardType> available_card_type_list { get; set; } = [];
    public List<OrvoRedeemCardItem> card_list { get; set; } = [];
    public OrvoWallet? wallet { get; set; }
}

/// <summary>Redeems a card.</summary>
public sealed class OrvoRedeemCardOperation() : UserOperation(Post, "/wallet/claim_card/", fallback: "");

/// <summary>The card to redeem.</summary>
public sealed class OrvoRedeemCardInput : OrvoAPIInput
{
    public string? currency { get; set; }
    public string? worth { get; set; }
    public string? card_type { get; set; }
}

/// <summary>The cards, the wallet and the user afterwards.</summary>
public sealed class OrvoRedeemCardOutput : OrvoAPIOutput
{
    public List<OrvoRedeemCardItem> card_list { get; set; } = [];
    public OrvoWallet? wallet { get; set; }
    public OrvoUser? user { get; set; }
}

/// <summary>Fetches a redeemed card's code.</summary>
public sealed class OrvoWalletCardCodeOperation() : UserOperation(Post, "/wallet/get_code/", fallback: "");

/// <summary>Names a card by the time it was redeemed.</summary>
public sealed class OrvoWalletCardCodeInput : OrvoAPIInput
{
    public int card_timestamp { get; set; }
}

/// <summary>The card with its code.</summary>
public sealed class OrvoWalletCardCodeOutput : OrvoWalletCardItem;

/// <summary>A currency that cards come in.</summary>
public sealed class OrvoCardCurrency
{
    public string? currency { get; set; }
    public string? desc { get; set; }
}

/// <summary>A kind of card.</summary>
public sealed class OrvoCardType
{
    public string? card_type { get; set; }
    public string? desc { get; set; }
}

/// <summary>A card on offer.</summary>
public sealed class OrvoRedeemCardItem
{
    public string? currency { get; set; }
    public string? worth { get; set; }
    public double price { get; set; }
    public string? card_type { get; set; }
}

/// <summary>The user's redeemed cards.</summary>
public sealed class OrvoWallet
{
    public int redeemed_card_count { get; set; }
    public List<OrvoWalletCardItem> redeemed_card_list { get; set; } = [];
}

/// <summary>A redeemed card.</summary>
public class OrvoWalletCardItem
{
    public string? currency { get; set; }
    public string? worth { get; set; }
    public string? card_type { get; set; }
    public int card_timestamp { get; set; }
    public int cool_down_remain_time { get; set; }
    public string? status { get; set; }
    public string? claim_code { get; set; }
}
