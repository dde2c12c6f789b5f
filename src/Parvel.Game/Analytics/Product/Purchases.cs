namespace Parvel;

/// <summary>A product bought with real money, as the store reports it.</summary>
public interface IPurchasedProduct
{
    string ProductId { get; }
    string OrderId { get; }
    decimal Price { get; }
    string CurrencyCode { get; }
}
