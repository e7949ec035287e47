/*
 * Turns each row of a sheet into a dictionary of typed fields, stored under the row's key. Parse
 * finds a column's prefix and Convert picks the conversion by it; a "calc-" cell sends Convert
 * back into Parse for another sheet, so results nest. ParseSheetToString takes the same path and
 * then writes JSON.
 */
using System.Globalization;
using brantol.sheets;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Sheet = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, object?>>;

namespace brantol.genericparser;

/// <summary>Turns the rows of a sheet into objects, typing each field by the prefix of its column's name.</summary>
/// <param name="localZone">The zone in which the sheet's dates are written.</param>
public sealed class GenericParser(SheetFeed feed, TimeZoneInfo localZone)
{
    /// <summary>
    /// The hyphen belongs to the prefix, so "list-" does not match "listint-" and the order of the
    /// entries does not matter.
    /// </summary>
    private static readonly string[] Prefixes =
        ["int-", "bool-", "date-", "float-", "list-", "listfloat-", "matrixfloat-", "listint-", "calc-", "key-"];

    public Sheet ParseSheetToObject(string spreadsheetID, int sheetNumber) => Parse((spreadsheetID, sheetNumber), []);

    public string ParseSheetToString(string spreadsheetID, int sheetNumber)
    {
        var sheet = JObject.FromObject(ParseSheetToObject(spreadsheetID, sheetNumber));

        // JSON cannot hold the NaN of an empty cell.
        foreach (var number in sheet.Descendants().OfType<JValue>())
            if (number.Value is double value && !double.IsFinite(value)) number.Value = null;

        return sheet.ToString(Formatting.None);
    }

    private Sheet Parse((string Id, int Number) sheet, (string, int)[] open)
    {
        // Only the chain of sheets being parsed is checked, so two cells may name the same sheet,
        // which is then read twice.
        if (open.Contains(sheet)) throw new SheetFeedException($"Sheet {sheet.Number} of {sheet.Id} refers to itself.");

        Sheet rows = [];
        foreach (var cells in feed.ReadRows(sheet.Id, sheet.Number, answer => answer.Replace('ç', '_')))
        {
            Dictionary<string, object?> row = [];
            var key = "";
            foreach (var (column, text) in cells)
            {
                var prefix = Array.Find(Prefixes, candidate => column.StartsWith(candidate, StringComparison.Ordinal));
                if (column.Contains("ignorefield") || (prefix == "list-" && text == "")) continue;

                // Columns that differ only in prefix share one field name, and the later one wins.
                row[prefix is null ? column : column.Replace(prefix, "")] = Convert(prefix, text, [.. open, sheet]);
                // A "key-" column takes over the key even when one is set; otherwise the first
                // non-empty plain or date column supplies it, as raw text.
                if (prefix == "key-" || (key == "" && prefix is null or "date-")) key = text;
            }

            // A repeated key replaces the earlier row, and rows without a key share the empty one.
            rows[key] = row;
        }

        return rows;
    }

    /// <summary>
    /// A number that cannot be read becomes null for "int-" but NaN for floats. The matrix
    /// "[1,2],[3,4]" is cut into "[1,2" and "3,4]" before the leftover brackets go.
    /// </summary>
    private object? Convert(string? prefix, string text, (string, int)[] open) => prefix switch
    {
        "int-" => Cells.Integer(text),
        "bool-" => text.ToLowerInvariant() is "true" or "verdadero" or "si" or "sí",
        "date-" => UnixSeconds(text),
        "float-" => Cells.Float(text) ?? double.NaN,
        "list-" => text.Split(',', StringSplitOptions.TrimEntries),
        "listfloat-" or "listint-" => Floats(text),
        "matrixfloat-" => Array.ConvertAll(text.Split("],["), row => Floats(row.Replace("[", "").Replace("]", ""))),
        "calc-" => text.Split(',') is [var id, var page, ..] && Cells.Integer(page) is { } number
            ? Parse((id, number), open)
            : throw new SheetFeedException($"The cell \"{text}\" does not name a spreadsheet and a sheet."),
        _ => text,
    };

    private static double[] Floats(string text) => Array.ConvertAll(text.Split(','), piece => Cells.Float(piece) ?? double.NaN);

    /// <summary>
    /// The offset is the zone's own on that date, so daylight saving is followed: 01/01/1970
    /// 01:00:00 in a zone one hour ahead of UTC gives 0.
    /// </summary>
    private long UnixSeconds(string text) =>
        DateTime.TryParseExact(text, "dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? new DateTimeOffset(date, localZone.GetUtcOffset(date)).ToUnixTimeSeconds()
            : throw new SheetFeedException($"The cell \"{text}\" is not a date of the form dd/mm/yyyy hh:mm:ss.");
}
