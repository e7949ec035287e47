namespace Brantol.Zones.Primary;

/// <summary>The zones of the scene by id, in the order in which they were created.</summary>
public interface IZonesSystem
{
    /// <summary>Every zone. Walking it allocates nothing, so it suits code that runs each frame.</summary>
    OrderedMap<string, ZoneController>.ValueCollection All { get; }

    void Initialize();
    void Dispose();
    void Tick(float deltaTime);

    /// <summary>Makes a zone, or returns the one that has the id. Null for an empty id or an unknown template.</summary>
    ZoneController? Create(string? id, string templateId);

    void Remove(string id);
    ZoneController? Find(string? id);
    List<ZoneController> Find(Func<ZoneController, bool> filter);
    ZoneController? FindFirst(Func<ZoneController, bool> filter);
    List<T> Find<T>(Func<T, bool> filter) where T : class;
    T? FindFirst<T>(Func<T, bool> filter) where T : class;
}
