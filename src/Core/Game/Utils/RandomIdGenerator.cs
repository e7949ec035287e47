namespace Brantol.Utils;

/// <summary>Makes ids for things that the server has not named yet.</summary>
public static class RandomIdGenerator
{
    public static string GenerateNewId() =>
        $"ID{TestUtil.UnixTimestampFromDateTime(App.UtcNow)}-{Rng.Range(100000, int.MaxValue)}";
}
