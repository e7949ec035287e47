using Brantol.Core.Server.Calls;

namespace Brantol.Core.Goals.Secondary.Calls;

/// <summary>Reports which variant of an experiment the device has.</summary>
public sealed class CallSetupDimension() : CallSessionBinded("/Goal/SetupDimension")
{
    public string Dimension { set => AddParameter("dimension", value); }
    public string Variant { set => AddParameter("variant", value); }

    public sealed class Factory : CallCreator<CallSetupDimension>;
}
