/*
 * Chooses a controller class and the model class it needs from the template's worker type, and has
 * the container build the controller. The model must already be of the matching kind, which
 * KesPeopleModelFactory ensures by switching on the same worker types. A mismatch is logged and
 * gives null.
 */
using Brantol.Kes.Game.Employees;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.People;
using Brantol.People.Secondary;

namespace Brantol.Kes.Game.People;

/// <summary>Makes the controller that suits a person's worker type.</summary>
public sealed class KesPeopleControllerFactory(Container container) : IPeopleControllerFactory
{
    public PeopleController? CreateController(PeopleModel model)
    {
        // A template of another kind gives null here, which falls to the default case below.
        var workerType = (model.Template as KesPeopleStaticModel)?.workerType;
        PeopleController? person = workerType switch
        {
            WorkerTypes.Host or WorkerTypes.Filmer or WorkerTypes.Actor => Create<EmployeeController, EmployeeModel>(model),
            WorkerTypes.PhoneWorker => Create<PhoneEmployeeController, EmployeeModel>(model),
            WorkerTypes.Spectator => Create<SpectatorController, SpectatorModel>(model),
            WorkerTypes.Contestant => Create<ContestantController, ContestantModel>(model),
            _ => Create<KesPeopleController, KesPeopleModel>(model),
        };

        if (person is null)
        {
            Log.Error($"Failed to create controller for people with type = {workerType}. Model provided is not of correct.");
        }

        return person;
    }

    /// <summary>
    /// The model is tested before anything is built, so a Spectator whose model is a plain
    /// KesPeopleModel gives null.
    /// </summary>
    private TController? Create<TController, TModel>(PeopleModel model) where TController : PeopleController =>
        model is TModel ? container.Instantiate<TController>(model) : null;
}
