/*
 * Covers how the remote configuration reaches the game: from the override file through a fetch
 * into RemoteConfig, and from there into TableTuning and the speed records. ServicesRig writes the
 * file, StartServices runs the first fetch, and later fetches come from RefreshNoticeBoard or
 * FetchAsync after enough frames have passed. Values that are missing or unusable leave a default
 * or the previous value in place, and the bad ones also leave an error line.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Services;

[Collection("engine")]
public class StartUpTests
{
    [Fact]
    public void AFreshLaunchComesUpInLaterFramesWithNoErrorAndTheTableKeepsItsDefaults()
    {
        using var rig = new ServicesRig();
        int raised = 0;
        DerizedaVeraze.onInitializedAll.Add(() => raised++);
        // Without the wait, the next assertion can see that nothing is ready in the same frame.
        rig.StartServices(waitForConfig: false);
        Assert.False(RemoteConfig.isInitialized.value);
        Assert.True(rig.Host.StepUntil(() => RemoteConfig.isInitialized.value, 10));

        Assert.True(RemoteServices.isInitialized.valueSync);
        Assert.Equal(1, raised);
        Assert.True(PlayManager.isConfigLoaded);
        Assert.Equal(0, rig.Count(LogLevel.Error));
        Assert.Equal(DerizedaVeraze.DEFAULT_ADVANTAGE_LEVEL, TableTuning.advantageLevel);
        Assert.Equal(PlaySpeed.Defaults[2].cardMoveDuration, DerizedaVeraze.GetSpeed(SPEED.SPEED_FAST).cardMoveDuration);
        // A known key has a built-in value, here the empty string, which wins over the caller's
        // "absent". Only an unknown key gives the caller's own default back.
        Assert.Equal("", RemoteConfig.GetString(RemoteConfig.VALID_CLIENT_VERSION, "absent"));
        Assert.Equal("caller's", RemoteConfig.GetString("NO_SUCH_KEY", "caller's"));
        Assert.Equal(-3, RemoteConfig.GetInt("NO_SUCH_KEY", -3));
    }

    [Fact]
    public void TheConfigurationFileTunesTheShuffleAndSpeedsWhoseLeftOutFieldsKeepTheirDefaults()
    {
        // The quoted "45" must be read as the number 45. In the speed record an explicit 0 counts
        // as a value, while the absent cardFlipSpeed is filled from the default of that same
        // speed.
        using var rig = new ServicesRig("""
            { "ADVANTAGE_LEVEL": 7, "EQUALSHUFFLE_LEVEL": 50, "EQUALSHUFFLE_PERCENT_MAX": "45",
              "SPEED_FAST_3": { "cardMoveDuration": 0.5, "turnEndDelay": 0 } }
            """);
        rig.StartServices();

        Assert.Equal(7, TableTuning.advantageLevel);
        Assert.Equal(50, TableTuning.equalShuffleLevel);
        Assert.Equal(45, TableTuning.equalShufflePercentMax);
        var fast3 = TableTuning.GetSpeed((int)SPEED.SPEED_FAST_3);
        Assert.Equal(0.5f, fast3.cardMoveDuration);
        Assert.Equal(0f, fast3.turnEndDelay);
        Assert.Equal(PlaySpeed.Defaults[4].cardFlipSpeed, fast3.cardFlipSpeed);
        Assert.Equal(PlaySpeed.Defaults[1].cardMoveDuration, TableTuning.GetSpeed((int)SPEED.SPEED_NORMAL).cardMoveDuration);
    }

    [Fact]
    public void AnEditedFileRetunesTheTableAtTheNextFetchAndABrokenEditKeepsThePreviousValues()
    {
        using var rig = new ServicesRig("""{ "ADVANTAGE_LEVEL": 7, "SPEED_SLOW": { "cardMoveDuration": 0.9 } }""");
        rig.StartServices();
        int loads = 0;
        // Added after start-up, so it counts only reloads; the later fetch retunes the table
        // without raising this event, and loads stays 0.
        PlayManager.onConfigLoaded.Add(() => loads++);
        rig.WriteConfig("""{ "ADVANTAGE_LEVEL": 12, "EQUALSHUFFLE_LEVEL": 60, "SPEED_SLOW": { "cardMoveDuration": 0.4 } }""");
        // 360 frames, six seconds at 60 frames a second, take the clock past the five seconds in
        // which another fetch is refused.
        rig.Host.Step(60 * 6);
        RemoteConfig.RefreshNoticeBoard();
        rig.Host.Step(3);

        Assert.Equal(12, TableTuning.advantageLevel);
        Assert.Equal(60, TableTuning.equalShuffleLevel);
        Assert.Equal(0.4f, TableTuning.GetSpeed((int)SPEED.SPEED_SLOW).cardMoveDuration);
        Assert.Equal(0, loads);

        // Cut off in the middle, so the whole file is rejected. The table keeps 12 and 0.4 from
        // the last good fetch and takes neither the 3 nor the built-in defaults.
        rig.WriteConfig("""{ "ADVANTAGE_LEVEL": 3, """);
        rig.Host.Step(60 * 6);
        RemoteConfig.RefreshNoticeBoard();
        rig.Host.Step(3);
        Assert.Equal(12, TableTuning.advantageLevel);
        Assert.Equal(0.4f, TableTuning.GetSpeed((int)SPEED.SPEED_SLOW).cardMoveDuration);
        Assert.Equal(1, rig.Count(LogLevel.Error, "IsFaulted"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{ "cardMoveDuration": -1 }""")]
    [InlineData("""{ "cardMoveDuration": 1e999 }""")]
    [InlineData("""{ "cardMoveDuration": "fast" }""")]
    [InlineData("\"not a record\"")]
    [InlineData("[1, 2]")]
    public void AnUnusableSpeedIsLoggedAndTheDefaultStays(string record)
    {
        // Each record is valid JSON, so the file as a whole loads and only this speed is rejected.
        // 1e999 is a legal JSON number but lies beyond the range of a float.
        using var rig = new ServicesRig($$"""{ "SPEED_SLOW": {{record}} }""");
        rig.StartServices();
        Assert.Equal(PlaySpeed.Defaults[0].cardMoveDuration, TableTuning.GetSpeed((int)SPEED.SPEED_SLOW).cardMoveDuration);
        Assert.True(rig.Count(LogLevel.Error, "SPEED_SLOW") >= 1);
    }

    [Fact]
    public void AMalformedFileIsLoggedAndTheGameStillStartsOnItsDefaults()
    {
        // Broken from the first fetch on, so there are no earlier values to keep and the built-in
        // ones apply. StartServices returning at all shows that the configuration still became
        // ready.
        using var rig = new ServicesRig("""{ "ADVANTAGE_LEVEL": 7, """);
        rig.StartServices();
        Assert.Equal(DerizedaVeraze.DEFAULT_ADVANTAGE_LEVEL, TableTuning.advantageLevel);
        Assert.Equal(1, rig.Count(LogLevel.Error, "IsFaulted"));
    }

    [Fact]
    public void AFetchWithinFiveSecondsOfTheLastIsRefusedAndItsCallbackNeverRuns()
    {
        using var rig = new ServicesRig();
        rig.StartServices();
        // Moves past the window opened by the start-up fetch; otherwise the first call below would
        // be refused too.
        rig.Host.Step(60 * 6);
        var answers = new List<bool>();
        Assert.True(RemoteConfig.FetchAsync(answers.Add));
        // Were this callback ever run it would add false, so the single true at the end proves
        // that it was not.
        Assert.False(RemoteConfig.FetchAsync(_ => answers.Add(false)));
        Assert.Empty(answers);
        rig.Host.Step(3);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void TheOpponentPurseRowIsReadFromItsRecordAndAbsentItIsNone()
    {
        // Has its own block so that this rig is disposed before the second one boots.
        using (var plain = new ServicesRig())
        {
            plain.StartServices();
            Assert.Null(DerizedaVeraze.GetRandomBaseMoney());
        }
        // The null between the two entries is dropped on reading, which is why 150 and 200 end up
        // next to each other.
        using var rig = new ServicesRig("""
            { "ENEMY_LEVEL_MONEY": {"m_iLevel": 3, "m_lstBetMoney": [{"m_szName": "", "m_fProportion": 2, "m_value": 150}, null, {"m_fProportion": 1, "m_value": 200}]} }
            """);
        rig.StartServices();
        var row = DerizedaVeraze.GetRandomBaseMoney()!;
        Assert.Equal(3, row.level);
        Assert.Equal([150, 200], row.m_lstBetMoney!.Select(m => m!.value));
        Assert.Equal(2f, row.m_lstBetMoney![0]!.proportion);

        // A record type the reader cannot build gives the default and an error line, never an exception.
        Assert.Null(RemoteConfig.GetValue<BaseMoney?>(DerizedaVeraze.ENEMY_LEVEL_MONEY, null));
        Assert.Equal(1, rig.Count(LogLevel.Error, "GetValue<BaseMoney>"));
    }

    [Fact]
    public void CouponCodesAndDecipheredValuesStayOutOfTheLog()
    {
        using var rig = new ServicesRig();
        var secret = AesEncryptor.Encrypt("""{"m_szTitle":"hidden-title"}""");
        // Written before StartServices, so the first fetch already reads it. The coupon is JSON
        // held inside a JSON string, hence the escaped quotes.
        rig.WriteConfig($$"""{ "COUPON_ID_GOLD777": "{\"m_szID\":\"GOLD777\"}", "SEALED": "{{secret}}" }""");
        rig.StartServices();
        // Both values are read before the log is searched, so anything the reading itself logs is
        // covered as well.
        Assert.Contains("GOLD777", RemoteConfig.GetString("COUPON_ID_GOLD777", ""));
        Assert.Equal("hidden-title", RemoteConfig.GetEncryptedValue<RemoteNoticeData?>("SEALED", null)!.title);
        lock (rig.Host.LogLines)
        {
            Assert.DoesNotContain(rig.Host.LogLines, l => l.text.Contains("GOLD777", StringComparison.Ordinal));
            Assert.DoesNotContain(rig.Host.LogLines, l => l.text.Contains("hidden-title", StringComparison.Ordinal));
        }
    }
}
