/*
 * Serves commands posted as a form that holds a JSON text and its signature. AnswerAsync verifies
 * and parses the form, finds the command by path and has Run execute it in a transaction. The
 * steps report failure by throwing a Refusal, which AnswerAsync turns into a failure reply.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrafen.Server.Wire;

/// <summary>Checks a signed form, runs its command and answers with JSON, whatever happens.</summary>
internal sealed class CommandEndpoint(
    string signingHash, GameData data, Database database, TimeProvider clock, Random random, ILogger log)
{
    public const int MaxDataLength = 4 << 20;

    private const int ProtocolVersion = 2;

    /// <summary>
    /// One instance per concrete command serves all requests, so a command needs a parameterless
    /// constructor and must not keep state of a call in fields. Two commands with the same Path
    /// make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, ICommand> Commands = typeof(ICommand).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(ICommand)) && !type.IsAbstract)
        .Select(type => (ICommand)Activator.CreateInstance(type)!)
        .ToDictionary(command => command.Path);

    public async Task AnswerAsync(HttpContext http, string path)
    {
        string reply;
        try
        {
            // The signature is checked before the path is looked up, so an unknown command with a
            // bad signature is answered with BadSign.
            var parameters = Parameters.Parse(await ReadSignedDataAsync(http.Request));
            reply = Run(Commands.GetValueOrDefault(path) ?? throw new Refusal(ErrorCodes.NotImplemented), parameters);
        }
        catch (Refusal refusal)
        {
            reply = Json.Failure(refusal.ErrorCode);
        }

        await http.Response.WriteJsonAsync(reply);
    }

    private async Task<string> ReadSignedDataAsync(HttpRequest request)
    {
        try
        {
            var reader = new FormPipeReader(request.BodyReader) { ValueLengthLimit = MaxDataLength, ValueCountLimit = 2 };
            var form = await reader.ReadFormAsync();
            // The pattern demands exactly one value: a missing or repeated "data" is refused.
            if (form.GetValueOrDefault("data") is not [{ } text]) throw new Refusal(ErrorCodes.BadParameters);

            // The signature is the MD5 of the text followed by the signing hash, in lower-case
            // hex. Upper-case digits do not match, and a missing "data2" counts as empty text and
            // fails too.
            var expected = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + signingHash)));
            var given = form.GetValueOrDefault("data2").ToString();
            return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given))
                ? text
                : throw new Refusal(ErrorCodes.BadSign);
        }
        catch (Exception error) when (error is InvalidDataException or BadHttpRequestException)
        {
            // The form reader throws InvalidDataException when a limit is exceeded. The filter
            // lets the refusals thrown above pass with their own codes.
            throw new Refusal(ErrorCodes.BadParameters);
        }
    }

    private string Run(ICommand command, Parameters parameters)
    {
        // Maintenance comes first, so an outdated client is not told to update while the server is
        // closed.
        if (data.Settings.Maintenance) throw new Refusal(ErrorCodes.ServerUnderMaintenance);
        if (parameters.Integer("protocol_version") != ProtocolVersion || parameters.Number("version") < data.RequiredVersion)
            throw new Refusal(ErrorCodes.ClientVersionRequireUpdate);

        command.Inspect(parameters);
        try
        {
            return database.Transact(store =>
            {
                var call = new Call(parameters, store, data, random, clock.GetUtcNow().ToUnixTimeSeconds());
                // The reply is serialized inside the transaction, so an error in building it is
                // thrown before the transaction's work is done.
                var reply = Json.From(command.Run(call));
                reply.AddFirst(new JProperty("result", ErrorCodes.ResultOK));
                return reply.ToString(Formatting.None);
            });
        }
        catch (Exception error) when (error is not Refusal)
        {
            log.LogError(error, "The command {Command} failed.", command.Path);
            // The details go only to the log; the client gets a general code.
            throw new Refusal(ErrorCodes.UnexpectedException);
        }
    }
}
