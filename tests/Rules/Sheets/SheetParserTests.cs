/*
 * Checks the parsing of sheet feeds into typed JSON and gacha definitions over real HTTP on the
 * loopback interface. Publish stores an answer under the address it belongs to, ServeAsync returns
 * it, and the parsers fetch it through the feed built in the constructor. xUnit creates a new
 * instance for each test case, so each has its own listener and answers. Sheets must be published
 * before the parser is called.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using brantol.gacha;
using brantol.gachaparser;
using brantol.genericparser;
using brantol.sheets;
using Newtonsoft.Json;

namespace Brantol.Tests.Rules;

public sealed class SheetParserTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, so parallel test classes do not collide.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// A proxy set on the machine could otherwise catch the loopback requests.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly Dictionary<string, string> _answers = [];
    private readonly SheetFeed _feed;
    private readonly GenericParser _parser;

    public SheetParserTests()
    {
        // Must come before the address is built, since the real port is known only once the
        // listener has started.
        _listener.Start();
        _ = Task.Run(ServeAsync);
        var address = $"http://{_listener.LocalEndpoint}/list/";
        _feed = SheetFeed.FromSettings(_http, key => key == "Sheets:FeedAddress" ? address : null);
        // One hour ahead of UTC, so 10:30 on 1 February becomes the timestamp of 09:30 UTC.
        _parser = new GenericParser(_feed, TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(1), null, null));
    }

    /// <summary>
    /// The part before the dash chooses the type and the rest names the field. A calc cell names
    /// another sheet and page, whose parsed rows become the value; its id must be escaped in the
    /// address.
    /// </summary>
    [Theory]
    [InlineData("int-n", "5", "5")]
    [InlineData("bool-n", "Sí", "true")]
    [InlineData("bool-n", "yes", "false")]
    [InlineData("date-n", "01/02/2020 10:30:00", "1580549400")]
    [InlineData("float-n", "1.5", "1.5")]
    [InlineData("list-n", "a , b ,c", """["a","b","c"]""")]
    [InlineData("listint-n", "1,2", "[1.0,2.0]")]
    [InlineData("listfloat-n", "", "[null]")]
    [InlineData("matrixfloat-n", "[1,2],[3,4.5]", "[[1.0,2.0],[3.0,4.5]]")]
    [InlineData("n", "$5 for a façade", "\"$5 for a fa_ade\"")]
    [InlineData("calc-n", "a/b?c,2", """{"B":{"name":"B"}}""")]
    public void PrefixTypesTheField(string column, string cell, string json)
    {
        // The extra columns check that an empty list and an ignored field leave no trace, and that
        // the key column also appears as a field.
        Publish("book/1", [(column, cell), ("key-id", "A1"), ("list-empty", ""), ("ignorefield-note", "x")]);
        Publish("a%2Fb%3Fc/2", [("name", "B")]);

        Assert.Equal($$$"""{"A1":{"n":{{{json}}},"id":"A1"}}""", _parser.ParseSheetToString("book", 1));
    }

    [Fact]
    public void RowWithoutAKeyColumnTakesItsFirstText()
    {
        // The first row skips the number and the empty text and takes B. In the second, an empty
        // key column follows A, and the key becomes C, the first text after it.
        Publish("book/1", [("int-n", "1"), ("a", ""), ("b", "B"), ("c", "C")], [("a", "A"), ("key-id", ""), ("c", "C")]);

        Assert.Equal(["B", "C"], _parser.ParseSheetToObject("book", 1).Keys);
    }

    /// <summary>
    /// The first case refers to its own sheet and would recurse without end if it were not
    /// detected. The others are a dot segment as id, a missing page, a 404, a body that is not
    /// JSON, a feed of the wrong shape, and cells that do not convert.
    /// </summary>
    [Theory]
    [InlineData("calc-n", "book,1")]
    [InlineData("calc-n", "..,1")]
    [InlineData("calc-n", "book")]
    [InlineData("calc-n", "unpublished,1")]
    [InlineData("calc-n", "page,1")]
    [InlineData("calc-n", "rowless,1")]
    [InlineData("int-n", "many")]
    [InlineData("date-n", "tomorrow")]
    public void BadCellOrAnswerIsAnError(string column, string cell)
    {
        // The bad cell sits in the sheet being parsed, or leads from there to the bad answer.
        Publish("book/1", [(column, cell)]);
        _answers[Address("page/1")] = "<html>";
        _answers[Address("rowless/1")] = """{"feed": 3}""";

        Assert.Throws<SheetFeedException>(() => _parser.ParseSheetToObject("book", 1));
    }

    [Fact]
    public void GachaSheetsBecomeADefinitionThatLaunches()
    {
        Publish("book/2", [("category", "coins"), ("type", "RESOURCES"), ("json", "gold$")]);
        // Only the first prize column has a category with a quantity. Its single result is moved
        // to the forced total of 4, which lies within 2 to 5, so the seed of the random source
        // does not affect the outcome.
        Publish("book/1",
        [
            ("roulettename", "daily"), ("name", "small"), ("weight", "2"), ("forcetotal", "4"), ("forcetotalcolumns", "1"),
            ("prize1", "coins"), ("qty1", "1"), ("forceqty1", "2-5"), ("hightlight1", "Yes"),
            ("prize2", "empty"), ("prize3", "coins"),
        ]);

        var gacha = new GachaController(new Random(1));
        gacha.SetDefinition(new GachaParser(_feed).ParseExcelGachasStd("book", firstPage: 9));

        Assert.Equal(
            """[{"min":2,"max":5,"json":"gold$","highlight":true,"value":4,"type":"RESOURCES"}]""", gacha.Launch("daily"));
    }

    public void Dispose()
    {
        _http.Dispose();
        // Ends the accept call that ServeAsync is waiting in, and with it the endless loop.
        _listener.Dispose();
    }

    /// <summary>
    /// Must equal the path and query the feed requests, character by character and with escapes, or
    /// the server answers 404.
    /// </summary>
    private static string Address(string sheet) => $"/list/{sheet}/public/values?alt=json";

    private void Publish(string sheet, params (string Column, string Text)[][] rows)
    {
        // A column may occur once per row, since ToDictionary throws on a repeated key.
        var entry = rows.Select(row =>
            row.ToDictionary(cell => $"gsx${cell.Column}", cell => new Dictionary<string, string> { ["$t"] = cell.Text }));
        // The variable name entry becomes the JSON member name, so renaming it would break the
        // feed.
        _answers[Address(sheet)] = JsonConvert.SerializeObject(new { feed = new { entry } });
    }

    /// <summary>
    /// Handles one connection at a time and one request on each. The headers are read up to the
    /// empty line before the answer is sent.
    /// </summary>
    private async Task ServeAsync()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            var target = (await request.ReadLineAsync())!.Split(' ')[1];
            while (await request.ReadLineAsync() is { Length: > 0 }) continue;

            var status = _answers.TryGetValue(target, out var body) ? "200 OK" : "404 Not Found";
            // No length is sent; closing the connection at the end of the round marks the end of
            // the body.
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"));
        }
    }
}
