/*
 * Pins down how amounts are shortened for display and how prices are rounded.
 */
namespace Cradlewick.Tests.Framework;

public class NumberTextTests
{
    /// <summary>
    /// Decimals are chosen before rounding, so 9999.9 keeps two and shows 10.00k. The step to the
    /// next suffix allows for rounding: 999,499 is 999k, but 999,500 is 1.00M. Negative amounts get
    /// no suffix, and those past the last suffix give empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0.0")]
    [InlineData(2.5, "3", "3")]
    [InlineData(-0.2, "0", "0")]
    [InlineData(999.4, "999", "999")]
    [InlineData(999.5, "1,000", "1,000")]
    [InlineData(1000, "1.00k", "1.0k")]
    [InlineData(1005, "1.01k", "1.0k")]
    [InlineData(9999.9, "10.00k", "10.0k")]
    [InlineData(12_345, "12.3k", "12.3k")]
    [InlineData(99_999, "100.0k", "100.0k")]
    [InlineData(999_499, "999k", "999.5k")]
    [InlineData(999_500, "1.00M", "1.0M")]
    [InlineData(123_456_789, "123M", "123.5M")]
    [InlineData(1e15, "1.00Qa", "1.0Qa")]
    [InlineData(-1500, "-1,500", "-1,500.0")]
    [InlineData(9.99e68, "999nn", "999.0nn")]
    [InlineData(1e69, "", "")]
    [InlineData(double.PositiveInfinity, "", "")]
    [InlineData(double.NaN, "NaN", "NaN")]
    public void AmountsAreAbbreviated(double value, string standard, string tapIncrease)
    {
        Assert.Equal(standard, Utility.FormatK(value));
        Assert.Equal(tapIncrease, Utility.FormatK(value, "N1", 1000, 1000, true, false));
    }

    /// <summary>
    /// The step grows with the price: 10, then 100, 1000 and 10,000. Halves go to the even
    /// neighbour, so 25 gives 20 and 35 gives 40.
    /// </summary>
    [Theory]
    [InlineData(25, 20)]
    [InlineData(35, 40)]
    [InlineData(9994, 9990)]
    [InlineData(10_040, 10_000)]
    [InlineData(9_999_940, 9_999_900)]
    [InlineData(98_765_432, 98_765_000)]
    [InlineData(12_345_678_901, 12_345_680_000)]
    public void PricesAreRoundedByTheirSize(double price, double rounded) => Assert.Equal(rounded, Utility.RoundToXFromEnd(price));
}
