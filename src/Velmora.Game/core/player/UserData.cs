/*
 * Holds the coins, the user id and the nested records for progress, settings and features. Cash
 * and Cola only pass on what PermanentUserData holds, while Coins is stored here, so the season
 * reset in UserVariedData, which clears the cash, leaves the coins alone.
 */
namespace Velmora.Data;

/// <summary>The root of everything the player keeps.</summary>
public sealed partial class UserData : GsonObject
{
    public enum Currency
    {
        None = 0,
        Cash = 1,
        Coins = 2,
        Cola = 3,
        USD = 4,
    }

    public event Action<int>? OnCoinsChanged;

    public UserVariedData PermanentUserData { get => GetOrCreate<UserVariedData>(); set => SetProperty(value); }

    public SettingSwicher SettingSwicher { get => GetOrCreate<SettingSwicher>(); set => SetProperty(value); }

    public FeatureSwitcher FeatureSwitcher { get => GetOrCreate<FeatureSwitcher>(); set => SetProperty(value); }

    public int Coins
    {
        get => GetProperty(0);
        // Private, so that other classes change coins through the wallet methods; listeners are
        // called after the new value is stored.
        private set
        {
            SetProperty(value);
            OnCoinsChanged?.Invoke(value);
        }
    }

    public string UserId { get => GetProperty(""); set => SetProperty(value); }

    /// <summary>Never set, but a member of the save's form.</summary>
    [Saved]
    public UserVariedData? EventUserData => null;

    public UserVariedData CurrentUserVariedData => PermanentUserData;

    public double Cash => PermanentUserData.Cash;

    public int Cola => PermanentUserData.Cola;
}
