/*
 * Feeds server replies as JSON into the live game model and checks what is merged, what is
 * replaced and what is announced. Records keep their identity across replies, so code holding a
 * quest or character sees the new values. The later tests read typed game variables, and download
 * the pictures some of them name, which are kept as files in the app's data store.
 */
using System.Net;
using brantol.json;
using Brantol.Core;
using Brantol.Core.Game.Base.Model.Quests.Events;
using Brantol.Messaging;

namespace Brantol.Tests.Core;

public sealed class GameDynamicModelTests : IDisposable
{
    private readonly ModelWorld _world = new();

    private IGameDynamicModel Model => _world.Dynamic;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ReplyMergesIntoLiveRecordsWhichAnnounceCompletionOnce()
    {
        Receive("{'quests':{'a':{'id':'a','template_id':'T','start_time':5,'progress':[1]},'b':{'id':'b'}}}");
        var quest = Model.GetQuest("a")!;
        var bus = _world.Get<IMessageBusGlobalSubscriber>();
        List<IMessageBusEvent> heard = [];
        bus.SubscribeToGlobalBus<EventQuestCompleted>(heard.Add);
        // Subscribing twice must not double the announcement, and neither must a later reply that
        // repeats is_completed.
        quest.InitSubscriptions(bus);
        quest.InitSubscriptions(bus);

        Receive("{'quests':{'a':{'progress':[3],'is_completed':true}}}");
        Receive("{'quests':{'a':{'is_completed':true}}}");

        Assert.Same(quest, Model.GetQuest("a"));
        Assert.Equal(["a", "b"], Model.Quests);
        // The second reply gives only the progress and the completion. The template id is kept,
        // the progress list is replaced instead of extended, and start_time reads 0 although the
        // first reply said 5.
        Assert.Equal(("T", 0, 3f), (quest.template_id, quest.start_time, Assert.Single(quest.progress)));
        Assert.Equal([new EventQuestCompleted("a")], heard);
    }

    [Fact]
    public void OffersTheInboxAndSlotsAreReplacedWhole()
    {
        // Both rounds send the same structure with another id, so whatever merged by key would
        // keep "old" as well. The slot position changes too, since two slots would remain if slots
        // were matched by position.
        foreach (var (id, position) in new[] { ("old", 0), ("new", 1) })
        {
            Receive($$"""
                { 'sales': { '{{id}}': {} }, 'incrementalSales': { '{{id}}': {} }, 'inbox': { 'messages': { '{{id}}': {} } },
                  'inventories': { 'bag': { 'slots': [{ 'position': {{position}}, 'itemId': '{{id}}' }] } } }
                """);
        }

        Assert.Equal(["new"], Model.Sales);
        Assert.Equal(["new"], Model.IncrementalSales);
        Assert.Equal(["new"], Model.GetInbox()!.messages!.Keys);
        Assert.Equal("new", Assert.Single(Model.GetInventory("bag")!.slots).itemId);
    }

    [Fact]
    public void ChestWithoutDatesCanBeMerged()
    {
        Receive("{'playerChests':{'c':{'id':'c'}}}");
        // The second reply merges into a record whose dates were never given, and that must not
        // fail.
        Receive("{'playerChests':{'c':{'isOpening':true}}}");
        Assert.True(Model.GetPlayerChest("c")!.isOpening);
    }

    [Fact]
    public void MainCharacterIsFilledInPlaceAndNotListed()
    {
        // The record is fetched before the reply, so the level read below proves that this same
        // object was filled and not replaced.
        var main = Model.GetMainCharacter()!;
        Receive("{'main_player':{'id':'MAIN_PLAYER-1','level':4}}");

        Assert.Equal(4, main.level);
        Assert.Empty(Model.Characters);

        Model.Clear();
        Assert.Null(Model.GetMainCharacter());
    }

    [Fact]
    public void VariablesAreConvertedOnReadingAndNeverWritten()
    {
        // Values arrive as text and are parsed only when read: spaces around a number are allowed,
        // and "1,000.5" is a thousand and a half. "broken" claims to be a long but holds a
        // fraction.
        Receive("""
            { 'gameVariables': {
                'shop_size': { 'name': 'shop_size', 'type': 'long', 'value': ' -12 ' },
                'rate': { 'name': 'rate', 'type': 'float', 'value': '1,000.5' },
                'shop_opens': { 'name': 'shop_opens', 'type': 'datetime', 'value': '2021-03-01 13:30' },
                'broken': { 'name': 'broken', 'type': 'long', 'value': '12.5' } } }
            """);

        Assert.Equal((-12, 5), (Model.GetVariableLong("shop_size", 5), Model.GetVariableLong("absent", 5)));
        Assert.Equal(1000.5, Model.GetVariableDouble("rate", 0));
        Assert.Equal(new DateTime(2021, 3, 1, 13, 30, 0), Model.GetVariableDateTime("shop_opens", default));
        Assert.Equal(["shop_size", "shop_opens"], Model.GetVariablesStartingWith("shop_").Select(variable => variable.Name));
        // Variables belong to the server, so they are left out when the model is serialized.
        Assert.DoesNotContain("shop_size", _world.Get<IJsonSystem>().SerializeObject(Model));

        _world.Host.ExpectError("Trying to read rate as an int variable, it's of type float.");
        _world.Host.ExpectError("Unable to parse server value for broken");
        // Reading with the wrong type and failing to parse both log an error and return the
        // caller's default. A float is not converted to a whole number.
        Assert.Equal((5, 5), (Model.GetVariableLong("rate", 5), Model.GetVariableLong("broken", 5)));
    }

    /// <summary>
    /// Only the last part of the path names the stored file, whether the separators are slashes or
    /// backslashes, so both cases end up in VariableImages.
    /// </summary>
    [Theory]
    [InlineData("art/banner.png")]
    [InlineData("..\\Save\\banner.png")]
    public void PictureIsDownloadedOnceIntoItsOwnFolder(string path)
    {
        _world.Server.Reply = "picture";
        DownloadPicture(path);

        Assert.Equal("picture"u8.ToArray(), DownloadPicture(path).GetAsSprite(null)!.Png);
        // The second call uses a new variable and still makes no request, so the picture comes
        // from the stored file.
        Assert.Single(_world.Server.Requests);
        Assert.Equal(["VariableImages/banner.png"], App.Data.List(""));
    }

    /// <summary>
    /// The first two paths leave no usable file name, ".." and nothing, and fail although the
    /// server would answer OK. The third has a good name but gets a 404.
    /// </summary>
    [Theory]
    [InlineData("art/..", HttpStatusCode.OK)]
    [InlineData("art/", HttpStatusCode.OK)]
    [InlineData("art/gone.png", HttpStatusCode.NotFound)]
    public void BadPictureStoresNothing(string path, HttpStatusCode status)
    {
        // The expected error is declared before the download that logs it.
        _world.Host.ExpectError("Unable to download image");
        _world.Server.Status = status;

        Assert.Null(DownloadPicture(path).GetAsSprite(null));
        Assert.Empty(App.Data.List(""));
    }

    private void Receive(string json) => _world.Fill(Model, json);

    private GameVariableModel DownloadPicture(string path)
    {
        var variable = new GameVariableModel { Name = "banner", Type = GameVariableType.TYPE_IMAGE, Value = path };
        var helper = _world.Get<GameVariableImageHelper>();
        helper.Run(helper.Download(variable));
        // The download is only started by Run; these frames let it finish before the variable is
        // returned.
        _world.Host.Step(3);
        return variable;
    }
}
