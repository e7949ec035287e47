/*
 * Checks the JSON system's type tags, converters, refusals and merging. Room and Sample are
 * registered under the module name "Test.Module", while Unregistered is left out on purpose to
 * provoke refusals. A tag is written where a value's type differs from the declared one, and is
 * accepted on reading only if it is registered and fits its place. Converter tests compare whole
 * texts, and merging tests check that existing objects and their subscribers survive.
 */
using brantol.json;
using Newtonsoft.Json;
using R3;

namespace Brantol.Tests.Core;

public sealed class JsonSystemTests : IDisposable
{
    /// <summary>
    /// The part after the comma is the registered module name, not the assembly that really holds
    /// the type.
    /// </summary>
    private const string RoomTag = "Brantol.Tests.Core.JsonSystemTests+Room, Test.Module";

    private readonly CoreRig _rig = new();
    private readonly IJsonSystem _json;

    public JsonSystemTests()
    {
        _json = _rig.Get<IJsonSystem>();
        _rig.Get<JsonTypeRegistry>().Register<Room>("Test.Module").Register<Sample>("Test.Module");
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OnlyRecordsOfADerivedTypeAreTagged()
    {
        var text = _json.SerializeObject(new Dictionary<string, Zone> { ["a"] = new Room { dirt = 2 }, ["b"] = new() });

        // The Room sits in a place declared as Zone, so it needs a tag to be read back as a Room.
        // The plain Zone matches its place and gets none.
        Assert.Equal($$$"""{"a":{"$type":"{{{RoomTag}}}","dirt":2.0,"level":0,"name":null},"b":{"level":0,"name":null}}""", text);
        Assert.Equal(2, Assert.IsType<Room>(_json.DeserializeObject<Dictionary<string, Zone>>(text)!["a"]).dirt);
    }

    /// <summary>
    /// An object array accepts any type, so only the registry can refuse these. Row two names a
    /// registered type, but under its real assembly instead of its module name.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder, System.Private.CoreLib")]
    [InlineData("Brantol.Tests.Core.JsonSystemTests+Room, Brantol.Core.Tests")]
    [InlineData("Brantol.Tests.Core.JsonSystemTests+Unregistered, Brantol.Core.Tests")]
    public void TagThatIsNotRegisteredIsRefusedEvenWhereAnythingFits(string tag) =>
        Assert.Throws<JsonSerializationException>(() => _json.DeserializeObject<object[]>($$"""[{"$type":"{{tag}}"}]"""));

    [Fact]
    public void TagMustFitItsPlaceAndWhatCouldNotBeReadBackIsNotWritten()
    {
        // Room is registered here, but it is not a Sample, so registration alone is not enough.
        Assert.Throws<JsonSerializationException>(() => _json.DeserializeObject<Sample[]>($$"""[{"$type":"{{RoomTag}}"}]"""));
        // Writing fails at once, so no text is produced that the reader would later refuse.
        Assert.Throws<JsonSerializationException>(() => _json.SerializeObject(new Zone[] { new Unregistered() }));
    }

    [Fact]
    public void ConvertersWriteAndReadThePlainForms()
    {
        const string Text = """{"date":30,"flat":{"x":1.0,"y":2.5},"deep":{"x":0.1,"y":0.0,"z":3.0},"elo":"""
            + """7,"nick":"é","mixed":[1,"a",true,null],"wrapped":"1.5","list":[]}""";
        // The date is written as whole seconds since 1970: 00:00:30.900 gives 30, with the
        // fraction dropped and the Local clock reading taken as it stands.
        var sample = new Sample
        {
            date = new DateTime(1970, 1, 1, 0, 0, 30, 900, DateTimeKind.Local),
            flat = new(1, 2.5f),
            deep = new(0.1f, 0, 3),
            elo = new(7),
            nick = new("é"),
            mixed = new([1, "a", true, null]),
            wrapped = new(1.5f),
        };

        Assert.Equal(Text, _json.SerializeObject(sample));
        // Comparing the text again covers reading for all the fields without needing equality on
        // the wrapper types.
        Assert.Equal(Text, _json.SerializeObject(_json.DeserializeObject<Sample>(Text)));
    }

    [Fact]
    public void DatesRefuseTextsAndTheYearsBefore1970()
    {
        Assert.Equal(
            "Unexpected token parsing date. Expected Integer, got String.",
            Assert.Throws<JsonSerializationException>(() => _json.DeserializeObject<DateTime>("\"30\"")).Message);
        Assert.Throws<JsonSerializationException>(() => _json.SerializeObject(new DateTime(1969, 12, 31)));
    }

    /// <summary>
    /// Covers wrong forms, numbers out of range and null for a plain date. The last second a
    /// DateTime can hold is 253402300799, so 999999999999999 is too large, and the longest number
    /// does not even fit a long. ThrowsAny is used because reader and serializer errors are
    /// different subclasses of JsonException.
    /// </summary>
    [Theory]
    [InlineData(typeof(WrappedScalar<int>), "1.5")]
    [InlineData(typeof(WrappedScalar<int>), "\"99999999999\"")]
    [InlineData(typeof(WrappedScalar<bool>), "\"yes\"")]
    [InlineData(typeof(DateTime), "999999999999999")]
    [InlineData(typeof(DateTime?), "-999999999999999")]
    [InlineData(typeof(DateTime), "99999999999999999999999")]
    [InlineData(typeof(DateTime), "null")]
    [InlineData(typeof(ReactiveProperty<int>), "\"x\"")]
    public void EveryRefusalIsAJsonError(Type type, string text) =>
        Assert.ThrowsAny<JsonException>(() => _json.DeserializeObject(type, text));

    [Fact]
    public void VectorsAreNeverReadByTheirConverter()
    {
        using var reader = new JsonTextReader(new StringReader("{}"));

        Assert.Equal(
            "Unnecessary because CanRead is false. The type will skip the converter.",
            Assert.Throws<JsonSerializationException>(
                () => new Vector2Converter().ReadJson(reader, typeof(Vector2), default, false, JsonSerializer.CreateDefault())).Message);
    }

    [Fact]
    public void AnUnsetDateIsWrittenAsTheStartAndANullOneReadsBack()
    {
        // The default date lies in year 1, yet it is written as 0 and not refused like other dates
        // before 1970.
        Assert.Equal("0", _json.SerializeObject(default(DateTime)));
        Assert.Null(_json.DeserializeObject<Sample>(_json.SerializeObject(new Sample()))!.date);
        Assert.Equal(
            new DateTimeOffset(1970, 1, 1, 0, 1, 0, TimeSpan.Zero), _json.DeserializeObject<DateTimeOffset>("60"));
    }

    [Fact]
    public void PopulatingKeepsSubscribersAndAppendsToLists()
    {
        var sample = new Sample { elo = new(1), nick = new("kept"), list = [1] };
        var seen = new List<int>();
        using var subscription = sample.elo.Subscribe(seen.Add);

        _json.PopulateObject("""{"ELO":1200,"list":[2],"unknown":0}""", sample);

        // The 1 arrives on subscribing and the 1200 from the populate call, so the value went into
        // the existing property instead of a new one. The name matched in spite of its upper case.
        Assert.Equal([1, 1200], seen);
        // The incoming list is added to the one already there, so populating twice with the same
        // text would duplicate its items.
        Assert.Equal([1, 2], sample.list);
        Assert.Equal("kept", sample.nick.Value);
    }

    [Fact]
    public void MergingKeepsIdentityAndWhatTheNewRecordLeavesNull()
    {
        var (kept, added) = (new Zone { level = 3, name = "news" }, new Zone());
        var zones = new Dictionary<string, Zone> { ["a"] = kept };

        _json.PopulateDictionary(zones, new Dictionary<string, Zone> { ["a"] = new(), ["b"] = added });

        Assert.Equal([kept, added], zones.Values);
        // The level becomes 0 because an int cannot be null and so always overwrites, while the
        // null name leaves "news" in place.
        Assert.Equal((0, "news"), (kept.level, kept.name));
    }

    public class Zone
    {
        public int level;
        public string? name;
    }

    public sealed class Room : Zone
    {
        public float dirt;
    }

    public sealed class Unregistered : Zone;

    /// <summary>
    /// Has one field for each converted form. The wrappers are nullable so that an empty Sample can
    /// be written too, and the list starts out non-null.
    /// </summary>
    public sealed class Sample
    {
        public DateTime? date;
        public Vector2 flat;
        public Vector3 deep;
        public ReactiveProperty<int>? elo;
        public ReactiveProperty<string>? nick;
        public portable.root.Array? mixed;
        public WrappedScalar<float>? wrapped;
        public List<int> list = [];
    }
}
