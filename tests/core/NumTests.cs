/*
 * Pins down three ways of writing numbers: short with a unit, general with fifteen digits, and to
 * one decimal.
 */
namespace Dolvenmir.Tests.Core;

public class NumTests
{
    /// <summary>
    /// The unit is chosen before rounding, hence 10000万 and not 1亿. Below 100,000 the fraction is
    /// cut off, and negative numbers get no unit.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0")]
    [InlineData(-0.0, "0")]
    [InlineData(99_999.9, "99999")]
    [InlineData(100_000, "10万")]
    [InlineData(123_456, "12.35万")]
    [InlineData(101_250, "10.12万")]
    [InlineData(99_999_999, "10000万")]
    [InlineData(250_000_000, "2.5亿")]
    [InlineData(3e20, "3垓")]
    [InlineData(-250_000, "-250000")]
    [InlineData(1e24, "1E24")]
    [InlineData(1.5e24, "1.5E24")]
    [InlineData(1.2345e24, "1.234E24")]
    public void LargeNumbersGetAUnit(double number, string shown) => Assert.Equal(shown, Help.ShowNum(number));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.0, "0")]
    [InlineData(-250_000, "-250000")]
    [InlineData(999_999_999_999_999, "999999999999999")]
    [InlineData(1e15, "1E+15")]
    [InlineData(-1e15, "-1E+15")]
    [InlineData(123_456_789_012_345.6, "123456789012346")]
    [InlineData(13.950000000000001, "13.95")]
    [InlineData(double.NaN, "NaN")]
    public void FiguresShowFifteenDigitsAtMost(double number, string shown) => Assert.Equal(shown, Num.General(number));

    /// <summary>
    /// Rounding works on the decimal digits, so 0.15 gives 0.2 although its binary value lies just
    /// below. Only a number that was whole beforehand loses its ".0".
    /// </summary>
    [Theory]
    [InlineData(16, "16")]
    [InlineData(0.15, "0.2")]
    [InlineData(13.950000000000001, "14.0")]
    [InlineData(27.299999999999997, "27.3")]
    public void TenthsRoundTheDecimalDigitsAwayFromZero(double number, string shown) => Assert.Equal(shown, Num.Tenths(number));
}
