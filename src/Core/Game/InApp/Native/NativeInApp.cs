/*
 * Holds what the store says of one product, with its price both as text and as a number. The long
 * constructor goes through SetData, which can also refill an instance that others already hold.
 * The price to show is worked out on each read, so it follows the device's language.
 */
using System.Globalization;
using Brantol.Utils;

namespace Brantol.Core.InApp;

/// <summary>One product of the store's catalogue.</summary>
public sealed class NativeInApp()
{
    private string _price = "";

    public NativeInApp(
        string sku, string title, string description, string price, string currencySymbol, string currencyCode, float priceValue)
        : this() => SetData(sku, title, description, price, currencySymbol, currencyCode, priceValue);

    public string sku { get; private set; } = "";
    public string title { get; private set; } = "";
    public string description { get; private set; } = "";
    public string currencySymbol { get; private set; } = "";
    public string currencyCode { get; private set; } = "";
    public float priceValue { get; private set; }

    /// <summary>The price to show. A Japanese device always gets whole yen behind the narrow sign.</summary>
    public string price => App.Device.Language == nameof(DeviceLanguage.Japanese)
        ? "¥" + priceValue.ToString("N0", CultureInfo.InvariantCulture)
        : _price;

    public void SetData(
        string sku, string title, string description, string price, string currencySymbol, string currencyCode, float priceValue)
    {
        this.sku = sku;
        this.title = title;
        this.description = description;
        // Kept apart because price may pass it over: with a priceValue of 1234.4 a Japanese device
        // shows ¥1,234, whatever this text says.
        _price = price;
        this.currencySymbol = currencySymbol;
        this.currencyCode = currencyCode;
        this.priceValue = priceValue;
    }
}
