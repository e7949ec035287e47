namespace Kestrafen.Server.Saves;

/// <summary>Takes a cloud save, which the bucket then serves too.</summary>
internal sealed class SaveData() : PlayerCommand("Save/SaveData")
{
    protected override object Run(Call call, Player player)
    {
        // The name is the last piece of the save's address.
        var name = call.Parameters.Text("data_name", maxLength: 64);
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'))
            throw new Refusal(ErrorCodes.BadParameters);

        var body = call.Parameters.Text("body", CommandEndpoint.MaxDataLength);
        call.Store.KeepSaveIfNewer(player, name, call.Parameters.Integer("data_time"), body);
        return EmptyReply;
    }
}
