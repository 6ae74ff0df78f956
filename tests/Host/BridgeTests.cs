/*
 * Checks the traffic between the games and their host in both directions. Calls from the game's
 * buttons are compared with what the app recorded in HostCalls, while messages from the host go in
 * through JavaReceiverAds.Send and are judged after the app has stepped. The pass phrase, the
 * enciphered files and the preferences are followed across closing and launching again. Each test
 * has a headless app of its own, as xUnit makes a new instance for each.
 */
using System.Text;
using Quembo;

namespace RagamKata.Tests.Host;

public sealed class BridgeTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ThePassPhraseOutlivesTheRunButIsNowhereInClear()
    {
        app.Close();
        Assert.True(File.Exists(app.FileAt("data/dataPlayers.txt")));
        // Latin-1 turns each byte into one character, so a file of any content can be searched for
        // the phrase without decoding errors.
        Assert.All(Directory.GetFiles(app.DataPath, "*", SearchOption.AllDirectories), file =>
            Assert.DoesNotContain(app.PassPhrase, Encoding.Latin1.GetString(File.ReadAllBytes(file))));

        app.Launch();
        Assert.Equal(app.PassPhrase, Api_Ads.getDataApp());

        // The running app keeps the phrase it loaded at launch, so the damaged file shows only
        // after the next launch. Closing must not write the phrase back either, or the last
        // assertion would fail.
        File.WriteAllText(app.FileAt("data/dataPlayers.txt"), """{"Amounts":["short"]}""");
        Assert.Equal(app.PassPhrase, Api_Ads.getDataApp());

        app.Close();
        app.Launch();
        Assert.Equal("", Api_Ads.getDataApp());
    }

    [Fact]
    public void TheAuthoringRoutinesEncipherIntoTheDataFolderAndNowhereElseAndNeverUnderNoPassPhrase()
    {
        var package = Path.GetFileName(Directory.GetDirectories(Path.Combine(app.ContentPath, "tts"))[0]);
        app.Close();
        // The file is deleted while the app is closed, so that the next launch finds no pass
        // phrase to encipher with.
        File.Delete(app.FileAt("data/dataPlayers.txt"));
        app.Launch();
        app.ExpectError("no pass phrase");
        JavaReceiverAds.Send("EncryptData", package);
        app.Step();
        Assert.True(app.HasLogged("ERROR") && !Directory.Exists(app.FileAt("Assets")));

        app.WaitForScene(SceneShell.HubScene);
        app.ExpectError("is not a folder name");
        // A name that climbs out of the folder must be refused even though the package it leads to
        // exists.
        JavaReceiverAds.Send("EncryptData", $"../tts/{package}");
        app.Step();
        Assert.False(Directory.Exists(app.FileAt("Assets")));

        JavaReceiverAds.Send("EncryptData", package);
        // This routine enciphers under the password it is given, while EncryptData uses the app's
        // pass phrase, so the two results below are deciphered with different passwords.
        Scenes.Root.Attach(new ADsManager()).startEncryptTextAssets("kunci");
        app.Wait(2.1f);
        Assert.Equal(Resources.LoadText($"tts/{package}/7")!.Trim(), Decipher($"Assets/TempRes/{package}/7.txt", app.PassPhrase));
        // The output is numbered one lower than its source: data_2 is found in data_1.txt.
        Assert.Equal(Resources.LoadJson("LevelDataJson/data_2"), Decipher("TempRes/data_1.txt", "kunci"));

        string? Decipher(string file, string password) => ZolvarApi.DecryptString(File.ReadAllText(app.FileAt(file)), password);
    }

    [Fact]
    public void TheButtonTargetsReachTheHostUnderItsNames()
    {
        // Each target is paired with the first host call its click must cause; an empty string
        // means that the host hears nothing.
        var (buttons, manager) = (new AdsButton(), new ADsManager());
        (Action Click, string Calls)[] targets =
        [
            (manager.onCreateBannerTop, "showBannersADTop(0)"), (manager.onCreateBannerBottom, "showBannersADBottom(1)"),
            (() => Api_Ads.BannerShowadBottom("3"), ""), (manager.onHideBannner, "hideBannersAD"),
            (manager.showBannersAD, "showBannersAD"), (buttons.showBannersAD, "showBannersAD"),
            (manager.onShowInter, "showInterstitialsAD"), (buttons.InterstitialShowad, "showInterstitialsAD"),
            (buttons.LoadInterstitialsCP, "createHouseAdsInterstitial"),
            (buttons.ShowInterstitialsCP, "showHouseAdsInterstitial"),
            (manager.showRateApp, "showRateUsDialog"), (buttons.showHouseAdsMoreGameDialog, "showHouseAdsMoreGameDialog"),
            (manager.onCreateRewarded, "createRewardVideo"), (buttons.showRewardVideo3, "showRewardVideo"),
            (buttons.showRewardVideo1, ""), (buttons.showRewardVideo2, ""), (manager.onShowReadedVideo, ""),
        ];

        Assert.All(targets, target =>
        {
            // Cleared before each click, so that a call left by the target before cannot pass for
            // this one's.
            app.HostCalls.Clear();
            target.Click();
            Assert.Equal(target.Calls, app.HostCalls.FirstOrDefault(""));
        });
        // The buttons for videos 1 and 2 were clicked after the one for video 3 but reached no
        // host, so they must leave the type as it was.
        Assert.Equal(Api_Ads.TypeReward.REWARD3, Api_Ads.getTypeReward());
    }

    /// <summary>
    /// A count of 1 drops to 0 when the rating is asked for. A count of -5 asks nothing and stays,
    /// and so does a count of 1 without a store page.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/toko", 1, 0, true)]
    [InlineData("https://example.org/toko", -5, -5, false)]
    [InlineData("", 1, 1, false)]
    public void AScenesOpeningSequenceAsksForARatingOnlyWhileThatIsOfferedAndThereIsAStorePage(
        string store, int before, int after, bool asks)
    {
        app.Settings.StoreAddress = store;
        Preferences.SetInt("CekDialogRate", before);
        app.Stage(new AddOnManagerScript { IsShowRateUs = true });
        app.Wait(3.1f);

        Assert.Equal((after, asks), (Preferences.GetInt("CekDialogRate"), app.HostCalls.Contains("showRateUsDialog")));
    }

    [Theory]
    [InlineData("https://example.org/privasi", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    public void OnlyAWebAddressIsOfferedOrOpenedAndOtherwiseThePlayerIsTold(string address, bool opens)
    {
        app.Settings.PrivacyAddress = address;
        app.Tap("Pengaturan");
        Assert.Equal(opens, app.Sees("Kebijakan Privasi"));
        // Called directly, because the settings show no button for a refused address, yet the
        // routine must still hold back and tell the player.
        new AdsButton().openPrivacyURL();
        app.Wait(0.2f);

        Assert.Equal((opens, !opens), (app.Machine.OpenedAddresses.Count == 1, app.Sees("belum diatur")));
    }

    [Fact]
    public void TheHostCanClearEveryPreference()
    {
        CurrencyController.SetBalance(7);
        JavaReceiverAds.Send("ClearPref");
        app.Step();
        // The balance of 7 must be gone from the stored preferences too, so it is read after a
        // restart, which brings back the opening 100.
        app.Restart();

        Assert.Equal(100, CurrencyController.GetBalance());
    }
}
