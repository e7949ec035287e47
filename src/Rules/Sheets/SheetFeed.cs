using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace brantol.sheets;

/// <summary>Fetches sheets from a spreadsheet service's list feed, blocking its caller.</summary>
/// <param name="listAddress">The feed's address, to which a spreadsheet's id is appended.</param>
public sealed class SheetFeed(HttpClient http, string listAddress)
{
    public const string AddressSetting = "Sheets:FeedAddress";

    /// <param name="readSetting">Gives a setting's value by its key, or null.</param>
    public static SheetFeed FromSettings(HttpClient http, Func<string, string?> readSetting) =>
        readSetting(AddressSetting) is { Length: > 0 } address
            ? new SheetFeed(http, address)
            : throw new SheetFeedException($"The setting {AddressSetting} is missing.");

    /// <summary>Each row's cells, in order, under their column names.</summary>
    internal List<OrderedDictionary<string, string>> ReadRows(
        string spreadsheetId, int sheetNumber, Func<string, string>? prepareAnswer = null)
    {
        // Escaping leaves dots alone, and these two would move along the path.
        if (spreadsheetId is "" or "." or "..") throw new SheetFeedException($"\"{spreadsheetId}\" is not a spreadsheet id.");

        var address = $"{listAddress}{Uri.EscapeDataString(spreadsheetId)}/{sheetNumber}/public/values?alt=json";
        try
        {
            var answer = Get(address);
            using var reader = new JsonTextReader(new StringReader(prepareAnswer?.Invoke(answer) ?? answer));
            reader.DateParseHandling = DateParseHandling.None;
            return JObject.Load(reader).SelectToken("feed.entry") is JArray rows
                ? [.. rows.Select(ReadRow)]
                : throw new JsonException("The answer has no list of rows.");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException)
        {
            throw new SheetFeedException($"Unable to read sheet {sheetNumber} of {spreadsheetId}: {error.Message}", error);
        }
    }

    private string Get(string address)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = http.Send(request).EnsureSuccessStatusCode();
        using var body = new StreamReader(response.Content.ReadAsStream());
        return body.ReadToEnd();
    }

    private static OrderedDictionary<string, string> ReadRow(JToken row)
    {
        OrderedDictionary<string, string> cells = [];
        foreach (var (name, cell) in row as JObject ?? throw new JsonException($"'{row.Path}' is not a row."))
        {
            if (!name.Contains("gsx")) continue;

            // Only the feed's own names carry its "$" marks; a "$" in a cell's text is the designer's and stays.
            var text = cell is JObject members ? members["$t"] ?? members["_t"] : null;
            cells[name.Replace('$', '_').Replace("gsx_", "")] =
                (string?)(text as JValue) ?? throw new JsonException($"The cell {name} has no text.");
        }

        return cells;
    }
}
