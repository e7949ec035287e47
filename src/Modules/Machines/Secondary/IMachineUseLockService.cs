namespace Brantol.Kes.Modules.Machines.Secondary;

/// <summary>Lets the game keep machines from running out with use.</summary>
public interface IMachineUseLockService
{
    bool CanUseMachine();
}
