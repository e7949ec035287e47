namespace Brantol.Kes.Modules.Vehicles.Secondary;

/// <summary>Hears a vehicle's animation end.</summary>
public interface IVehicleAnimationsListener
{
    void OnAnimationFinished();
}
