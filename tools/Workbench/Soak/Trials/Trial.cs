using Brantol.Engine.Headless;

namespace Brantol.Workbench;

/// <summary>Mistreats the game in one way, again and again, and reports whatever it does not survive.</summary>
public abstract class Trial
{
    private const int MostFailures = 25;

    private int _seed;

    protected TrialReport Report { get; } = new();

    protected Random Random { get; private set; } = null!;

    /// <summary>How many of the mistreatments have been dealt.</summary>
    protected int Done { get; set; }

    /// <summary>What is being done to the game, for the report.</summary>
    protected string Doing { get; set; } = "";

    public TrialReport Run(int seed, int count)
    {
        (_seed, Random) = (seed, new Random(seed));
        for (var failures = 0; Done < count && failures < MostFailures;)
        {
            try
            {
                Play(seed, count);
            }
            catch (Exception exception)
            {
                // A game that has failed may be in any state, so the rest is dealt to a new one.
                var isFinding = exception is DriverException or TimeoutException
                    || exception.TargetSite?.DeclaringType == typeof(HeadlessHost);
                Report.Problems.TryAdd(isFinding ? exception.Message : $"{exception}", $"seed {_seed}, number {Done}, {Doing}");
                failures++;
            }
        }

        Report.Count("done", Done);
        return Report;
    }

    /// <summary>Starts a game and mistreats it, until <see cref="Done"/> reaches the count at the most.</summary>
    protected abstract void Play(int seed, int count);

    protected static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new DriverException(otherwise);
    }

    /// <summary>Requires the game to have what it had, as <see cref="TestGame.Belongings"/> gave it.</summary>
    protected static void RequireIntact(TestGame game, string belongings) =>
        Require(game.Belongings == belongings, $"The player had\n  {belongings}\nand has\n  {game.Belongings}");

    protected T Pick<T>(IReadOnlyList<T> items) => items[Random.Next(items.Count)];

    protected bool OneIn(int times) => Random.Next(times) == 0;
}
