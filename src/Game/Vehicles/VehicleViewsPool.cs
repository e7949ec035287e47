using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Secondary;
using Brantol.Pools;

namespace Brantol.Kes.Game.Vehicles;

/// <summary>One pool of views for each type of vehicle.</summary>
public sealed class VehicleViewsPool(VehicleViewsPool.Settings settings, Node poolContainer, Container container)
    : IVehicleViewsPool
{
    private readonly Dictionary<KesVehicleType, InternalPool<VehicleView>> _pools = [];

    public void Initialize()
    {
        foreach (var type in Enum.GetValues<KesVehicleType>())
        {
            if (type == KesVehicleType.Unknown || _pools.ContainsKey(type)) continue;
            if (Array.Find(settings.PoolsSetup, setup => setup.Type == type) is not { } setup)
            {
                Log.Error($"No setup provided for pool of vehicle type {type}");
                continue;
            }

            var name = $"{type}_Pool";
            var parent = poolContainer.FindChild(name) ?? poolContainer.AddChild(name);
            _pools[type] = new InternalPool<VehicleView>(setup.Blueprint, parent, setup.InitialAmount, container);
        }
    }

    /// <summary>The views stay where they are, and the next pools adopt them.</summary>
    public void Dispose() => _pools.Clear();

    public IVehicleView? Spawn(string type) => _pools.GetValueOrDefault(VehicleUtils.ToVehicleType(type))?.Spawn();

    public void Despawn(IVehicleView view)
    {
        if (view is not VehicleView vehicle || !_pools.TryGetValue(vehicle.Type, out var pool)) return;

        vehicle.Dispose();
        pool.Despawn(vehicle);
    }

    /// <summary>The pools to make.</summary>
    public sealed class Settings
    {
        public VehicleSetup[] PoolsSetup { get; init; } = [];
    }

    /// <summary>One pool. The blueprint's root has a <see cref="VehicleView"/> of that type.</summary>
    public sealed record VehicleSetup(KesVehicleType Type, Blueprint Blueprint, int InitialAmount);
}
