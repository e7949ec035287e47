/*
 * Checks that the drawn cast covers what the game asks for: people, vehicles, icons, alert bubbles
 * and animations. The asset tests build looks, count triangles and look things up by name and
 * number. The animation tests take a Host from Person, switch flags through Set, which also lets
 * time pass, and read the animator's state and the ends counted by EndCounter on the same node.
 */
using System.Xml.Linq;
using Brantol.BlueprintLoader;
using Brantol.Engine.Animation;
using Brantol.Engine.Headless;
using Brantol.Engine.Rendering;
using Brantol.Kes.Content.Figures;
using Brantol.Kes.Game.People;
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.DressingRoom.Alerts;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Utils.Animation;

namespace Brantol.Tests.Content;

public sealed class FigureTests : IDisposable
{
    private const int TriangleBudget = 370;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryKindHasLooksThatAreCheapToDrawAndMakePortraits()
    {
        // The enum's lowest value is left out, and the others must each occur once in the roles; a
        // duplicate would fail as much as a gap.
        Assert.Equal(Enum.GetValues<KesPeopleType>().Skip(1), Cast.Roles.Select(role => role.Type).Order());
        Assert.All(Cast.Roles.SelectMany(role => role.Looks), each =>
        {
            // Inactive parts count towards the triangle budget too.
            var parts = PeopleViews.Visual("Look", each.Look).Build().GetAllInChildren<MeshRenderer>(includeInactive: true);
            var triangles = parts.Sum(part => part.Mesh.TriangleCount);
            Assert.InRange(triangles, 1, TriangleBudget);
            Assert.NotEmpty(XDocument.Parse(Portrait.Svg(each.Look)).Descendants());
        });
    }

    [Fact]
    public void EveryNumberThatCanBeDrawnLoadsALookInEveryWardrobeAndHasAnIcon()
    {
        // Assets are registered first because the lookups below go by name.
        FigureSettings.RegisterAssets();
        var settings = FigureSettings.VisualsInstaller();
        var wardrobes = new KesPeopleVisualBlueprintsService(settings, new Container());
        foreach (var (type, _, _) in Cast.Roles)
        {
            Assert.NotNull(Sprite.Find($"icon_{type}".ToLowerInvariant()));
            // Numbers are written with two digits, as in icon_host_01, so 99 is the highest that
            // fits.
            Assert.InRange(wardrobes.CalculateBlueprintsCount(type), 2, 99);
            for (var number = 1; number <= wardrobes.CalculateBlueprintsCount(type); number++)
            {
                Assert.NotNull(Sprite.Find($"icon_{type}_{number:00}".ToLowerInvariant()));
                Assert.All(settings.CityVisuals, show => Assert.NotNull(
                    Load(wardrobes.GetFolderPath(type, show.ShowType), wardrobes.GetPrefix(type, show.ShowType), number)));
            }
        }

        // Only the last number of each fleet is tried, and only for the first of the city visuals.
        Assert.All(settings.CityVisuals[0].VehicleVisuals, fleet =>
            Assert.NotNull(Load(fleet.BlueprintsFoder, fleet.BlueprintPrefix, fleet.BlueprintsCount)));

        static Node? Load(string folder, string prefix, int number) =>
            new BlueprintCollectionLoader(folder, prefix, new Node("View")).Load($"{number:00}");
    }

    [Theory]
    [InlineData("PeopleAlert", typeof(PeopleAlertType))]
    [InlineData("DressingRoomAlert", typeof(DressingRoomAlertType))]
    [InlineData("ShowAlert", typeof(ShowAlertType))]
    [InlineData("ShowStoreRoomAlert", typeof(ShowStoreRoomAlertType))]
    public void EveryAlertHasABubble(string poolId, Type alertTypes)
    {
        var visuals = Markers.Alerts[poolId].Build().Require<AlertView>().Visuals;

        // A new enum value needs its own bubble, or the counts no longer match.
        Assert.Equal(Enum.GetValues(alertTypes).Length, visuals.Count);
        Assert.All(visuals, visual => Assert.NotNull(Sprite.Find(visual.Require<SpriteRenderer>().Sprite!.Name)));
    }

    /// <summary>
    /// The first flag is set, then the second joins it. The pair may play as a combined state (sit
    /// with clap), the second may take over (show_music over present), or the first may hold (film
    /// against show_news). Clearing the second leaves the first playing alone.
    /// </summary>
    [Theory]
    [InlineData("sit clap", "clap+sit")]
    [InlineData("sit sit_clap", "sit_clap")]
    [InlineData("film show_news", "film")]
    [InlineData("present show_music", "show_music")]
    [InlineData("sit_talk show_news", "show_news+sit_talk")]
    [InlineData("picket isMoving", "picket+isMoving")]
    [InlineData("sweep isMoving", "isMoving")]
    public void TheMostUrgentActivityPlaysAndThenGivesWayAgain(string flags, string expected)
    {
        var (animator, _) = Person();
        var (first, second) = (flags.Split(' ')[0], flags.Split(' ')[1]);

        Set(animator, first, true);
        Set(animator, second, true);
        Assert.Equal(expected, animator.State!.Name);

        Set(animator, second, false);
        Assert.Equal(first, animator.State.Name);
    }

    [Fact]
    public void AOneShotReportsOnceAtItsEndAndALoopWhenItIsSwitchedOff()
    {
        var (animator, ends) = Person();
        Set(animator, "present", true);
        // Cleared without letting time pass, so present gives way straight to bow and no end is
        // reported.
        animator.SetBool("present", false);
        Set(animator, "bow", true);
        Assert.Equal(0, ends.Count);

        // The bow plays out within these five seconds, reports once and returns to Idle, though
        // the test never clears its flag.
        _host.Advance(5);
        Assert.Equal((1, "Idle"), (ends.Count, animator.State!.Name));

        Set(animator, "sit", true);
        Set(animator, "clap", true);
        Assert.Equal(1, ends.Count);
        // Clap is a loop, so it reports when its flag goes off, even though sit is still set.
        Set(animator, "clap", false);
        Assert.Equal(2, ends.Count);
    }

    private void Set(Animator animator, string flag, bool value)
    {
        animator.SetBool(flag, value);
        // The animator takes up a changed flag as time passes, so State is only worth reading
        // after this short advance.
        _host.Advance(0.2f);
    }

    private static (Animator Animator, EndCounter Ends) Person()
    {
        var node = PeopleViews.Visual("Host", Cast.Of(KesPeopleType.Host).Looks[0].Look).Instantiate();
        return (node.Require<Animator>(), node.Add<EndCounter>());
    }

    private sealed class EndCounter : Component, IAnimationFinishedListener
    {
        public int Count { get; private set; }

        public void OnAnimationFinished() => Count++;
    }
}
