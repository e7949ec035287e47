/*
 * Copies the pack's id and the catalogue's price data into a call, which InAppSystem does before
 * sending it.
 */
using System.Globalization;
using Brantol.Core.Server.Calls;

namespace Brantol.Core.InApp;

/// <summary>The parameters that every registration of a store purchase carries.</summary>
public static class InAppCallExtensions
{
    public static void DescribeProduct(this CallInApp call, InAppStaticModel pack, NativeInApp product)
    {
        call.Idfa = InAppSystem.GetIDFA();
        // Carries the price, not a count, with a decimal point in any culture.
        call.Quantity = product.priceValue.ToString(CultureInfo.InvariantCulture);
        call.QuantityStrign = product.price;
        call.CurrencyCode = product.currencyCode;
        call.PackName = pack.id;
    }
}
