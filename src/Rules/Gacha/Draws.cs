namespace brantol.gacha;

/// <summary>The one kind of random draw that loot tables make.</summary>
internal static class Draws
{
    /// <summary>A draw from [0, n). An empty range gives 0 and leaves the generator as it was.</summary>
    public static int Below(this Random random, long n) => n <= 0 ? 0 : random.Next(int.CreateSaturating(n));
}
