/*
 * Stores models by id and keeps a queue of those whose references are not yet linked. Registering
 * puts a model in both, and the resolve methods take models from the queue, try the subclass's
 * rule on each and put the failures back. The order of registration therefore does not matter, as
 * long as a resolve pass runs after the referenced models have arrived.
 */
using System.Collections;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Core.Game.Utils;

namespace Brantol.Core;

/// <summary>The warehouse of one kind of model. A subclass adds only its rule for linking references.</summary>
public class DataWarehouse<T> : IWarehouse<T> where T : class
{
    private readonly OrderedMap<string, T> _models = new();

    protected LinkedQueue<T> FailedElements { get; } = new();

    public virtual void Register(string id, T model)
    {
        // The first model under an id wins; RegisterAndResolve then resolves that one, not the
        // newcomer.
        if (_models.ContainsKey(id))
        {
            Log.Warning($"#Warehouse# Model element with id {id} is already in warehouse {GetType().Name}");
            return;
        }

        _models.Add(id, model);
        FailedElements.Enqueue(model);
    }

    public void Unregister(string id)
    {
        if (Find(id) is not { } model)
        {
            Log.Warning($"#Warehouse# Model elemen with id {id} is not registered in the warehouse {GetType().Name}");
            return;
        }

        _models.Remove(id);
        FailedElements.Remove(model);
    }

    public void RegisterAndResolve(string id, T model)
    {
        Register(id, model);
        ResolveReferences(id);
    }

    public T? Find(string? id) => id is not null && _models.TryGetValue(id, out var model) ? model : null;

    public IEnumerable<T> Find(Func<T, bool> filter) => this.Where(filter);

    public void Clear()
    {
        _models.Clear();
        FailedElements.Clear();
    }

    public bool ResolveReferences(string id)
    {
        var model = Find(id);
        var resolved = model is not null && ResolveReferences(model);
        if (resolved) FailedElements.Remove(model!);

        // ResolveFailed stands first so that || cannot skip the retry: the model just linked may
        // be what queued ones wait for.
        return ResolveFailed() || resolved;
    }

    bool IWarehouse<T>.ResolveReferences(T model) => ResolveReferences(model);

    public bool ResolveAllReferences()
    {
        // Every model is about to be tried again, so entries left here would be queued twice.
        FailedElements.Clear();
        foreach (var model in this) ResolveOrQueue(model);
        return ResolveFailed();
    }

    public bool ResolvePending() => ResolveFailed() || ResolveFailed();

    public bool ResolveFailed()
    {
        var allResolved = true;
        // The count is fixed first because failures rejoin the queue: of three queued with one
        // failing, three are tried and one stays. An empty queue gives true.
        for (var left = FailedElements.Count; left > 0; left--) allResolved &= ResolveOrQueue(FailedElements.Dequeue());
        return allResolved;
    }

    public IEnumerator<T> GetEnumerator()
    {
        foreach (var model in _models.Values) yield return model;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Links the model's references. Called in every pass until it returns true.</summary>
    protected virtual bool ResolveReferences(T model) => true;

    private bool ResolveOrQueue(T model)
    {
        if (ResolveReferences(model)) return true;

        FailedElements.Enqueue(model);
        return false;
    }
}
