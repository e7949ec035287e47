/*
 * Checks how money, durations, dates, unit names, languages and colours turn into text and back.
 * Results depend on two settings, the thread's current culture and the device's culture, and Use
 * sets both before a test formats anything. Dispose restores the outer culture and releases the
 * host, so one test's culture does not leak into the next.
 */
using System.Globalization;
using Brantol.Core;
using Brantol.Engine.Headless;
using Brantol.Utils;

namespace Brantol.Tests.Core;

public sealed class FormattingTests : IDisposable
{
    /// <summary>
    /// Read when the test object is created, before Use can replace the culture.
    /// </summary>
    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;
    /// <summary>
    /// Stays null in a test that never calls Use.
    /// </summary>
    private HeadlessHost? _host;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _outerCulture;
        _host?.Dispose();
    }

    /// <summary>
    /// Amounts are written in full below 1e8 and shortened from there. 999,999,999 still reads
    /// 1,000.000M, while 999,999,999.995 passes to 1.000B. Negative amounts are not shortened, as
    /// -5e9 shows, and -0.001 rounds to zero without a minus sign. From 1e123, infinity included,
    /// the text is "A lot".
    /// </summary>
    [Theory]
    [InlineData("en-US", 99.5, "99.50")]
    [InlineData("en-US", 99_999_999, "99,999,999")]
    [InlineData("en-US", 1e8, "100.000M")]
    [InlineData("en-US", 999_999_999, "1,000.000M")]
    [InlineData("en-US", 999_999_999.995, "1.000B")]
    [InlineData("en-US", 1e72, "1.000Tv")]
    [InlineData("en-US", 1e123, "A lot")]
    [InlineData("en-US", double.PositiveInfinity, "A lot")]
    [InlineData("en-US", -5e9, "-5,000,000,000.00")]
    [InlineData("en-US", -0.001, "0.00")]
    [InlineData("de-DE", 99.5, "99,50")]
    [InlineData("de-DE", 1_234_567, "1.234.567")]
    [InlineData("de-DE", 1.5e9, "1,500B")]
    [InlineData("tr-TR", -5000, "-5.000,00")]
    [InlineData("tr-TR", 2.25e18, "2,250Q")]
    public void Money(string culture, double value, string text)
    {
        Use(culture);
        Assert.Equal(text, value.ToShortUnitWithUnits());
    }

    /// <summary>
    /// Values are alike when they round to the same reading: 12,345.2 and 12,345.4 both give
    /// 12,345, but 12,345.6 gives 12,346. 99,999,999.7 and 1e8 differ although both round to the
    /// same whole number, because shortening starts there.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1e18, 1.0000001e18, true)]
    [InlineData("en-US", 1e18, 1.6e18, false)]
    [InlineData("en-US", 12_345.2, 12_345.4, true)]
    [InlineData("en-US", 12_345.4, 12_345.6, false)]
    [InlineData("en-US", 10.6, 10.4999, false)]
    [InlineData("en-US", 99_999_999.7, 1e8, false)]
    [InlineData("en-US", 1e123, double.PositiveInfinity, true)]
    [InlineData("en-US", 5, double.NaN, false)]
    [InlineData("de-DE", 1.2e9, 1.4e9, true)]
    public void ACountingLabelIsRewrittenOnlyWhenItsReadingChanges(string culture, double value, double other, bool alike)
    {
        Use(culture);
        Assert.Equal(alike, ExtensionsUtil.ReadsShortAlike(value, other));

        var text = value.ToShortNeverDecimalsInUnit(out var unit) + unit;
        // Two values called alike must give identical text, or a label would keep a stale reading.
        // Rows that are not alike get no such check.
        if (alike) Assert.Equal(text, other.ToShortNeverDecimalsInUnit(out var otherUnit) + otherUnit);
    }

    [Fact]
    public void DoublesFollowTheLanguageAndOtherNumbersTheRegion()
    {
        // Region and language disagree on purpose: the double takes its separators from the
        // device's language, the float and the int from the current culture.
        Use("en-US", language: "de-AT");
        Assert.Equal("1.234,50", 1234.5.ToDotSeparated());
        Assert.Equal(("1,234.50", "1,234"), (1234.5f.ToDotSeparated(), 1234.ToDotSeparated()));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void DurationsDatesAndNamesAreTheSameInEveryCulture(string culture)
    {
        Use(culture);

        // Zero parts are skipped, so 3605 has no minutes. 90061 is 1d 1h 1m 1s, cut to two units.
        // 59.9 is cut down and not rounded up, 90000 / 3600 gives 25h when hours are the highest
        // unit, and 59 seconds come to 0m when minutes are the lowest.
        Assert.Equal(
            ["1h 2m 5s", "1h 5s", "1d 1h", "0s", "59s", "25h", "0m"],
            new[]
            {
                3725.ToShortReadableTime(),
                TimeSpan.FromSeconds(3605).ToShortReadableTime(),
                90061.ToShortReadableTime(maxTimeUnits: 2),
                0.ToShortReadableTime(),
                59.9f.ToShortReadableTime(),
                90000.ToShortReadableTime(highestTimeUnit: TIME_UNIT.HOUR),
                59.ToShortReadableTime(lowestTimeUnit: TIME_UNIT.MINUTE),
            });
        Assert.Equal(new DateTime(2027, 1, 15, 8, 0, 0), 1_800_000_000.ToDate());
        Assert.Equal(int.MaxValue, int.MaxValue.ToDate().ToTimestamp());
        // 15 January 2027 is a Friday, so a week starting on Saturday began six days earlier, at
        // midnight.
        Assert.Equal(new DateTime(2027, 1, 9), 1_800_000_000.ToDate().StartOfWeek(DayOfWeek.Saturday));
        Assert.Equal(UNIT.MILLION, "million".ToEnum(UNIT.NONE));
        Assert.Equal(("2", "billion"), (2.4e9.ToLongNoDecimalsUnit(out var unit), unit));
        // The separator is an underscore. It replaces spaces and splits buildZone before the
        // capital, but the final X stays attached.
        Assert.Equal("Tutorial_Step_build_ZoneX", "Tutorial Step buildZoneX".ToDashSeparated());
    }

    [Fact]
    public void EveryUnitHasItsTexts()
    {
        Use("en-US");
        foreach (var count in new[] { 1, 2 })
        {
            // Covers the units from MILLION up to, but not including, A_LOT, so a new unit between
            // them needs its long name. The ending is the same for 1 and 2.
            for (var unit = UNIT.MILLION; unit < UNIT.A_LOT; unit++)
                Assert.EndsWith("illion", ExtensionsUtil.GetUnitLongName(count, unit));
        }

        Assert.Equal(" day", TimeExtensionsUtil.GetTimeUnitLongName(1, TIME_UNIT.DAY));
        // Zero takes the plural, and the leading space is part of the name.
        Assert.Equal(" hours", TimeExtensionsUtil.GetTimeUnitLongName(0, TIME_UNIT.HOUR));
    }

    /// <summary>
    /// Catalan gets the Spanish texts and Swiss German the German ones, while Italian and Finnish
    /// fall back to English.
    /// </summary>
    [Theory]
    [InlineData("ca-ES", LANGUAGE_CODE.ES)]
    [InlineData("de-CH", LANGUAGE_CODE.DE)]
    [InlineData("it-IT", LANGUAGE_CODE.EN)]
    [InlineData("fi-FI", LANGUAGE_CODE.EN)]
    public void DeviceLanguageChoosesTheTexts(string culture, LANGUAGE_CODE code)
    {
        Use(culture);
        Assert.Equal(code, LanguageUtil.GetLanguageCode(LanguageUtil.GetDeviceLanguage()));
    }

    [Fact]
    public void ColoursSurviveTheirHexForm()
    {
        // Lower-case input comes back in upper case with its leading zero kept. Four digits are
        // rejected.
        Assert.Equal("0A7FFE", Tools.ColorToHex(Tools.HexToRGB("0a7ffe")));
        Assert.Throws<FormatException>(() => Tools.HexToRGB("FFFF"));
    }

    /// <summary>
    /// Call it once per test, since Dispose releases only the host made last. Without a language,
    /// the device takes the same culture as the thread.
    /// </summary>
    private void Use(string culture, string? language = null)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        _host = new HeadlessHost(host => host with { Device = new Device { Culture = new CultureInfo(language ?? culture) } });
    }
}
