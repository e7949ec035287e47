namespace Brantol.People.Primary;

/// <summary>The people of the scene by id, in the order in which they were spawned.</summary>
public interface IPeopleSystem
{
    /// <summary>Every person. Walking it allocates nothing, so it suits code that runs each frame.</summary>
    OrderedMap<int, PeopleController>.ValueCollection All { get; }

    void Initialize();
    void Dispose();
    void Tick(float deltaTime);

    /// <summary>One more than the id of the last new person. It is not reserved.</summary>
    int GenerateUniqueId();

    /// <summary>Puts a new or a registered person into the world. Null for an unknown template, or without a view.</summary>
    PeopleController? Spawn(int id, string templateId);

    void Despawn(int id);
    PeopleController? Find(int id);
    List<PeopleController> Find(Func<PeopleController, bool> filter);
    PeopleController? FindFirst(Func<PeopleController, bool> filter);
}
