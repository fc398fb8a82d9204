/*
 * Checks the save file from its exact text to its recovery after damage. Most tests drive a whole
 * game, change its user data, and then quit, pause or relaunch it to bring about a write or a
 * read; those about the format alone call SaveJson directly. Writes may go on in the background,
 * so a test that touches the file itself first waits for them or ends the run.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Velmora.Tests.Core;

public sealed class SaveTests
{
    [Fact]
    public void TheFileIsTheExactJsonUnderTheSettingsKeyInAnyCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Separators unlike those of the format, so that any number or date written with the
        // current culture would change the text.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
            DateTimeFormat = { DateSeparator = ".", TimeSeparator = "-" },
        };
        try
        {
            using var game = GameDriver.Start();
            game.Progress.Cash = 1.5;
            // The file holds month, day and year and whole seconds: the 250 milliseconds are
            // dropped.
            game.Progress.DoubleCashEndTime = new DateTime(2024, 2, 3, 13, 5, 7, 250);
            // Quote, backslash and line break must be escaped and é written as a code, while the
            // slash and < stay as they are.
            game.UserData.UserId = "a\"\\/\n<é";
            game.Quit();

            var json = DecipherWithOpenssl(game.SavePath, Settings.Get("Save:Key"));
            Assert.StartsWith("""{"PermanentUserData":{"ActiveSeasonIndex":1,"ActiveBusinessesData":[""", json);
            Assert.Contains(""","Cash":1.5,"DoubleCashEndTime":"02/03/2024 13:05:07","FreeBonusData":{""", json);
            Assert.Contains(""","IsCompletedCurrentSeason":true,"IsLastSeason":false,"IsFirstStart":false,"UiDisplayer":{""", json);
            Assert.EndsWith(""","Coins":0,"UserId":"a\"\\/\n<\u00E9","EventUserData":null}""", json);
            // Reading and writing again must give the same text, so nothing is lost or reordered
            // on the way.
            Assert.Equal(json, SaveJson.Write(SaveJson.Read<UserData>(json)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// 0.1 + 0.2 is 0.30000000000000004 as a double and is written as 0.3; 123456789012345.6 has
    /// sixteen digits and is rounded up to end in 346. Whole numbers get a ".0" unless they are
    /// written with an exponent.
    /// </summary>
    [Theory]
    [InlineData(100, "100.0")]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.000015, "1.5E-05")]
    [InlineData(123456789012345.6, "123456789012346.0")]
    [InlineData(1e15, "1E+15")]
    public void NumbersKeepFifteenDigits(double cash, string expected)
    {
        using var engine = new EngineDriver();

        Assert.Contains($"\"Cash\":{expected},", SaveJson.Write(new UserVariedData { Cash = cash }));
    }

    [Fact]
    public void ReadingSkipsWhatItDoesNotKnowAndDefaultsWhatIsMissing()
    {
        using var engine = new EngineDriver();

        // Covers an unknown object, a null where an object belongs, and two values that are
        // present but not taken: the empty EventUserData is read as null, and IsLastSeason stays
        // false.
        var data = SaveJson.Read<UserData>("""
            {"Extra":{"a":[1]},"Coins":7,"SettingSwicher":null,"EventUserData":{},"PermanentUserData":{"Cash":5,"IsLastSeason":true}}
            """);

        Assert.Equal((7, 5.0, 0, ""), (data.Coins, data.Cash, data.Cola, data.UserId));
        Assert.True(data.SettingSwicher.SoundOn && !data.PermanentUserData.IsLastSeason && data.EventUserData is null);
    }

    [Fact]
    public void ChangesAreSavedWithinThreeSecondsAndACleanStoreWritesNothing()
    {
        using var game = GameDriver.Start();
        game.UserData.AddCoins(5);
        // Three seconds of play must be enough to bring the coins to the file, as the run is then
        // killed.
        game.Play(3);
        game.Relaunch(kill: true);
        Assert.Equal(5, game.UserData.Coins);

        game.Manager.SaveUserData();
        // The write must be over before the file is deleted, or it could put the file back and
        // spoil the last check.
        game.Run.WaitForBackgroundWork();
        File.Delete(game.SavePath);
        game.Manager.SaveUserData();
        game.Run.WaitForBackgroundWork();

        Assert.False(File.Exists(game.SavePath));
    }

    /// <summary>
    /// Unenciphered text fails at deciphering. The enciphered cases get past that and fail as JSON,
    /// as a bare null, by a wrong type, or by a number beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("garbage", false)]
    [InlineData("", false)]
    [InlineData("not json", true)]
    [InlineData("null", true)]
    [InlineData("""{"Coins":"many"}""", true)]
    [InlineData("""{"PermanentUserData":{"Cash":1E+999}}""", true)]
    public void AnUnusableSaveStartsANewGameAndIsKept(string content, bool enciphered)
    {
        using var game = new GameDriver();
        game.ExpectError("[DataStore]");
        content = enciphered ? content.EncryptWithAES() : content;
        File.WriteAllText(game.SavePath, content);
        // The first name for a kept copy is taken, so the new copy must go to the second and leave
        // this one alone.
        File.WriteAllText(game.SavePath + ".unreadable-1", "older");

        game.WaitUntilRunning();
        game.Quit();

        Assert.Contains("\"ActiveSeasonIndex\":1,", game.ReadSave());
        Assert.Equal("older", File.ReadAllText(game.SavePath + ".unreadable-1"));
        Assert.Equal(content, File.ReadAllText(game.SavePath + ".unreadable-2"));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveWholeAndIsTriedAgain()
    {
        using var game = GameDriver.Start();
        game.Play(3);
        var old = game.ReadSave();
        // A folder at the path of the temporary file makes the write fail before it can touch the
        // save.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".tmp");
        game.ExpectError("could not be written");

        game.UserData.AddCoins(9);
        game.Pause();
        Assert.Equal(old, game.ReadSave());
        // Staying dirty is what makes a later save try again.
        Assert.True(DataStore.Instance.IsDirty);

        // What a write that was cut off leaves behind.
        obstacle.Delete();
        File.WriteAllText(obstacle.FullName, old[..20]);
        // The nine coins are so far only in memory; the relaunch must save them in spite of the
        // leftover file, and must not load that file.
        game.Relaunch();

        Assert.Equal(9, game.UserData.Coins);
    }

    [Fact]
    public void ABrokenKeyStopsTheStartAndLeavesTheSaveAlone()
    {
        using var game = GameDriver.Start();
        game.Quit();

        // A second game on the same data folder, with a key of five bytes where AES needs 16, 24
        // or 32.
        using var broken = new GameDriver(new DriverOptions
        {
            DataFolder = game.DataFolder,
            Settings = new Dictionary<string, string?> { ["Save:Key"] = "short" },
        });
        broken.ExpectError("Save:Key");
        broken.Play(4);

        Assert.NotNull(broken.Manager.StartupFailure);
        // The pattern would also match a temporary file or a kept copy, so the save was neither
        // rewritten nor set aside.
        Assert.Equal([game.SavePath], Directory.GetFiles(game.DataFolder, LocalStoreService.FileName + "*"));
    }

    [Fact]
    public void TheWalletHoldsOnlyWhatASaveCan()
    {
        using var game = GameDriver.Start();
        var wallet = game.UserData;
        var cash = wallet.Cash;

        // Each of these amounts must be ignored, as the cash is compared with its value from
        // before.
        Array.ForEach([double.NaN, double.PositiveInfinity, double.MaxValue], wallet.AddCash);
        wallet.SpendCash(double.PositiveInfinity);
        // The amount is cut to the largest int, and one more coin must not wrap it round to a
        // negative number.
        wallet.AddCurrency(UserData.Currency.Coins, 1e30);
        wallet.AddCoins(1);
        // Fractions are rounded, not cut off: 2 − 3 would leave -1, but -2 is expected. Spending
        // may also take the balance below zero.
        wallet.AddCurrency(UserData.Currency.Cola, 2.5);
        wallet.SpendCurrency(UserData.Currency.Cola, 3.5);
        game.Relaunch();

        Assert.Equal((cash, int.MaxValue, -2), (game.UserData.Cash, game.UserData.Coins, game.UserData.Cola));
        Assert.False(game.UserData.CanAfford(UserData.Currency.USD, 0));
    }

    [Fact]
    public void ASeasonChangeNeedsACompletedSeasonAndContentAndKeepsWhatIsPermanent()
    {
        using var game = GameDriver.Start();
        var goalsShown = game.Progress.UiDisplayer.NewGoalDisplayerData;
        game.UserData.AddCoins(3);
        game.UserData.AddCash(1e9);
        goalsShown.OnShowNewGoalDialog(7);
        Assert.True(goalsShown.HasShowedNewGoalDialog(7));

        game.Manager.GotoSeason(DataManager.LastSeasonIndex + 1);
        // The cash earned above completes the first season, so this call moves to season 2. The
        // next one does nothing, because that season is not completed yet.
        game.Manager.EnterNextSeason();
        game.Manager.EnterNextSeason();

        Assert.Equal((2, 3), (game.Progress.ActiveSeasonIndex, game.UserData.Coins));
        Assert.Equal(DataManager.Instance.SeasonConfig.StartingCash, game.UserData.Cash);
        // The object was taken before the change, so this shows that it is itself cleared and not
        // just replaced by another.
        Assert.False(goalsShown.HasShowedNewGoalDialog(7));
    }

    // A tool of its own, so that the check does not share the game's idea of the cipher.
    private static string DecipherWithOpenssl(string path, string key)
    {
        // The tool takes the key as hex digits, so the bytes of the key's text are converted; 32
        // of them make the 64 digits of a 256-bit key.
        var hexKey = Convert.ToHexString(Encoding.UTF8.GetBytes(key));
        string[] arguments = ["enc", "-d", "-aes-256-ecb", "-K", hexKey, "-base64", "-A", "-in", path];
        using var openssl = Process.Start(new ProcessStartInfo("openssl", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;
        // Read before the wait, since a process whose output pipe is full would block and not
        // exit.
        var plaintext = openssl.StandardOutput.ReadToEnd();
        var errors = openssl.StandardError.ReadToEnd();
        openssl.WaitForExit();
        Assert.True(openssl.ExitCode == 0, errors);
        return plaintext;
    }
}
