namespace Brantol.Core.Server.Calls;

/// <summary>Has the server find out which campaign brought the user.</summary>
public sealed class CallResolveAttribution() : CallPlayerData("User/ResolveAttribution")
{
    public string AppsFlyerId { set => AddParameter("appsflyer_id", value); }
    public int ResolveTestAB { set => AddParameter("resolve_test_ab", value); }

    public sealed class Factory : CallCreator<CallResolveAttribution>;
}
