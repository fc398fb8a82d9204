/*
 * Handles the commands that grant currencies, characters and business cards, and answers each with
 * a line of text. Arguments are counted from 1 and do not include the command word, so AddItem
 * drops its own first word and hands the rest to the other handlers as a new array. Handlers check
 * their input before they change the player's data; bad input mostly returns an error reply, but a
 * whole-currency amount that is too large throws GMArgumentException.
 */
namespace GMCommand;

// Currencies and cards.
public sealed partial class GMMoudle
{
    private const long MaxCashGrant = 9_999_999_999;
    private const int MaxWholeGrant = 9999;
    private const int DefaultCardAmount = 100;
    private const double MoneyScale = 1000;
    private const string BadCharacterReply = "角色id输入错误";
    private const string BadMoneyReply = "添加金钱参数格式错误";

    [GMCommandAtrribute("max", 0, "max | 作弊模式")]
    public static string BuyProduct(string[] args)
    {
        // These are added to the present balances, so repeating the command raises them again.
        Player.Data.AddCurrency(UserData.Currency.Cash, MaxCashGrant);
        Player.Data.AddCurrency(UserData.Currency.Cola, MaxWholeGrant);
        Player.Data.AddCurrency(UserData.Currency.Coins, MaxWholeGrant);
        BusinessService.Instance.AllGalleryBusinesses.ForEach(card => BusinessService.Instance.UnlockBusiness(card.PropId));
        foreach (var character in CharacterService.Instance.AllCharacters)
        {
            CharacterService.Instance.UnlockCharacter(character.PropId);
        }

        return "作弊模式开启 ";
    }

    /// <summary>
    /// With "cash 5 2", AddMoney receives "5" and "2". The power of 1000 is optional, so a missing
    /// third word becomes "0" and the amount stays as typed.
    /// </summary>
    [GMCommandAtrribute("add", 3, "add | 添加物品")]
    public static string AddItem(string[] args) => Word(args, 1) switch
    {
        "cash" => AddMoney([Word(args, 2), args.ElementAtOrDefault(2) ?? "0"]),
        "cola" => AddCola([Word(args, 2)]),
        "coin" => AddCoin([Word(args, 2)]),
        "character" => UnlockCharacter([Word(args, 2)]),
        "charactercard" => AddCharacter([Word(args, 2), Word(args, 3)]),
        "businesscard" => AddBusiness([Word(args, 2), Word(args, 3)]),
        _ => "添加物品参数格式错误",
    };

    [GMCommandAtrribute("character", 1, "character | 添加角色整卡")]
    public static string UnlockCharacter(string[] args)
    {
        if (FindCharacter(args) is not { CharacterConfig: var config })
        {
            return BadCharacterReply;
        }

        CharacterService.Instance.UnlockCharacter(config.Id);
        return $"解锁角色{config.DisplayName} id={config.Id}";
    }

    [GMCommandAtrribute("charactercard", 2, "character | 添加角色卡片或解锁")]
    public static string AddCharacter(string[] args)
    {
        // An unknown id also goes to UnlockCharacter, which looks it up again and gives the error
        // reply. For a locked character the card amount is ignored: this call only unlocks, and a
        // second one adds cards.
        if (FindCharacter(args) is not { CharacterConfig: var config } character || !character.IsUnlocked())
        {
            return UnlockCharacter(args);
        }

        if (CardAmount(args) is not { } amount)
        {
            return BadCharacterReply;
        }

        CharacterService.Instance.AddCharacterCard(config.Id, amount);
        return $"为角色{config.DisplayName} id={config.Id} 增加卡片{amount}";
    }

    [GMCommandAtrribute("business", 2, "business | 添加产业卡片或解锁")]
    public static string AddBusiness(string[] args)
    {
        // The id, the card and the amount are all settled before the unlock, so a negative amount
        // unlocks nothing. Unlike AddCharacter, one call both unlocks and adds cards.
        if (Integer(args, 1) is not { } id || BusinessService.Instance.FindBusinessInGalleryById(id) is not { } card
            || CardAmount(args) is not { } amount)
        {
            return "产业id输入错误";
        }

        BusinessService.Instance.UnlockBusiness(id);
        BusinessService.Instance.AddBusinessCard(id, amount);
        return $"为产业{card.BusinessConfig.DisplayName} id={id} 增加卡片{amount}";
    }

    [GMCommandAtrribute("cola", 1, "cola | 添加可乐")]
    public static string AddCola(string[] args) =>
        AddWhole(UserData.Currency.Cola, args) is { } amount ? $"添加可乐： {amount}" : "添加可乐参数格式错误";

    [GMCommandAtrribute("coin", 1, "money | 添加硬币")]
    public static string AddCoin(string[] args) =>
        AddWhole(UserData.Currency.Coins, args) is { } amount ? $"添加硬币： {amount}" : "添加硬币参数格式错误";

    [GMCommandAtrribute("money", 2, "money | 添加金钱")]
    public static string AddMoney(string[] args)
    {
        if (Real(args, 1) is not { } number || number < 0)
        {
            return BadMoneyReply;
        }

        // The second argument is a power of 1000: "1.5 2" gives 1.5 × 1000² = 1,500,000. Without
        // it the power is 0 and the factor 1.
        var amount = number * Math.Pow(MoneyScale, Real(args, 2) ?? 0);
        // Tests the balance after the grant, so that cash stays finite. It also stops NaN, which
        // passes the check for negative numbers above.
        if (!double.IsFinite(Player.Data.Cash + amount))
        {
            return BadMoneyReply;
        }

        Player.Data.AddCurrency(UserData.Currency.Cash, amount);
        return "添加金钱： " + FormatUtils.MoneyToString(amount, 2);
    }

    /// <summary>
    /// Null for an id that is not a whole number as well as for one that finds no character, so
    /// callers need one reply for both.
    /// </summary>
    private static Character? FindCharacter(string[] args) =>
        Integer(args, 1) is { } id ? CharacterService.Instance.FindCharacterById(id) : null;

    /// <summary>The second argument, 100 when it is not a whole number; null when it is negative, for a count never goes below 0.</summary>
    private static int? CardAmount(string[] args) => (Integer(args, 2) ?? DefaultCardAmount) is var amount and >= 0 ? amount : null;

    /// <summary>Adds the first argument, which the wallet rounds, and returns it; null when it is not a number or is negative.</summary>
    private static double? AddWhole(UserData.Currency currency, string[] args)
    {
        // NaN needs its own test, because comparing it with 0 is false.
        if (Real(args, 1) is not { } amount || double.IsNaN(amount) || amount < 0)
        {
            return null;
        }

        // Rounds before comparing: 2147483647.4 passes as 2147483647, while 2147483647.5 becomes
        // 2147483648 and throws, as infinity does. Nothing has been added by then.
        if (Math.Round(amount) is < int.MinValue or > int.MaxValue)
        {
            throw new GMArgumentException("the amount is out of range.");
        }

        Player.Data.AddCurrency(currency, amount);
        // The amount as typed, not rounded, so the reply can show a fraction.
        return amount;
    }
}
