using System.Security.Cryptography;
using System.Text;

namespace Brantol.Bundles;

/// <summary>Fetches one bundle, through a cache keyed by its address and hash. A CRC of 0 is not checked.</summary>
public sealed class BundleDownload(string url, UInt128 hash, uint crc)
{
    private readonly string _cachePath =
        "Bundles/" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{url} {hash}")));

    private HttpCall? _request;

    public AssetBundle? Bundle { get; private set; }

    /// <summary>Why there is no bundle, once the download has ended.</summary>
    public string? Error { get; private set; }

    /// <summary>How much of the bundle is here, from 0 to 1; a bundle found in the cache is all here at once.</summary>
    public float Progress => Bundle is null ? _request?.Progress ?? 0 : 1;

    /// <summary>The CRC-32 of a bundle's file, as ZIP and PNG compute it.</summary>
    public static uint CrcOf(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }

        return ~crc;
    }

    public IEnumerable<Wait> Fetch()
    {
        if (TryOpenCached()) yield break;

        var request = _request = Http.Get(url);
        yield return Wait.For(request);
        Receive(request.Reply);
    }

    /// <summary>Holds the game until the download has ended.</summary>
    public AssetBundle? FetchBlocking()
    {
        if (!TryOpenCached()) Receive(Http.GetBlocking(url));
        return Bundle;
    }

    private bool TryOpenCached() => App.Data.Exists(_cachePath) && TryOpen(App.Data.Read(_cachePath));

    private void Receive(HttpReply reply)
    {
        Error = reply.Error;
        if (Error is null && TryOpen(reply.Bytes)) App.Data.Write(_cachePath, reply.Bytes);
    }

    private bool TryOpen(byte[] bytes)
    {
        try
        {
            if (crc != 0 && CrcOf(bytes) != crc) throw new InvalidDataException("CRC mismatch");
            Bundle = new AssetBundle(bytes);
            return true;
        }
        catch (InvalidDataException exception)
        {
            Error = exception.Message;
            return false;
        }
    }
}
