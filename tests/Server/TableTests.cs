/*
 * Checks how YAML files in a folder become game tables, and that a mistake in them is reported
 * with its file and line. The tests write small tables into a temporary folder with Write, then
 * load them through TableLoader for the plain JSON form or through GameData for the checks between
 * tables. The last test starts a server without naming a content folder, which covers the tables
 * it uses by default.
 */
using Kestrafen.Server.Data;

namespace Brantol.Tests.Server;

public sealed class TableTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Gives GameData.Load a resources table beside the faulty one. It defines gems only, which is
    /// why "gem" in the inApps case matches no resource.
    /// </summary>
    public TableTests() => Write("resources", "gems: { premium: true }");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void ATableMayBeSplitIntoFilesThatShareNoId()
    {
        // The part of the file name before the first dot names the table, so both files feed
        // "zones". The key of a record is copied into it as its id.
        Write("zones.north", "Z1: { size: 1 }");
        Write("zones.south", "\nZ2: { size: 2 }");
        var zones = TableLoader.LoadFolder(_folder.FullName)["zones"]!;

        Assert.Equal("{'Z1':{'id':'Z1','size':1},'Z2':{'id':'Z2','size':2}}", zones.Json("$"));
        Assert.EndsWith("zones.south.yaml", TableLoader.LocationOf(zones["Z2"]!["size"]!).File);

        Write("zones.west", "\n\nZ1: { size: 3 }");
        Assert.Equal(3, Assert.Throws<TableException>(() => TableLoader.LoadFolder(_folder.FullName)).Where.Line);
    }

    [Fact]
    public void RecordsAreTypedMergedAndRememberTheirLines()
    {
        var table = TableLoader.LoadTable(Write("zones", """
            .room: &room
              size: 2
              hours: [0900, 1.5e3, -1]
            Z2: &big
              size: 3
              <<: *room
            Z1: { <<: [*big, { open: true }], name: "7", sign: "-", note: ~ }
            """));

        // A record's own members win over merged ones, so Z2 keeps size 3 rather than 2. Quoted
        // "7" stays text, while 0900 is read as the decimal number 900.
        Assert.Equal(
            "{'Z2':{'id':'Z2','size':3,'hours':[900,1500.0,-1]},"
            + "'Z1':{'id':'Z1','name':'7','sign':'-','note':null,'size':3,'hours':[900,1500.0,-1],'open':true}}",
            table.Json("$"));
        Assert.Equal([4, 5, 3, 7], new[] { "Z2", "Z1.size", "Z1.hours[1]", "Z1.id" }
            .Select(path => TableLoader.LocationOf(table.SelectToken(path)!).Line));
    }

    [Theory]
    [InlineData("zones", "A: {}\nA: {}", "given twice")]
    [InlineData("zones", "A: {}\nB: 3", "not a record")]
    [InlineData("zones", "A:\n  id: B", "from its key")]
    [InlineData("zones", "A:\n  <<: *nowhere", "No anchor")]
    [InlineData("zones", "A:\n  size: a: b", "mapping")]
    [InlineData("zones", "\n- A", "maps ids to records")]
    [InlineData("zones", "A: {}\nB: [1, 2\nC: {}", "not closed")]
    [InlineData("cards", "A:\n  tier: high", "\"tier\" holds the wrong kind")]
    [InlineData("cards", "A:\n  tier: 99999999999", "\"tier\" holds the wrong kind")]
    [InlineData("cards", "A:\n  prices: [1, 2]", "\"prices\" holds the wrong kind")]
    [InlineData("cards", "\nA: { maxLevel: 2 }", "first row")]
    [InlineData("quests", "\nA: { reward_gacha: gold }", "no spin")]
    [InlineData("questGroups", "\nA: { quests: [B] }", "no quest")]
    [InlineData("inApps", "\nA: { sku: a, resource1: gem }", "no resource")]
    public void MistakeIsReportedAtItsLine(string table, string yaml, string problem)
    {
        var file = Write(table, yaml);
        var error = Assert.Throws<TableException>(() => GameData.Load(_folder.FullName));

        Assert.StartsWith($"{file}:2: ", error.Message);
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void ServerStartsOnTheShippedTablesAndSettings()
    {
        // The server is disposed at the end of this method, before Dispose deletes the folder it
        // keeps its data in.
        using var server = GameServer.Start(new ServerOptions { DataFolder = _folder.FullName });

        Assert.True(server.Address.IsLoopback);
    }

    private string Write(string table, string yaml)
    {
        var file = Path.Combine(_folder.FullName, $"{table}.yaml");
        File.WriteAllText(file, yaml);
        return file;
    }
}
