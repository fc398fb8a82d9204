/*
 * Signs players in and checks or records their purchases, against one file of accounts keyed by
 * user id. Each route reads that file afresh, and a route that changes it writes it back whole,
 * which relies on the router letting in one request at a time. A purchase must pass its receipt
 * digest before the accounts are read, and is recorded only for a user who has signed in. Sign-in
 * also hands out the remote configuration.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer;

/// <summary>Sign-in and the two purchase routes.</summary>
internal sealed class AccountRoutes
{
    private const string NoUserId = "no_user_id";
    private const int UserIdLength = 24;

    private readonly RecordFile<Account> _accounts;
    private readonly string _remoteConfigPath;
    private readonly string _receiptSalt;
    private readonly Func<long> _now;
    private readonly Action<string> _reportError;

    public AccountRoutes(LocalServerOptions options, Func<long> now)
    {
        _accounts = new RecordFile<Account>(Path.Combine(options.StorageDirectory, "users.json"));
        _remoteConfigPath = Path.Combine(options.ContentDirectory, "Local", "remote_config.json");
        _receiptSalt = options.Require("Server:ReceiptSalt");
        _now = now;
        _reportError = options.ReportError;

        // Better to refuse to start, naming the file, than to fail every login.
        ReadRemoteConfig();
    }

    /// <summary>An unknown id is taken on, so that a player keeps theirs when the server's files are lost.</summary>
    public Answer SignIn(string userId, Request request)
    {
        var body = request.Read<SignInBody>();
        if (body.Action != "sign_in")
        {
            throw new RefusedException(StatusCodes.Status400BadRequest, "The action is not known.");
        }

        var id = userId == NoUserId ? RandomNumberGenerator.GetHexString(UserIdLength, lowercase: true) : userId;
        var accounts = ReadAccounts();
        var known = accounts.GetValueOrDefault(id);
        // The balance comes from the stored account and not from the body: a game that sends 500
        // against a stored 30 gets 30, and a new user gets 0. The name and the other fields follow
        // the body each time.
        var user = body.User with { UserId = id, Coins = known?.User.Coins ?? 0, FirstSignupUser = known is null ? 1 : 0 };
        // Without the earlier purchases, a new sign-in would forget the transaction ids that
        // CommitPurchase compares.
        accounts[id] = new Account(user, known?.Purchases ?? []);
        _accounts.Write(accounts);
        return Answer.Ok(new { User = user, RemoteConfig = ReadRemoteConfig(), UtcTime = _now() });
    }

    public Answer CheckPurchase(string userId, Request request)
    {
        ReadVerifiedPurchase(request);
        // A user who is not on file gets an answer with a null user, where CommitPurchase would
        // refuse.
        return PurchaseAnswer(ReadAccounts().GetValueOrDefault(userId));
    }

    /// <summary>Checks the purchase and records it, once for each transaction.</summary>
    public Answer CommitPurchase(string userId, Request request)
    {
        var body = ReadVerifiedPurchase(request);
        var accounts = ReadAccounts();
        if (!accounts.TryGetValue(userId, out var account))
        {
            throw new RefusedException(StatusCodes.Status403Forbidden, "The user has not signed in.");
        }

        // A repeated transaction writes nothing and is answered like the first.
        if (!account.Purchases.Exists(purchase => purchase.TransactionId == body.TransactionId))
        {
            // This list belongs to the dictionary's own account, so writing the dictionary saves
            // the addition.
            account.Purchases.Add(new Purchase(body.ProductId, body.TransactionId, _now()));
            _accounts.Write(accounts);
        }

        return PurchaseAnswer(account);
    }

    private static Answer PurchaseAnswer(Account? account) => Answer.Ok(new { account?.User, UserPackage = new JsonArray() });

    private PurchaseBody ReadVerifiedPurchase(Request request)
    {
        var body = request.Read<PurchaseBody>();
        var receipt = body.PurchaseData;
        // The order of the parts matters, and a null Data adds nothing. IsSandbox is text and
        // counts as spelled, so "True" and "true" give different digests.
        return Digest.Matches(Digest.Of(_receiptSalt + receipt.Data + receipt.Udid + receipt.IsSandbox), receipt.Sec)
            ? body
            : throw new RefusedException(StatusCodes.Status403Forbidden, "The receipt digest is wrong.");
    }

    // The game cannot start without a sign-in, so a damaged file must not block it for good.
    private Dictionary<string, Account> ReadAccounts()
    {
        try
        {
            return _accounts.Read();
        }
        catch (InvalidDataException error)
        {
            // The damaged file is moved away, so the next read finds none and starts empty. If the
            // move fails with an IOException, the router answers 500.
            _reportError($"[LocalServer] {error.Message} It is kept as {_accounts.SetAside()}.");
            return [];
        }
    }

    // Read for every sign-in, so that an edit needs no restart of the server.
    private JsonObject ReadRemoteConfig()
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(_remoteConfigPath)) as JsonObject ?? throw new JsonException("Not an object.");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            // Router answers this type with a 500, whereas a bare JsonException would pass through
            // it.
            throw new InvalidDataException($"{_remoteConfigPath} cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// Serves both as part of the sign-in body and as the stored form. Each member has a default,
    /// so a body may leave it out.
    /// </summary>
    private sealed record User(
        string? UserId = null,
        string? Name = null,
        int Coins = 0,
        string? CountryCode = null,
        int FirstSignupUser = 0,
        string? CustomGroup = null,
        int Timezone = 0);

    private sealed record Account(User User, List<Purchase> Purchases);

    private sealed record Purchase(string ProductId, string TransactionId, long Timestamp);

    private sealed record SignInBody(string Action, User User);

    private sealed record PurchaseBody(Receipt PurchaseData, string ProductId, string TransactionId);

    /// <summary>
    /// Data may be null but must be present, since WireJson.Options requires each parameter that
    /// has no default.
    /// </summary>
    private sealed record Receipt(string? Data, string Udid, string IsSandbox, string Sec);
}
