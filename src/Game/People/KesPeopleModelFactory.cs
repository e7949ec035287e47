/*
 * Finds a template by its id and builds the model class for its worker type, which
 * KesPeopleControllerFactory then expects for the same type. Employees go through CreateEmployee,
 * which uses either a card or a randomly drawn stat.
 */
using Brantol.Kes.Game.Stats;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.People;
using Brantol.People.Secondary;

namespace Brantol.Kes.Game.People;

/// <summary>Makes the live state that suits a template's worker type.</summary>
public sealed class KesPeopleModelFactory(
    IPeopleStaticModelsService templates, IStatStaticModelsService stats, ICardsService cards) : IPeopleModelFactory
{
    public PeopleModel? CreateModel(int id, string templateId)
    {
        // An unknown id and a template of another kind both end here with null, so callers must be
        // ready for it.
        if (templates.FindPeopleStaticModel(templateId) is not KesPeopleStaticModel template) return null;

        return template.workerType switch
        {
            WorkerTypes.Host or WorkerTypes.Filmer or WorkerTypes.Actor or WorkerTypes.PhoneWorker =>
                CreateEmployee(id, template),
            WorkerTypes.Spectator => new SpectatorModel(id, template),
            WorkerTypes.Contestant => new ContestantModel(id, template),
            _ => new KesPeopleModel(id, template),
        };
    }

    /// <summary>
    /// A template with a card id draws no stat, even if the card found is not an EmployeeCardModel
    /// and null is passed instead.
    /// </summary>
    private EmployeeModel CreateEmployee(int id, KesPeopleStaticModel template) => string.IsNullOrEmpty(template.cardId)
        ? new EmployeeModel(id, template) { BasicStat = DrawStat(template) }
        : new EmployeeModel(id, template, cards.Find(template.cardId) as EmployeeCardModel);

    /// <summary>
    /// The list pattern matches only a list that is not null and has an entry, so Rng.Pick is not
    /// given an empty one. A drawn id without a static model also gives null.
    /// </summary>
    private StatModel? DrawStat(KesPeopleStaticModel template) =>
        template.stats is [_, ..] && stats.FindStatStaticModel(Rng.Pick(template.stats)) is { } stat ? new StatModel(stat) : null;
}
