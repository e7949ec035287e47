/*
 * Lets a building produce through its rules and then adds a share for the workers assigned to it.
 * The public operations end in Produce, which gets the rules call to run, plain or combined, as a
 * delegate; the client variants only turn their array into a list first. The store is changed in
 * place, and the result is how far it moved.
 */
using brantol.buildings;
using brantol.characters;

namespace brantol.rooms;

/// <summary>Runs a building's production with its workers' bonus. Each operation gives the change of the store, or -1.</summary>
public static class RoomOperations
{
    public static int ProduceResources(BuildingsController? buildingsController, string? building, List<Worker?>? workers) =>
        ProduceResourcesInternal(buildingsController, building, workers);

    public static int ProduceResourcesClient(BuildingsController? buildingsController, string? building, Worker?[] workers) =>
        ProduceResourcesInternal(buildingsController, building, [.. workers]);

    public static int ProduceResourcesInternal(
        BuildingsController? buildingsController, string? building, List<Worker?>? workers) =>
        Produce(buildingsController, building, workers, static (rules, id) => rules.ProduceResources(id));

    public static int ProduceResourcesCombined(
        BuildingsController? buildingsController, string? building, List<Worker?>? workers) =>
        ProduceResourcesCombinedInternal(buildingsController, building, workers);

    public static int ProduceResourcesCombinedClient(
        BuildingsController? buildingsController, string? building, Worker?[] workers) =>
        ProduceResourcesCombinedInternal(buildingsController, building, [.. workers]);

    public static int ProduceResourcesCombinedInternal(
        BuildingsController? buildingsController, string? building, List<Worker?>? workers) =>
        Produce(buildingsController, building, workers, static (rules, id) => rules.ProduceCombinedResources(id));

    private static int Produce(
        BuildingsController? rules, string? id, List<Worker?>? workers, Func<BuildingsController, string, int> produce)
    {
        if (rules is null || id is null || workers is null) return 0;
        if (rules.GetData(id) is not { } building) return -1;
        if (building.bIsBuilding == 1 || building.level < 0) return 0;

        // Read before the rules run, since they may change this same record; the result then
        // covers base production and bonus together.
        var before = building.storedResources;
        var produced = produce(rules, id);
        if (rules.GetTemplate(building.templateId)?.OutputAt(building.level) is not { } output) return -1;

        // The factors add up and the total bonus is rounded down: 0.1 and 0.25 on 10 produced give
        // 3. A null worker counts as 0.
        var bonus = Math.Floor(workers.Sum(worker => worker?.production_boost_factor ?? 0) * produced);
        // The level's storage caps the sum: with 90 in the store, a bonus of 3 and a storage of
        // 92, the store ends at 92.
        building.storedResources = (int)Math.Min(output.Storage, building.storedResources + bonus);
        return building.storedResources - before;
    }
}
