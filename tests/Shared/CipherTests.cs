/*
 * Checks two ways of enciphering: the password-based text cipher and the enciphered preferences.
 * The text cipher must read text made elsewhere and give null for what it cannot read. The
 * preferences are compared with exact stored strings, because values already on a player's disk
 * must stay readable.
 */
using Quembo;

namespace RagamKata.Tests.Shared;

/// <summary>The vectors were made with Python's cryptography package.</summary>
public class CipherTests
{
    private const string Enciphered = "AAECAwQFBgcICQoLDA0OD2RlZmdoaWprbG1ubx2brAMfrDCBQZxsiG4VUWgbLZZt+4fIbRthYVWSDQ==";

    [Fact]
    public void TheTextCipherReadsAForeignTextAndNeverWritesTheSameTwice()
    {
        Assert.Equal("KOPI;TEH;Kué#", ZolvarApi.DecryptString(Enciphered, "rahasiá"));

        // Text and password are the same both times, so whatever makes the results differ must
        // travel in the output for decryption to work.
        string first = ZolvarApi.EncryptString("", "kunci"), second = ZolvarApi.EncryptString("", "kunci");
        Assert.NotEqual(first, second);
        Assert.Equal((60, ""), (first.Length, ZolvarApi.DecryptString(first, "kunci")));
    }

    /// <summary>
    /// The cases are a password without its accent, an altered ending, a shortened text and text
    /// that is not Base64; each must give null, not an exception.
    /// </summary>
    [Theory]
    [InlineData(Enciphered, "rahasia")]
    [InlineData("AAECAwQFBgcICQoLDA0OD2RlZmdoaWprbG1ubx2brAMfrDCBQZxsiG4VUWgbLZZt+4fIbRthYVWSDA==", "rahasiá")]
    [InlineData("AAECAwQFBgcICQoLDA0OD2RlZmc=", "rahasiá")]
    [InlineData("not base64!", "rahasiá")]
    public void AWrongPasswordOrADamagedTextGivesNoText(string text, string password) =>
        Assert.Null(ZolvarApi.DecryptString(text, password));

    [Fact]
    public void EncipheredPreferencesHaveTheExactStoredForm()
    {
        using var app = HeadlessApp.Started();
        CurrencyController.SetBalance(250);
        RankingUserController.SetUpdateProgressUser(1.5f);
        // This goes in raw, already enciphered, so that the read below has to decipher it.
        Preferences.SetString("nama", "Wgo2L74GxHCJi1GLSpc8PQ==");
        CPlayerPrefs_RorevUvev.SetDouble("waktu", 0.1);

        Assert.Equal("NuZrDmVtQ2YZNU5fn9c+6A==", Preferences.GetString("coins"));
        Assert.Equal("YBDn+Qk8UU/Xtk1qV+SfkA==", Preferences.GetString("RankingUser_ProgressUser"));
        Assert.Equal("Kué ☕", CPlayerPrefs_RorevUvev.GetString("nama"));
        Assert.Equal("0.1", Preferences.GetString("waktu"));
        CPlayerPrefs_RorevUvev.SetLong("besar", long.MinValue);
        Assert.Equal(long.MinValue, CPlayerPrefs_RorevUvev.GetLong("besar"));
        Assert.False(CPlayerPrefs.IsEnciphering);
    }

    /// <summary>
    /// The last case is the stored form of the progress 1.5 above: well enciphered, yet no balance.
    /// The default is 100.
    /// </summary>
    [Theory]
    [InlineData("250")]
    [InlineData("")]
    [InlineData("YBDn+Qk8UU/Xtk1qV+SfkA==")]
    public void AValueThatDoesNotDecipherIsLoggedAndReadsAsTheDefault(string stored)
    {
        using var app = HeadlessApp.Started();
        app.ExpectError("\"coins\"");
        Preferences.SetString("coins", stored);

        Assert.Equal(100, CurrencyController.GetBalance());
        Assert.True(app.HasLogged("ERROR"));
    }
}
