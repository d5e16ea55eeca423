/*
 * Fixes the text form of the numbers, booleans and dates that go into saved records. Values are
 * written with ValueText or Lumo_TimeManager and parsed back, under several cultures, so a save
 * made on one device reads the same on another.
 */
using System.Globalization;

namespace MergeStation.Tests.Player;

public class ValueTextTests
{
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(12.5f, "12.5")]
    [InlineData(12345678f, "1.234568E+07")]
    [InlineData(-0.1f, "-0.1")]
    [InlineData(3.9999998f, "4")]
    [InlineData(1234567f, "1234567")]
    [InlineData(9999999f, "9999999")]
    [InlineData(10000000f, "1E+07")]
    [InlineData(-25000000f, "-2.5E+07")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(0.00001f, "1E-05")]
    public void Floats_use_at_most_seven_significant_digits(float value, string text)
    {
        Assert.Equal(text, ValueText.Float(value));
        Assert.True(ValueText.TryFloat(text, out var back));
        // Compared with the parsed text and not with the input, because seven digits can lose
        // precision: 3.9999998 is written as 4 and comes back as 4.
        Assert.Equal(float.Parse(text, CultureInfo.InvariantCulture), back);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ko-KR")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void Texts_are_the_same_under_any_locale(string culture)
    {
        // The culture belongs to the running thread, so it is put back in the finally block even
        // when a check fails; otherwise later tests on that thread would inherit it.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            // German, for one, would write a decimal comma here if the current culture were used.
            Assert.Equal("1234.5", ValueText.Float(1234.5f));
            Assert.Equal("-42", ValueText.Int(-42));
            Assert.True(ValueText.TryFloat("1234.5", out var f));
            Assert.Equal(1234.5f, f);
            var date = new DateTime(2024, 12, 31, 23, 59, 58);
            var text = Lumo_TimeManager.ToDateTimeText(date);
            Assert.Equal("2024-12-31T23:59:58", text);
            Assert.True(Lumo_TimeManager.TryParseDateTime(text, out var back));
            Assert.Equal(date, back);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Any letter case must parse, since the value comes from stored text.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("TRUE", true)]
    public void Booleans_read_in_any_case(string text, bool expected)
    {
        Assert.True(ValueText.TryBool(text, out var v));
        Assert.Equal(expected, v);
    }
}
