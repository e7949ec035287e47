namespace Brantol.Core.Server;

/// <summary>Network conditions for debug tools to imitate. The engine itself does not consult them.</summary>
public sealed class WebCallJsonEngineSettings
{
    public float SendDelay { get; set; }
    public float ReceiveDelay { get; set; }
    public bool ForceCallReply { get; set; }
    public string ForcedCallReplyContent { get; set; } = "NO_CONTENT";
}
