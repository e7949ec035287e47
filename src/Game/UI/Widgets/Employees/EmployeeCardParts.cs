/*
 * Holds the references that EmployeeInfoWidget fills, and has no logic of its own. Most are
 * written only when the card has an employee.
 */
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Game.UI;

/// <summary>The pieces that all employee cards have in common.</summary>
public sealed class EmployeeCardParts
{
    public required Image Icon { get; init; }
    public required Label NameLabel { get; init; }
    /// <summary>
    /// Hidden when the hourly salary is 0.
    /// </summary>
    public required Node SalaryTab { get; init; }
    public required Label SalaryLabel { get; init; }
    public required EmployeeStatsDisplayer StatDisplayer { get; init; }
    public required Image SpecialGradient { get; init; }
    public required StarsCounterWidget StarsCounterWidget { get; init; }
    public required Node StrikeIndicator { get; init; }
    /// <summary>
    /// Hidden when there is neither a favourite post nor a zone; the favourite wins when both
    /// exist.
    /// </summary>
    public required Node SpotTab { get; init; }
    public required Image SpotIcon { get; init; }
    public required Image StatusIcon { get; init; }

    /// <summary>Sad, neutral, happy, on strike.</summary>
    public required IReadOnlyList<Sprite> StatusSprites { get; init; }

    /// <summary>
    /// Stopped before each refill and on disposal, and played again only for an employee.
    /// </summary>
    public required ParticleUIEffect BarParticleUIEffect { get; init; }
}
