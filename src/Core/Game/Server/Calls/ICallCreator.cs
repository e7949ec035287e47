namespace Brantol.Core.Server.Calls;

/// <summary>Makes the calls of one type.</summary>
public interface ICallCreator
{
    CallBase CreateCall();
}
