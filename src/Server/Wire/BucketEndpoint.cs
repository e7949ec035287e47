using Kestrafen.Server.Saves;
using Microsoft.AspNetCore.Http;

namespace Kestrafen.Server.Wire;

/// <summary>The storage bucket: the game-data bundle and the published saves. No path reaches the file system.</summary>
internal sealed class BucketEndpoint(GameData data, Database database)
{
    public Task AnswerAsync(HttpContext http, string path)
    {
        if (path == GameData.BundleName) return http.Response.WriteJsonAsync(data.Bundle);
        if (FindSave(path) is not { } body) return http.Response.NotFoundAsync();

        http.Response.ContentType = "text/plain; charset=utf-8";
        return http.Response.WriteAsync(body);
    }

    // The four folders in the middle only repeat the start of the user's id.
    private string? FindSave(string path) =>
        path.Split('/') is [GameServer.EntryPoint, "user_data" or "test_user_data", _, _, _, _, var playerId, var name]
            ? database.Transact(store => store.FindSave(playerId, name))
            : null;
}
