/*
 * Checks that the full time formats follow the host's system language, and that a language passed
 * in overrides it.
 */
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class TimeFormatLanguageTests
{
    [Theory]
    [InlineData("ko", " 1시간 1초", "1분1.5초")]
    [InlineData("en", " 1h 1s", " 1m 1.5s")]
    public void FullFormatsFollowTheLanguage(string system, string full, string milli)
    {
        // The language is set before Boot, and the services are opened on that runtime before a
        // format is asked for.
        var host = new HeadlessHost { SystemLanguage = system };
        using var services = PlatformServices.OpenInMemory(host, host.Boot());
        Assert.Equal(full, 3601f.RemainSecondsToText(TimeFormat.GetFullFormat()));
        Assert.Equal(milli, 61.5f.RemainSecondsToText(TimeFormat.GetFullFormatMilli()));
        // Japanese has no format of its own here and gets the English one.
        Assert.Same(TimeFormat.EnglishFullText, TimeFormat.GetFullFormat(StringLocalizer.LANGUAGE.JAPANESE));
        Assert.Same(TimeFormat.KoreanFullTextMilli, TimeFormat.GetFullFormatMilli(StringLocalizer.LANGUAGE.KOREAN));
    }
}
