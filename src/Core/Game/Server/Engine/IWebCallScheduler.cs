using Brantol.Core.Server.Calls;

namespace Brantol.Core.Server;

/// <summary>Holds the calls that wait to be sent, and decides which goes next.</summary>
public interface IWebCallScheduler
{
    void AddRequest(CallBase call);
    CallBase? GetNextCallToProcess();
    void Clear();
}
