/*
 * Checks two uses of the remote configuration: refusing clients older than a required version, and
 * offering notices to the player. Each test hands its JSON to a ServicesRig, and StartServices
 * makes it ready; before that call versions pass and no notice is offered. The notice test
 * refreshes the board, steps frames until the list is announced, then pops notices one at a time
 * while watching noticeCheckTime, which decides what a later rebuild leaves out.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Services;

[Collection("engine")]
public class ClientVersionAndNoticeTests
{
    /// <summary>
    /// Parts are compared from the left and the first difference settles it: 1.5 against client 2.0
    /// passes on 2 &gt; 1, whatever follows. A missing part does not refuse 1.2 when 1.2.0 is
    /// required, nor does the non-numeric part in a.1 refuse 0.1.
    /// </summary>
    [Theory]
    [InlineData("", "0.0.1", true)]
    [InlineData("1.2.0", "1.2", true)]
    [InlineData("1.3", "1.2.9", false)]
    [InlineData("1.5", "2.0", true)]
    [InlineData("2.0", "1.9", false)]
    [InlineData("a.1", "0.1", true)]
    [InlineData("0.2", "0.1.9", false)]
    [InlineData("0.1.0", "0.1.0", true)]
    public void TheFirstDifferingPartDecidesOverTheShorterVersion(string required, string client, bool passes)
    {
        using var rig = new ServicesRig($$"""{ "VALID_CLIENT_VERSION": "{{required}}" }""");
        rig.StartServices();
        Assert.Equal(passes, RemoteConfig.CheckClientVersion(client));
    }

    [Fact]
    public void WithoutAReadyConfigurationEveryVersionPasses()
    {
        using var rig = new ServicesRig("""{ "VALID_CLIENT_VERSION": "99" }""");
        Assert.True(RemoteConfig.CheckClientVersion("1.0"));
    }

    /// <summary>
    /// Dates are written as ticks, and the title goes in unescaped, so it must hold no quotes. The
    /// expiry is left out when null.
    /// </summary>
    static string Notice(DateTime start, string title, bool repeat = false, DateTime? expire = null) =>
        $$"""{"m_dateStart":{"value":{{start.Ticks}}},"m_szTitle":"{{title}}","m_szBody":"본문","m_bRepeat":{{(repeat ? "true" : "false")}}{{(expire is { } e ? $",\"m_dateExpire\":{{\"value\":{e.Ticks}}}" : "")}}}""";

    [Fact]
    public void TheBoardKeepsValidUnseenOrRepeatingNoticesAndConfirmsEachAsThePlayerMovesOn()
    {
        var now = new DateTime(2026, 12, 29, 9, 0, 0);
        var a = now.AddDays(-3);
        var b = now.AddDays(-2);
        var expired = now.AddDays(-1);
        var wrong = now.AddHours(-1);
        string Id(DateTime t) => t.Ticks.ToString(CultureInfo.InvariantCulture);
        // Mixes good and bad entries: blanks, abc and -5 are no usable IDs, 77 has no notice, and
        // one notice starts a second away from its ID. The second notice is JSON inside a string,
        // which must read like a plain object.
        string config = $$"""
            {
              "NOTICE_ID_LIST": ",{{Id(a)}},abc,-5,{{Id(b)}},{{Id(expired)}},{{Id(wrong)}},77,",
              "NOTICE_ID_{{Id(a)}}": {{Notice(a, "첫째")}},
              "NOTICE_ID_{{Id(b)}}": "{{Notice(b, "둘째", repeat: true).Replace("\"", "\\\"")}}",
              "NOTICE_ID_{{Id(expired)}}": {{Notice(expired, "지남", expire: now.AddMinutes(-1))}},
              "NOTICE_ID_{{Id(wrong)}}": {{Notice(wrong.AddSeconds(1), "엉뚱")}}
            }
            """;
        using var rig = new ServicesRig(config, startUtc: new DateTimeOffset(now, TimeSpan.Zero));
        Assert.Null(RemoteConfig.PopNextNotice());
        rig.StartServices();
        var lists = new List<List<RemoteNoticeData>?>();
        RemoteConfig.onRemoteNoticeList.Add(lists.Add);

        RemoteConfig.RefreshNoticeBoard();
        rig.Host.Step(2);
        Assert.Single(lists);
        Assert.Equal(["첫째", "둘째"], lists[0]!.Select(n => n.title));
        Assert.Equal(1, rig.Count(LogLevel.Error, "wrong notice ID"));
        Assert.Equal(1, rig.Count(LogLevel.Error, "not exist notice. ID = 77"));

        Assert.Equal("첫째", RemoteConfig.PopNextNotice()!.title);
        // A pop confirms the notice before it, not the one it returns: the time stays at MinValue,
        // then becomes a, then b once nothing is left.
        Assert.Equal(DateTime.MinValue, RemoteConfig.noticeCheckTime);
        Assert.Equal("둘째", RemoteConfig.PopNextNotice()!.title);
        Assert.Equal(a, RemoteConfig.noticeCheckTime);
        Assert.Null(RemoteConfig.PopNextNotice());
        Assert.Equal(b, RemoteConfig.noticeCheckTime);

        // Within five seconds the list is re-announced; after that a rebuild keeps only the repeating one.
        RemoteConfig.RefreshNoticeBoard();
        Assert.Equal(2, lists.Count);
        rig.Host.Step(60 * 6);
        RemoteConfig.RefreshNoticeBoard();
        rig.Host.Step(2);
        Assert.Equal(["둘째"], lists[^1]!.Select(n => n.title));
    }
}
