/*
 * Checks the text of a store price; a gold price shows no currency code, so its text ends in the
 * space.
 */
namespace Parvel.Game.Tests;

public sealed class TrophyRoadTests
{
    public static TheoryData<StorePrice, string> Prices =>
        new() { { new StorePrice(4.5m, "EUR"), "4.50 EUR" }, { StorePrice.InGold(150), "150.00 " } };

    [Theory]
    [MemberData(nameof(Prices))]
    public void APriceHasTwoDecimalsASpaceAndItsCurrencyCode(StorePrice price, string shown) =>
        Assert.Equal(shown, price.ToString());
}
