/*
 * Registers the local achievement service in the Android container, and gives its list the number
 * of steps for each id, taken from the table in LocalAchievements.
 */
using Brantol.Frameworks.Achievements;

namespace Brantol.Kes.Content.StandIns;

/// <summary>Binds the achievements with the local service's list.</summary>
internal sealed class LocalAchievementsInstaller : DiAchievementSystemInstaller
{
    protected override void InstallAndroidContainer()
    {
        Container.BindAll<LocalAchievements>();
        Container.BindAll<LocalAchievementList>()
            .ToInstance(new LocalAchievementList(LocalAchievements.All.ToDictionary(entry => entry.Id, entry => entry.Steps)));
    }
}
