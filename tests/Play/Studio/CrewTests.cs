using Brantol.Kes.Modules.Employees;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

public sealed class CrewTests
{
    [Theory]
    [InlineData("ACTOR", "STARFILMER")]
    [InlineData("STARHOST", "FILMEREVENT")]
    [InlineData("HOSTEVENT", "PHONEWORKER")]
    public void EveryKindOfEmployeeTakesItsPostAndLeavesItAgain(string atTheDesk, string atTheCamera)
    {
        using var game = TestGame.StartStudio().Give(100_000);
        var show = game.Show(News);
        EmployeeController[] crew =
        [
            game.Employees.SpawnEmployee(atTheDesk, game.Zone(NewsHost), show)!,
            game.Employees.SpawnEmployee(atTheCamera, game.Zone(NewsCamera), show)!,
        ];

        foreach (var window in show.Schedule)
        {
            game.RunTo(window.startTime + 15);
            Assert.True(show.IsOnAir);

            game.RunTo(window.finishTime + 5);
            Assert.All(crew, each => Assert.NotSame(each.AssociatedZone, each.Slot.CurrentLockedSlot?.OwnerZone));
        }
    }
}
