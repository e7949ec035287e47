/*
 * Checks drawing prizes from weighted chests, forcing totals, and loading definitions. Load builds
 * a controller from a few chests and a scripted random source, so each expected prize follows from
 * the listed draws. The draws are used in the order in which the controller asks for them: adding,
 * dropping or moving a draw in the controller shifts the meaning of all later numbers in these
 * tests.
 */
using brantol.gacha;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brantol.Tests.Rules;

public sealed class GachaTests
{
    /// <summary>
    /// Holds one prize without a payload, one with options to choose from, an empty category, and
    /// one with three prizes that can be told apart.
    /// </summary>
    private const string Categories = """
        {"one": [{"type": "T"}], "choice": [{"type": "T", "json": "%A,B,C"}], "empty": [],
         "many": [{"type": "T", "json": "X"}, {"type": "T", "json": "Y"}, {"type": "T", "json": "Z"}]}
        """;

    /// <summary>
    /// The weights 0, 1 and 3 add up to 4 possible draws: 0 falls to first, 1 to 3 fall to second.
    /// A chest without a weight is not reached even at 0.
    /// </summary>
    [Theory]
    [InlineData(0, "first")]
    [InlineData(1, "second")]
    [InlineData(3, "second")]
    public void ChestIsPickedByWeight(int draw, string id)
    {
        var gacha = Load("""
            {"id": "never", "prizes": []}, {"id": "first", "weight": 1, "prizes": []}, {"id": "second", "weight": 3, "prizes": []}
            """, draw);

        Assert.Equal(id, gacha.GetRandomChest("g")!.id);
    }

    [Fact]
    public void LaunchDrawsInAFixedOrderAndUsesUpItsLines()
    {
        // The chest, the roll, the prize, the option, the quantity.
        var gacha = Load(Chest("""{"category": "choice", "qty": 1, "force_qty": "2-5", "hightlight": true}"""), 0, 0, 0, 1, 2);

        // Option 1 of A, B, C is B, and the draw of 2 on top of the minimum 2 gives 4.
        Assert.Equal("""[{"min":2,"max":5,"json":"B","highlight":true,"value":4,"type":"T"}]""", gacha.Launch("g"));
        // The line had a qty of 1, so a second launch finds nothing. An unknown gacha gives null
        // instead of an empty list.
        Assert.Equal("[]", gacha.Launch("g"));
        Assert.Null(gacha.Launch("unknown"));
    }

    /// <summary>
    /// A probability of 0.25 passes rolls below 2500 out of 10000. After 2499 one prize is given
    /// and the next roll, 9999, fails, leaving 1; a roll of 2500 fails at once and leaves both.
    /// </summary>
    [Theory]
    [InlineData(2499, 1)]
    [InlineData(2500, 2)]
    public void FailedRollEndsTheLineAndKeepsItsCount(int roll, int left)
    {
        var line = """{"category": "one", "qty": 2, "force_qty": "1", "probability": 0.25}""";
        var gacha = Load(Chest(line), 0, roll, 0, 0, 9999);
        gacha.Launch("g");

        Assert.Equal(left, gacha.gachas["g"][0].prizes[0].qty);
    }

    [Theory]
    [InlineData(10, new[] { 3, 5, 2 })]
    [InlineData(3, new[] { 1, 1, 2 })]
    public void TotalIsForcedOnTheNewestResultsFirst(int total, int[] values)
    {
        // The draws give 3 and 4 from column 1 and 2 from column 2, so 9. Column 1 is adjusted
        // first, newest result first: for 10, the 4 becomes 5. For 3, both fall to their minimum
        // of 1 and the last is already at its minimum of 2, so the sum stays at 4. Column 7 does
        // not exist and is passed over.
        var gacha = Load($$"""
            {"weight": 1, "force_total": {{total}}, "force_total_columns": [1, 2, 7], "prizes": [
                {"category": "many", "qty": 2, "force_qty": "1-5"}, {"category": "many", "qty": 1, "force_qty": "2-4"}]}
            """, 0, 0, 0, 2, 0, 1, 3, 0, 2, 0);

        Assert.Equal(values, Values(gacha));
    }

    /// <summary>
    /// Zeros are drawn, so both results start at 1. The first is raised to its maximum of 9; the
    /// second repeats the same prize and stays at 1, although the total of 20 is not reached.
    /// </summary>
    [Fact]
    public void DuplicateIsGivenButNotAdjusted() => Assert.Equal([9, 1], Values(Load("""
        {"weight": 1, "force_total": 20, "force_total_columns": [1],
         "prizes": [{"category": "one", "qty": 2, "force_qty": "1-9"}]}
        """)));

    /// <summary>
    /// Stray characters in a quantity are dropped, and a maximum below the minimum yields the
    /// minimum, 7. The other lines lack a quantity or a usable category and give nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"category": "one", "qty": 1, "force_qty": " 7x-3"}""", 7)]
    [InlineData("""{"category": "one", "qty": 1}""")]
    [InlineData("""{"category": "empty", "qty": 1, "force_qty": "1"}""")]
    [InlineData("""{"category": "unknown", "qty": 1, "force_qty": "1"}""")]
    [InlineData("""{"qty": 1, "force_qty": "1"}""")]
    public void OddLinesDoNotSpoilALaunch(string line, params int[] values) => Assert.Equal(values, Values(Load(Chest(line))));

    [Fact]
    public void GachaWithoutAChestGivesNothing() => Assert.Equal("[]", Load("").Launch("g"));

    [Fact]
    public void RemovalMatchesWholePayloads()
    {
        var gacha = Load("");
        // Y equals a whole payload and goes. A is just one option inside a longer payload, so that
        // prize stays.
        gacha.RemoveJsonFromCategoriesPrizes("Y");
        gacha.RemoveJsonFromCategoriesPrizes("A");

        var prizes = gacha.categories.Values.SelectMany(category => category.prizes);
        Assert.Equal(["", "%A,B,C", "X", "Z"], prizes.Select(prize => prize.json));
    }

    /// <summary>
    /// Where the JSON can be read, the new category comes before the fault, so storing it before
    /// the whole definition is checked would show.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"categories": {"new": []}}""")]
    [InlineData("""{"categories": {"new": []}, "gachas": {"g": [{"weight": 1}]}}""")]
    [InlineData("""{"categories": {"new": []}, "gachas": {"g": [{"weight": "heavy", "prizes": []}]}}""")]
    [InlineData("""{"categories": {"new": []}, "gachas": {"g": 3}}""")]
    public void FaultyDefinitionChangesNothing(string json)
    {
        var gacha = Load(Chest(""));

        Assert.ThrowsAny<JsonException>(() => gacha.SetDefinition(json));
        Assert.DoesNotContain("new", gacha.categories);
        Assert.Single(gacha.gachas["g"]);
    }

    private static string Chest(string line) => $$"""{"weight": 1, "prizes": [{{line}}]}""";

    private static int[] Values(GachaController gacha) =>
        [.. JArray.Parse(gacha.Launch("g")!).Select(prize => (int)prize["value"]!)];

    private static GachaController Load(string chests, params int[] draws)
    {
        var gacha = new GachaController(new ScriptedRandom(new(draws)));
        // Three dollar signs are needed because the JSON ends in two closing braces, which must
        // stay plain text.
        gacha.SetDefinition($$$"""{"categories": {{{Categories}}}, "gachas": {"g": [{{{chests}}}]}}""");
        return gacha;
    }

    /// <summary>Gives the listed draws, then zeros.</summary>
    private sealed class ScriptedRandom(Queue<int> draws) : Random
    {
        public override int Next(int maxValue)
        {
            draws.TryDequeue(out var draw);
            // Fails the test when a scripted number could not come from the range asked for, or
            // when that range is empty.
            Assert.InRange(draw, 0, maxValue - 1);
            return draw;
        }
    }
}
