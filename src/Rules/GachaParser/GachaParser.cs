/*
 * Groups the rows of two sheets by name and serializes them in the shape that
 * GachaController.SetDefinition reads. A categories row becomes one prize; a prizes row becomes
 * one chest, whose numbered columns become its lines. Cell throws when a required column is
 * absent, while optional columns fall back to a default.
 */
using brantol.sheets;
using Newtonsoft.Json;
using Row = System.Collections.Generic.OrderedDictionary<string, string>;

namespace brantol.gachaparser;

/// <summary>Turns a categories sheet and a prizes sheet into a gacha definition.</summary>
public sealed class GachaParser(SheetFeed feed)
{
    public string ParseExcelToJsonString(string spreadsheetID, int prizesSheetID = 1, int categorySheetID = 2) =>
        JsonConvert.SerializeObject(new
        {
            categories = Group(feed.ReadRows(spreadsheetID, categorySheetID), "category", ReadPrize),
            gachas = Group(feed.ReadRows(spreadsheetID, prizesSheetID), "roulettename", ReadChest),
        });

    /// <summary>Reads the sheets at their standard places, whatever the first page is said to be.</summary>
    public string ParseExcelGachasStd(string spreadsheetID, int firstPage) => ParseExcelToJsonString(spreadsheetID);

    /// <summary>
    /// Groups keep their rows in sheet order, which matters because it decides which chest or prize
    /// a given roll selects.
    /// </summary>
    private static Dictionary<string, List<object>> Group(List<Row> rows, string column, Func<Row, object> read) =>
        rows.GroupBy(row => Cell(row, column), read).ToDictionary(group => group.Key, group => group.ToList());

    private static object ReadPrize(Row row) => new { type = Cell(row, "type"), json = Cell(row, "json") };

    /// <summary>
    /// The property names become the JSON keys that Chest looks up, so they must change together.
    /// Column numbers that do not parse are dropped.
    /// </summary>
    private static object ReadChest(Row row) => new
    {
        id = Cell(row, "name"),
        weight = Cells.Integer(Cell(row, "weight")) ?? 0,
        force_total = Cells.Integer(Cell(row, "forcetotal")) ?? 0,
        force_total_columns = Cell(row, "forcetotalcolumns").Split(',').Select(Cells.Integer).OfType<int>().ToList(),
        prizes = ReadLines(row).ToList(),
    };

    /// <summary>
    /// Reading stops at the first missing column or "empty" cell, so prize3 is ignored when prize2
    /// is "empty". The property hightlight must keep its spelling, which PrizeChest reads.
    /// </summary>
    private static IEnumerable<object> ReadLines(Row row)
    {
        for (var n = 1; row.TryGetValue($"prize{n}", out var category) && category != "empty"; n++)
        {
            yield return new
            {
                category,
                qty = Cells.Integer(Cell(row, $"qty{n}")) ?? 0,
                force_qty = Cell(row, $"forceqty{n}"),
                probability = Cells.Float(row.GetValueOrDefault($"probability{n}", "")) ?? 1,
                hightlight = row.GetValueOrDefault($"hightlight{n}") == "Yes",
            };
        }
    }

    private static string Cell(Row row, string column) =>
        row.GetValueOrDefault(column) ?? throw new SheetFeedException($"The sheet has no column \"{column}\".");
}
