namespace Kestrafen.Server.Wire;

/// <summary>A command of the server. Declaring the class is enough to serve it; each run is one transaction.</summary>
internal interface ICommand
{
    /// <summary>The command's name on the wire, without a leading "/".</summary>
    string Path { get; }

    /// <summary>Checks what needs no database, before the command waits for its turn, and throws a <see cref="Refusal"/>.</summary>
    void Inspect(Parameters parameters) { }

    /// <summary>Returns the members of the reply, or throws a <see cref="Refusal"/>.</summary>
    object Run(Call call);
}
