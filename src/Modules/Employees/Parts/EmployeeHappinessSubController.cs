/*
 * Keeps one employee's happiness as a fraction from 0 to 1 and derives a coarse level from it.
 * AddHappiness clamps each change, starts a strike at 0 and then refreshes the level, which
 * switches the angry particles on or off. ResetHappiness ends in the same refresh but asks no
 * lock.
 */
using Brantol.Kes.Modules.Employees.Secondary;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Modules.Employees;

/// <summary>An employee's happiness, which starts at 1 and ends in a strike at 0.</summary>
public sealed class EmployeeHappinessSubController(EmployeeController employee, IEmployeeHappinessLockService lockService)
{
    private const int LevelCount = (int)eHappinessLevel.HAPPY + 1;

    private float _happiness = 1;

    public eHappinessLevel HappinessLevel { get; private set; } = eHappinessLevel.HAPPY;

    public float GetHappiness() => _happiness;

    /// <summary>
    /// Scales by the three levels and truncates: 0.5 gives 1.5 and so NEUTRAL, while the clamp
    /// keeps a full 1 from giving 3, which is past HAPPY.
    /// </summary>
    public eHappinessLevel GetNormalizedHappiness() =>
        (eHappinessLevel)(int)Math.Clamp(_happiness * LevelCount, 0, LevelCount - 1);

    public void ResetHappiness()
    {
        _happiness = 1;
        RefreshCurrentHappinessLevel();
    }

    /// <summary>The lock holds back gains as well as losses.</summary>
    public void AddHappiness(float value)
    {
        if (!lockService.CanLoseHappiness()) return;

        _happiness = Maths.Clamp01(_happiness + value);
        if (_happiness <= 0) employee.StartStrike();
        if (value > 0) employee.Particles.SpawnParticles(ParticleNames.PeopleHappy);
        RefreshCurrentHappinessLevel();
    }

    private void RefreshCurrentHappinessLevel()
    {
        // Read before the level is overwritten, so that the angry particles spawn only on the step
        // into SAD.
        var wasSad = HappinessLevel == eHappinessLevel.SAD;
        HappinessLevel = GetNormalizedHappiness();

        if (HappinessLevel != eHappinessLevel.SAD)
            employee.Particles.DespawnParticles(ParticleNames.PeopleAngry);
        else if (!wasSad)
            employee.Particles.SpawnParticles(ParticleNames.PeopleAngry, KesPeopleAlertsSubController.ALERT_POINT_KEY);
    }

    public sealed class Factory : Factory<EmployeeController, EmployeeHappinessSubController>;
}
