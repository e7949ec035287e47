using System.Security.Cryptography;
using System.Text;
using brantol.coreserver.controllers;
using Brantol.Compression;
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Save.Secondary;

namespace Brantol.SaveCore;

/// <summary>Sends the compressed save with a server call, and fetches it with one or from the storage bucket.</summary>
public sealed class SaveRemoteServiceCore(
    CallFactory callFactory, ServerTimeController serverTime, CoreServerSettings serverSettings, UserModel user)
    : ISaveRemoteService
{
    private const int FolderDepth = 4;

    private int _lastDataTime;

    public void Save(string dataName, string contentToSave, Action onOk, Action<string> onError)
    {
        var call = callFactory.Create<CallSaveData>();

        // The server keeps the copy with the latest time, which a clock that was set back must not make an earlier one.
        call.DataTime = _lastDataTime = Math.Max(serverTime.GetServerTimestamp(), Math.Max(user.data_save_time, _lastDataTime));
        user.data_save_digest = "";
        call.DataName = dataName;
        call.Body = ZipWrapper.CompressString(contentToSave);
        call.Call(_ => onOk(), _ => onError($"#Save# SAVE CALL ERROR CODE: {call.errorCode}"));
    }

    public void LoadServerCall(string dataName, Action<string> onOk, Action<string> onError)
    {
        var call = callFactory.Create<CallLoadData>();
        call.DataName = dataName;
        call.Call(
            _ => Unpack(call.body ?? "", onOk, onError),
            _ => onError($"#Save# LOAD CALL ERROR CODE: {call.errorCode}"));
    }

    public void LoadWebRequest(string dataName, Action<string> onOk, Action<string> onError)
    {
        if (BucketAddress(dataName) is not { } address)
        {
            onError("#Save# The user id and the data name do not make a bucket address.");
            return;
        }

        Http.Get(address, reply =>
        {
            if (reply.Error is { } error) onError(error);
            else Unpack(reply.Text, onOk, onError);
        });
    }

    // The packing has no checksum, so a copy that was spoilt on its way might pass for a game, and be saved over the good one.
    private void Unpack(string body, Action<string> onOk, Action<string> onError)
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
        if (user.data_save_digest is null or "" || digest == user.data_save_digest)
            onOk(ZipWrapper.DecompressToString(body));
        else
            onError("#Save# What arrived is not the save that the server holds.");
    }

    /// <summary>User ids begin with the entry point; the bucket spreads them over folders by the characters after it.</summary>
    private string? BucketAddress(string dataName)
    {
        var (userId, entryPoint) = (user.id_user ?? "", serverSettings.EntryPoint);
        if (userId.Length < entryPoint.Length + FolderDepth) return null;

        string[] segments =
            [.. Enumerable.Range(1, FolderDepth).Select(length => userId.Substring(entryPoint.Length, length)), userId, dataName];
        if (segments.Any(segment => segment is "" or "." or "..")) return null;

        var folder = App.IsDebugBuild ? "test_user_data" : "user_data";
        return $"{serverSettings.S3URL}{entryPoint}/{folder}/{string.Join('/', segments.Select(Uri.EscapeDataString))}";
    }
}
