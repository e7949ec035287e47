namespace Kestrafen.Server.Wire;

/// <summary>A command on the session's own player, whose changes are stored when it succeeds.</summary>
internal abstract class PlayerCommand(string path) : ICommand
{
    protected static readonly object EmptyReply = new { };

    public string Path => path;

    public virtual void Inspect(Parameters parameters) { }

    public object Run(Call call)
    {
        var player = call.Store.FindPlayerBySession(call.Parameters.OptionalText("session"))
            ?? throw new Refusal(ErrorCodes.ResultSessionNotFound);

        var reply = Run(call, player);
        call.Store.SavePlayer(player);
        return reply;
    }

    protected abstract object Run(Call call, Player player);
}
