/*
 * Exercises how UserAccount takes, keeps and drops an account. SetNewUserInfo reads an id and a
 * token from a server table and stores them, and another UserAccount reads them back from storage;
 * SetLoginInfo adds the user id and request key of a sign-in, which last until the account is
 * loaded again. The tests work on the data folder, the player preferences and the static key state
 * of GameCrypto, and make writes fail by putting a file where a folder belongs or a folder where a
 * file belongs.
 */
using Tidewake.Formats.Cipher;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class UserAccountTests : DataTest
{
    private const string Token = "a-very-secret-token";

    private readonly UserAccount account = new();

    [Fact]
    public void An_account_outlives_the_run_and_its_token_is_in_no_file()
    {
        // A token without an id is refused as a whole.
        Assert.False(account.SetNewUserInfo(Table($""" "token":"{Token}" """)));
        Assert.False(account.IsCreated);

        Assert.True(account.SetNewUserInfo(Table($""" "publicUserId":1234, "token":"{Token}" """)));

        // A second object sees the account, so it came from storage. Holding an account is not yet
        // being signed in.
        Assert.True(new UserAccount() is { IsCreated: true, IsLoggedIn: false, PublicUserID: "1234", Token: Token });
        var files = Directory
            .GetFiles(DeviceStorage.DataFolder, "*", SearchOption.AllDirectories)
            .Select(File.ReadAllText);
        // Finding the id's key first shows that the stored files are really being read; without
        // it, the missing token below would prove little.
        Assert.Contains(files, text => text.Contains("publicUserId"));
        Assert.DoesNotContain(files, text => text.Contains(Token));

        PlayerPrefsHelper.ClearAll();
        account.ReloadAccountInfos();
        Assert.False(account.IsCreated);
    }

    [Fact]
    public void An_account_whose_token_cannot_be_kept_is_refused_and_nothing_of_it_is_stored()
    {
        // A file where the keys belong stands for a disk on which they cannot be written.
        File.WriteAllText(Path.Combine(DeviceStorage.DataFolder, "keys"), "");

        Assert.False(account.SetNewUserInfo(Table($""" "publicUserId":1234, "token":"{Token}" """)));

        Assert.False(account.IsCreated);
        // Both keys are checked, because an id stored before the token failed would leave half an
        // account behind.
        Assert.False(KeyValueStore.Has(UserAccount.KEY_PublicUserID) || KeyValueStore.Has(UserAccount.KEY_Token));
    }

    [Fact]
    public void An_account_that_the_settings_cannot_keep_is_refused_and_the_held_one_stays()
    {
        Assert.True(account.SetNewUserInfo(Table($""" "publicUserId":1234, "token":"{Token}" """)));
        PlayerPrefsHelper.SetTutorialStep(APIConstants.TUTORIAL_END_STEP);
        // The first account and its tutorial step must be on disk before the folder takes the
        // file's place, as they are what has to survive.
        PlayerPrefsHelper.Save();
        // A folder where the settings belong stands for a disk that takes no more writes.
        var settings = Path.Combine(DeviceStorage.DataFolder, "settings.json");
        File.Delete(settings);
        Directory.CreateDirectory(settings);

        // Id and token both differ from the held ones, so any mixture of old and new would show in
        // the checks below.
        Assert.False(account.SetNewUserInfo(Table($""" "publicUserId":5678, "token":"{Token}2" """)));

        Assert.True(account.CouldNotKeep);
        Assert.True(account is { IsCreated: true, PublicUserID: "1234", Token: Token });
        account.ReloadAccountInfos();
        Assert.True(account is { PublicUserID: "1234", Token: Token });
        // Taking another id resets this step, so its staying shows that the refusal came without
        // that side effect.
        Assert.Equal(APIConstants.TUTORIAL_END_STEP, PlayerPrefsHelper.GetTutorialStep());
    }

    [Fact]
    public void Taking_over_another_account_forgets_the_tutorial_step_played_on_this_device()
    {
        account.SetNewUserInfo(Table($""" "publicUserId":1234, "token":"{Token}" """));
        PlayerPrefsHelper.SetTutorialStep(APIConstants.TUTORIAL_END_STEP);

        // The same id with a new token is still the same account and keeps the step. Another id
        // resets it to 0, even with the first token.
        account.SetNewUserInfo(Table($""" "publicUserId":1234, "token":"{Token}2" """));
        Assert.Equal(APIConstants.TUTORIAL_END_STEP, PlayerPrefsHelper.GetTutorialStep());
        account.SetNewUserInfo(Table($""" "publicUserId":5678, "token":"{Token}" """));
        Assert.Equal(0, PlayerPrefsHelper.GetTutorialStep());
    }

    // The id is read by its text, as the server wrote it; a number with a point has no such text.
    [Theory]
    [InlineData("123", 123)]
    [InlineData("\"123\"", 123)]
    [InlineData("0", 0)]
    [InlineData("9223372036854775807", long.MaxValue)]
    [InlineData("\"9223372036854775807\"", long.MaxValue)]
    [InlineData("9223372036854775808", -1)]
    [InlineData("\"9223372036854775808\"", -1)]
    [InlineData("1e400", -1)]
    [InlineData("7.0", -1)]
    [InlineData("\"7.0\"", -1)]
    [InlineData("16777217.0", -1)]
    [InlineData("\"-5\"", -1)]
    [InlineData("-5", -1)]
    [InlineData("\"abc\"", -1)]
    [InlineData("true", -1)]
    [InlineData("{}", -1)]
    [InlineData("[7]", -1)]
    [InlineData("null", -1)]
    public void Signing_in_takes_a_whole_user_id(string given, long userId)
    {
        // A refused id reads as -1, which leaves 0 as a valid one. The upper limit is
        // long.MaxValue: one more, 9223372036854775808, is refused both as a number and in quotes.
        Assert.Equal(userId >= 0, account.SetLoginInfo(Table($"\"userId\":{given}")));
        Assert.Equal((userId >= 0, userId), (account.IsLoggedIn, account.UserID));
    }

    [Theory]
    [InlineData("\"1234\"", "\"t\"", "1234", "t")]
    [InlineData("1234", "5678", "1234", "5678")]
    [InlineData("12345678901234567890123", "-9223372036854775809", "12345678901234567890123", "-9223372036854775809")]
    [InlineData("1234", "1e400", "1234", "1e400")]
    [InlineData("12.5", "\"t\"", null, null)]
    [InlineData("1234", "true", null, null)]
    [InlineData("[1234]", "\"t\"", null, null)]
    [InlineData("1234", "{}", null, null)]
    [InlineData("\"\"", "\"t\"", null, null)]
    public void A_new_account_is_taken_by_the_text_of_its_id_and_token(
        string id,
        string token,
        string? publicId,
        string? keptToken
    )
    {
        // Id and token are kept as text, so an id of 23 digits, too large for a long, comes back
        // digit for digit, and 1e400 passes as a token. One bad half, such as the id 12.5 or the
        // token true, refuses the pair.
        Assert.Equal(
            publicId is not null,
            account.SetNewUserInfo(Table($""" "publicUserId":{id}, "token":{token} """))
        );

        var stored = new UserAccount();
        stored.LoadAccountInfos();
        // After a refusal both texts are empty, not null.
        Assert.Equal((publicId ?? "", keptToken ?? ""), (stored.PublicUserID, stored.Token));
    }

    [Fact]
    public void The_request_key_lasts_until_the_account_is_loaded_again()
    {
        // The answer carries the key wrapped, so SetLoginInfo has to unwrap it before GameCrypto
        // has a request key.
        var wrapped = GameConnection.Keys.WrapRequestKey(RequestCodec.NewKey());

        Assert.True(account.SetLoginInfo(Table($""" "userId":1, "key":"{wrapped}" """)));
        Assert.True(account.HasCryptoKey && GameCrypto.IsRequestKeySet());

        account.LoadAccountInfos();
        Assert.False(account.HasCryptoKey || GameCrypto.IsRequestKeySet() || account.IsLoggedIn);
    }

    [Theory]
    [InlineData("\"not base64!\"")]
    [InlineData("\"AAAAAAAAAAAAAAAAAAAAAA==\"")]
    [InlineData("7")]
    public void A_key_that_cannot_be_read_fails_the_sign_in(string key)
    {
        // The user id is good in each case, so the key alone fails the sign-in, be it text that is
        // not base64, base64 that does not unwrap, or a number.
        Assert.False(account.SetLoginInfo(Table($"\"userId\":1, \"key\":{key}")));

        Assert.False(account.IsLoggedIn || GameCrypto.IsRequestKeySet());
        Assert.StartsWith("AES decryption : ", Assert.Single(TakeErrors()));
    }
}
