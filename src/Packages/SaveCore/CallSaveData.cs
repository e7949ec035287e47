/*
 * Collects its parameters through write-only setters, so DataTime, DataName and Body have to be
 * set before the call is sent.
 */
using Brantol.Core.Server.Calls;

namespace Brantol.SaveCore;

/// <summary>Stores a compressed saved game on the server.</summary>
public sealed class CallSaveData() : CallSessionStamped("/Save/SaveData")
{
    public int DataTime { set => AddParameterAsText("data_time", value); }
    public string DataName { set => AddParameter("data_name", value); }
    public string Body { set => AddParameter("body", value); }

    public sealed class Factory : CallCreator<CallSaveData>;
}
