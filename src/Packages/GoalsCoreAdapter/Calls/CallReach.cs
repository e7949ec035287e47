using Brantol.Core.Server.Calls;

namespace Brantol.Core.Goals.Secondary.Calls;

/// <summary>Reports that a goal was reached, optionally under a variant of an experiment.</summary>
public sealed class CallReach() : CallSessionBinded("/Goal/Reach")
{
    public string GoalId { set => AddParameter("goal_id", value); }
    public string Dimension { set => AddParameter("dimension", value); }
    public string Variant { set => AddParameter("variant", value); }

    public sealed class Factory : CallCreator<CallReach>;
}
