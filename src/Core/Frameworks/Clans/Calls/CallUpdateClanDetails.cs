using Brantol.Core.Server.Calls;

namespace Brantol.Frameworks.Clans.Calls;

/// <summary>Changes the description or the look of the player's clan.</summary>
public sealed class CallUpdateClanDetails() : CallClanBase("Clan/UpdateClanVisuals")
{
    public string Description { set => AddParameter("description", value); }
    public IReadOnlyDictionary<string, string> Visuals { set => AddParameter("visuals", value); }

    public sealed class Factory : CallCreator<CallUpdateClanDetails>;
}
