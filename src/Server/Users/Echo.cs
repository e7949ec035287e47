namespace Kestrafen.Server.Users;

/// <summary>Answers with what it was sent, to show that the server is there.</summary>
internal sealed class Echo : ICommand
{
    public string Path => "echo";

    public object Run(Call call) => new { message = call.Parameters.OptionalText("voice") };
}
