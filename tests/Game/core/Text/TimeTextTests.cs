/*
 * Checks how seconds become clock and worded text. The theory walks a table of preset names,
 * durations and expected strings, while the facts cover the int, long and TimeSpan entry points,
 * rounding, and a custom format. All of it runs on plain values without an engine.
 */
using Kestrin;
using Xunit;

namespace Dalmoria.Tests.Core;

public class TimeTextTests
{
    /// <summary>
    /// DefaultHours folds days into hours (90000 gives 25:00:00) and omits the hour when it is
    /// zero. Part seconds round up, so 59.2 becomes 01:00, and negatives read as zero. The worded
    /// presets skip zero units, and the space belongs to the unit that follows, hence the leading
    /// space in " 1시간". The Milli presets round to one decimal: 2.34 gives 2.3.
    /// </summary>
    public static TheoryData<string, float, string> Cases => new()
    {
        { nameof(TimeFormat.DefaultHours), 3725, "1:02:05" },
        { nameof(TimeFormat.DefaultHours), 125, "02:05" },
        { nameof(TimeFormat.DefaultHours), 90000, "25:00:00" },
        { nameof(TimeFormat.DefaultHours), 3600, "1:00:00" },
        { nameof(TimeFormat.DefaultHours), 60, "01:00" },
        { nameof(TimeFormat.DefaultHours), 0, "00:00" },
        { nameof(TimeFormat.DefaultHours), -5, "00:00" },
        { nameof(TimeFormat.DefaultHours), 86700, "24:05:00" },
        { nameof(TimeFormat.DefaultHours), 59.2f, "01:00" },
        { nameof(TimeFormat.Default), 59, "59" },
        { nameof(TimeFormat.Default), 3601, "1:00:01" },
        { nameof(TimeFormat.Default), 7200, "2:00:00" },
        { nameof(TimeFormat.Default), 90061, "1D 1:01:01" },
        { nameof(TimeFormat.KoreanDay), 93784, "1일2:03:04" },
        { nameof(TimeFormat.KoreanDay), 86400, "1일0:00:00" },
        { nameof(TimeFormat.KoreanDay), 90004, "1일1:00:04" },
        { nameof(TimeFormat.KoreanDayMin), 61, "01:01" },
        { nameof(TimeFormat.KoreanDayMin), 0, "00:00" },
        { nameof(TimeFormat.KoreanFullText), 90061, "1일 1시간 1분 1초" },
        { nameof(TimeFormat.KoreanFullText), 3600, " 1시간" },
        { nameof(TimeFormat.KoreanFullText), 86401, "1일 1초" },
        { nameof(TimeFormat.KoreanFullText), 0, "" },
        { nameof(TimeFormat.KoreanFullTextMilli), 61.25f, "1분1.3초" },
        { nameof(TimeFormat.EnglishFullText), 3661, " 1h 1m 1s" },
        { nameof(TimeFormat.EnglishFullTextMilli), 2.34f, " 2.3s" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachTimeFormatLaysOutSecondsInItsOwnShape(string preset, float seconds, string text)
    {
        // The preset is looked up by name as a public static field; turning one into a property
        // would still compile but make GetField return null here.
        var format = (TimeFormat)typeof(TimeFormat).GetField(preset)!.GetValue(null)!;
        Assert.Equal(text, seconds.RemainSecondsToText(format));
    }

    [Fact]
    public void EveryEntryPointFormatsAsItsTimeFormatDoes()
    {
        Assert.Equal("1:00:01", 3601.FromSecondsToText(TimeFormat.Default));
        Assert.Equal("1:00:01", 3601.RemainSecondsToString());
        Assert.Equal("2:00:00", 7200L.FromSecondsToText(TimeFormat.DefaultHours));
        Assert.Equal("1일 2시간 3분 4초", new TimeSpan(1, 2, 3, 4).ToKoreanText());
        Assert.Equal("1D 2:03:04", new TimeSpan(1, 2, 3, 4).ToText());
        // Truncation is towards zero, so -1.9 gives -1 and not -2.
        Assert.Equal(-1L, TimeSpan.FromSeconds(-1.9).TotalSecondsLong());
        // Remaining seconds round up and stop at 0, so a countdown shows 3 at 2.0001.
        Assert.Equal((3, 0, 3), (2.1f.RemainSecondsToInt(), (-4f).RemainSecondsToInt(), 2.0001.RemainSecondsToInt()));
        // The unit texts hold characters that .NET number formats treat as special (percent,
        // comma, E0, quote), and they must come out literally. 172800 seconds is two days, so the
        // other units print as 0.
        var custom = new TimeFormat("0%", "0,", "0E0", "0\"", TimeFormat.Unit.DAY, TimeFormat.Unit.FULL, true);
        Assert.Equal(TimeFormat.Unit.DAY, custom.unitMin);
        Assert.Equal("2%0,0E00\"", 172800f.RemainSecondsToText(custom));
    }
}
