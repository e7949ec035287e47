using Brantol.Core.Server;
using Brantol.Engine.Rendering;

namespace Brantol.Core;

/// <summary>Fetches the pictures of image variables, and keeps them for later runs.</summary>
public sealed class GameVariableImageHelper : Component
{
    // The server chooses the file names, so they stay apart from the game's own files.
    private const string Folder = "VariableImages";

    [Inject] private readonly CoreServerSettings _serverSettings = null!;

    public IEnumerable<Wait> Download(GameVariableModel variable)
    {
        var fileName = variable.Value?.Split('/', '\\')[^1];
        if (fileName is null or "" or "." or "..")
        {
            Log.Error($"Unable to download image {variable.Value}: it names no file");
            yield break;
        }

        var file = $"{Folder}/{fileName}";
        if (!App.Data.Exists(file))
        {
            var request = Http.Get(_serverSettings.S3URL + variable.Value);
            yield return Wait.For(request);

            if (!request.Reply.IsSuccess)
            {
                Log.Error($"Unable to download image {request.Reply.Error}");
                yield break;
            }

            App.Data.Write(file, request.Reply.Bytes);
        }

        variable.SetFinalImage(new Sprite(file) { Png = App.Data.Read(file) });
    }
}
