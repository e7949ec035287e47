namespace Kestrafen.Server.Saves;

/// <summary>Takes a cloud save, which the bucket then serves too.</summary>
internal sealed class SaveData() : PlayerCommand("Save/SaveData")
{
    /// <summary>Unpacking a large body takes a while, so it is done before the command waits for the database.</summary>
    public override void Inspect(Parameters parameters)
    {
        // The name is the last piece of the save's address.
        var name = parameters.Text("data_name", maxLength: 64);
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'))
            throw new Refusal(ErrorCodes.BadParameters);

        if (!SaveBody.IsReadable(parameters.Text("body", CommandEndpoint.MaxDataLength)))
            throw new Refusal(ErrorCodes.BadParameters);
    }

    protected override object Run(Call call, Player player)
    {
        var name = call.Parameters.Text("data_name", maxLength: 64);
        if (!call.Store.MayKeepSave(player, name)) throw new Refusal(ErrorCodes.BadParameters);

        call.Store.KeepSaveIfNewer(
            player, name, call.Parameters.Integer("data_time"), call.Parameters.Text("body", CommandEndpoint.MaxDataLength));
        return EmptyReply;
    }
}
