/*
 * Hires, fires and reassigns staff through the zone menu's employee tab, comparing what is on
 * screen with who holds each post. Tests enter through OpenPost, which leaves the hire list of one
 * post open, and then look the worker up afresh with WorkerAt. They share one game per test, and
 * the short advances between taps let menus settle before the next input.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class StaffMenuTests : IDisposable
{
    private const string News = "C01_NEWSSHOW_1";
    private const string Desk = "C01_NEWSSHOW_HOST_1";
    private const string Weather = "C01_NEWSSHOW_WEATHER_1";
    private const string Hire = "EmployeesMenu/HireButton";

    private readonly TestGame _game = TestGame.Start().ClaimDailyGift();

    private List<EmployeeController> Employees => [.. _game.Get<EmployeesSystem>().All];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DoubleClicksHireOneAndFireOne()
    {
        // The two taps come with no time between them, so the second must be swallowed. After half
        // a second, further down, a tap on the same button hires again.
        OpenPost(Desk).Tap(Hire).Tap(Hire);
        Assert.Same(Assert.Single(Employees), WorkerAt(Desk));
        Assert.Empty(_game.FindAll("Candidate"));

        _game.Advance(0.5f).Tap(Hire).Tap("Post/QuitButton");
        Assert.Null(WorkerAt(Desk));
        // The screen point is worked out once and tapped twice. Looking the button up again would
        // miss the case where the next candidate moves under the finger and is fired too.
        var fire = _game.Aim(_game.FindAll("Candidate/FireButton")[0]);
        _game.TapScreen(fire).TapScreen(fire);

        _game.Tap("Candidate/AssignButton").Back().Advance(0.5f);
        Assert.Same(Assert.Single(Employees), WorkerAt(Desk));
        Assert.Contains(KesPeopleUIHelper.GetPersonName(WorkerAt(Desk)), _game.ReadAll("ZoneMenu/Employees"));
    }

    [Fact]
    public void TakingSomeoneFromAnotherPostIsAskedAboutFirst()
    {
        _game.Zone(Weather).Build.LevelUp();
        OpenPost(Desk).Tap(Hire).Back().Advance(0.5f).Back().Advance(1);
        var host = WorkerAt(Desk);

        // Going back dismisses the question without an answer, which must leave the host at the
        // first post.
        OpenPost(Weather).Tap("ReassignButton").Advance(0.5f).Back().Advance(0.5f);
        Assert.Equal((host, null), (WorkerAt(Desk), WorkerAt(Weather)));

        _game.Tap("ReassignButton").Click("YesButton").Advance(0.5f);
        Assert.Equal((null, host), (WorkerAt(Desk), WorkerAt(Weather)));
        Assert.False(_game.IsShown("Candidate"));
    }

    [Fact]
    public void DressingRoomIsOfferedOnlyToHostsWithAPost()
    {
        // Two hires with a pause between them leave two employees for one post, so the single
        // candidate offered below shows that the one without a post was left out.
        OpenPost(Desk).Tap(Hire).Advance(0.5f).Tap(Hire).Back().Advance(0.5f).Back().Advance(1);
        var room = (DressingRoomController)_game.Zone("C01_DRESSINGROOM_1");

        _game.Build(room.Model.Id).OpenZone(room.Model.Id).Tap("Host/AssignButton").WaitFor("Candidate/AssignButton");
        Assert.Single(_game.FindAll("Candidate"));
        _game.Tap("Candidate/AssignButton").Back().WaitFor("Host/ChangeButton");
        Assert.Same(WorkerAt(Desk), room.GetAssociatedEmployee());

        _game.Tap("Host/ChangeButton").Click("Room/QuitButton");
        Assert.False(room.IsOccupied);
    }

    [Fact]
    public void InfoBadgeGoesForGoodOnceTheInfoHasBeenOpened()
    {
        Assert.True(OpenPost(Desk).IsShown("InfoButton/Badge"));

        _game.Tap("EmployeesMenu/InfoButton").Advance(0.5f);
        Assert.Equal(_game.Get<KesGameStaticModel>().stats.Count, _game.FindAll("StatsInfoPopup/StatLine").Count);

        _game.Restart();
        Assert.False(OpenPost(Desk).IsShown("InfoButton/Badge"));
    }

    [Fact]
    public void PopupOverTheStaffListCoversTheLiftedHeaderEvenWhenTheHeaderIsShownAfterIt()
    {
        // The popup shares the order the header was lifted to, and the header switched on last must not win that tie.
        OpenPost(Desk).Tap("EmployeesMenu/InfoButton").Advance(0.5f);
        // Hiding and showing puts the header on after the popup, which is the order that would let
        // it win the tie.
        var header = _game.Get<KesUISystem>().KesHeader;
        header.Hide();
        header.Show();
        _game.Advance(0.5f);
        // Aiming throws while something covers the button, so the exception is the proof that the
        // popup lies on top.
        Assert.Throws<DriverException>(() => _game.Aim("GemsAddButton"));

        _game.Back().Advance(0.5f).Aim("GemsAddButton");
        Assert.True(header.IsOverMenu);
    }

    private KesPeopleController? WorkerAt(string postId) => _game.Zone(postId).Workers.WorkerAssociated;

    private TestGame OpenPost(string postId)
    {
        // The money is set first so that no hire fails for lack of it. The zone must be closed
        // beforehand, because the path starts from the studio view.
        _game.SetMoney(1e6).OpenZone(News).Tap("EmployeesTabButton").Advance(0.3f);
        _game.Tap((UiNode)_game.Get<ZoneMenu>().FindEmployeeInfoWidget(postId)!.ActiveButtonObject);
        return _game.WaitFor(Hire);
    }
}
