using Brantol.Core.Server.Calls;

namespace Brantol.Core.Server;

/// <summary>The one sender of server calls.</summary>
public interface IWebCallEngine
{
    void AddNewCall(CallBase call);
    void InitEngine();

    /// <summary>Drops every queued and running call, without callbacks or events.</summary>
    void Stop();
}
