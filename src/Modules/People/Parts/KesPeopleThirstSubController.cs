/*
 * Draws by chance whether a person gets thirsty and keeps the answer until the thirst is sated.
 * Once thirsty, further checks return true without a new draw or a second event.
 */
namespace Brantol.Kes.Modules.People;

/// <summary>A person's thirst, which comes by chance and lasts until a drink.</summary>
public sealed class KesPeopleThirstSubController(KesPeopleController person)
{
    public const string IS_THIRSTY_EVENT = "IS_THIRSTY";

    public bool IsThirsty { get; private set; }

    public bool CheckIfShouldBeThirsty()
    {
        if (IsThirsty) return true;
        // With a probability of 0.3, a draw of 0.2 brings thirst and 0.5 does not.
        if (Rng.Value > person.Model.Template.thirstProbability) return false;

        IsThirsty = true;
        person.SendEvent(IS_THIRSTY_EVENT);
        return true;
    }

    public void SatiateThirst() => IsThirsty = false;

    public sealed class Factory : Factory<KesPeopleController, KesPeopleThirstSubController>;
}
