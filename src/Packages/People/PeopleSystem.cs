using Brantol.People.Primary;
using Brantol.People.Secondary;

namespace Brantol.People;

/// <summary>The registry of people. They may spawn and despawn each other, and themselves, during its tick.</summary>
public sealed class PeopleSystem : IPeopleSystem
{
    // Members and not constructor arguments, because the actions of pooled views look people up in turn.
    [Inject] private readonly IPeopleModelFactory _modelFactory = null!;
    [Inject] private readonly IPeopleControllerFactory _controllerFactory = null!;
    [Inject] private readonly IPeopleViewsPoolService _viewsPool = null!;
    private readonly OrderedMap<int, PeopleController> _people = new();

    public OrderedMap<int, PeopleController>.ValueCollection All => _people.Values;
    public int LastGeneratedId { get; set; }

    public void Initialize() => _viewsPool.Initialize();

    public void Dispose() => _viewsPool.Dispose();

    public void Tick(float deltaTime)
    {
        foreach (var person in All) person.Tick(deltaTime);
    }

    public int GenerateUniqueId() => LastGeneratedId + 1;

    public PeopleController? Spawn(int id, string templateId)
    {
        if ((Find(id) ?? Register(id, templateId)) is not { } person) return null;

        // Return the view of someone who is still in the world, or it would stay there for ever.
        if (person.BaseView is not null) person.DespawnFromWorld();
        person.Initialize();
        person.SpawnInWorld();
        if (person.BaseView is not null) return person;

        Despawn(id);
        return null;
    }

    public void Despawn(int id)
    {
        if (Find(id) is not { } person) return;

        person.Dispose();
        _people.Remove(id);
    }

    public PeopleController? Find(int id) => _people.GetValueOrDefault(id);

    public List<PeopleController> Find(Func<PeopleController, bool> filter) => [.. All.Where(filter)];

    public PeopleController? FindFirst(Func<PeopleController, bool> filter)
    {
        foreach (var person in All)
        {
            if (filter(person)) return person;
        }

        return null;
    }

    private PeopleController? Register(int id, string templateId)
    {
        if (_modelFactory.CreateModel(id, templateId) is not { } model) return null;
        if (_controllerFactory.CreateController(model) is not { } person) return null;

        _people[id] = person;
        LastGeneratedId = id;
        return person;
    }
}
