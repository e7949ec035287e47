/*
 * Checks how a stat works out its value from modifiers on successive layers, from linked stats and
 * from limits. Each test starts with a fresh HP stat of 100, changes it through modifiers or
 * direct values, and reads the result back or collects it from a subscription. Modifier texts go
 * through StatModifierFactory.Parse, where the form of the text chooses the kind of change.
 */
using System.Globalization;
using Brantol.RPG.Stats;
using R3;

namespace Brantol.Tests.Core;

public sealed class StatTests
{
    private const EStatValueType Equipped = EStatValueType.Equipped;
    private const EStatValueType Modified = EStatValueType.Modified;

    private readonly Stat _stat = new(StatType.HP, 100);

    [Fact]
    public void LayersBuildOnEachOtherAndListenersSeeOnlyResults()
    {
        List<float> seen = [];
        _stat.SubscribeOnValueChange().Subscribe(seen.Add);
        var armour = Modifier("20", Equipped);

        _stat.AddModifier(armour);
        _stat.AddModifier(Modifier("*0.5"));
        _stat.DeleteModifier(armour);
        _stat.ClearModifiers();

        // The subscription delivers the present 100 at once. Then 100 + 20 = 120, and *0.5 adds
        // half of that, 180. Without the armour the half is taken from 100, giving 150, and
        // clearing returns to 100.
        Assert.Equal([100, 120, 180, 150, 100], seen);
    }

    [Fact]
    public void PermanentChangeLastsUntilItsLayerIsRecalculated()
    {
        _stat.AddModifier(StatModifierFactory.CreateAddModifier(StatType.HP, "", 10, true, EStatValueType.Character));
        _stat.AddModifier(StatModifierFactory.CreateSubModifier(StatType.HP, "", 30, true, Modified));
        Assert.Equal(80, _stat.GetCurrentValue());

        // Clearing recalculates the Modified layer, so its permanent -30 is lost, while the +10 on
        // the Character layer stays: 100 + 10 = 110.
        _stat.ClearModifiers();
        Assert.Equal(110, _stat.GetCurrentValue());
    }

    /// <summary>
    /// A multiplier adds to what is there, so *2 turns 20 into 20 + 40 = 60. A percentage leaves
    /// the base value alone and changes only the current one. Rounding takes halves to the even
    /// number: 22.5 becomes 22 and 31.5 becomes 32. Texts that are not numbers change nothing.
    /// </summary>
    [Theory]
    [InlineData("12.5", false, 20, 32.5f, 32.5f)]
    [InlineData("*2", false, 20, 60, 60)]
    [InlineData("%12.5", false, 20, 20, 22.5f)]
    [InlineData("%12.5", true, 20, 20, 22)]
    [InlineData("%12.5", true, 28, 28, 32)]
    [InlineData("abc", false, 20, 20, 20)]
    [InlineData("", false, 20, 20, 20)]
    public void ModifierTextsReadTheSameOnAGermanMachine(string text, bool round, float start, float equipped, float current)
    {
        // German uses the dot to group digits, so a culture-bound parse would read "12.5" as 125.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var stat = new Stat(StatType.HP, start);

        stat.AddModifier(StatModifierFactory.Parse(text, StatType.HP, false, round, Equipped));

        Assert.Equal((equipped, current), (stat.GetBaseValue(), stat.GetCurrentValue()));
    }

    /// <summary>
    /// Percentages pass the upper limit: 50% of 100 on top of 90 gives 140.
    /// </summary>
    [Theory]
    [InlineData("max", "30", 100)]
    [InlineData("max", "*0.5", 100)]
    [InlineData("max", "5", 95)]
    [InlineData("max", "%50", 140)]
    [InlineData("min", "-200", 10)]
    [InlineData("both", "-200", 0)]
    [InlineData("both", "200", 100)]
    public void LockStopsAtItsLimitAndTheModifierCanBeTakenBack(string kind, string text, float expected)
    {
        _stat.SetModifiedValue(90);
        IStat locked = kind switch
        {
            "max" => new MaxStatLockerDecorator(_stat),
            "min" => new MinStatLockerDecorator(_stat, 10),
            _ => new MaxAndMinStatLockerDecorator(_stat),
        };
        var modifier = Modifier(text);

        locked.AddModifier(modifier);
        Assert.Equal(expected, locked.GetCurrentValue());

        // Only the part that took effect may be undone. Giving back the full 200 after a stop at
        // 10 would not lead to 90.
        locked.DeleteModifier(modifier);
        Assert.Equal(90, locked.GetCurrentValue());
    }

    [Fact]
    public void EverySubscriberHearsEveryDrop()
    {
        List<float> first = [], second = [];
        _stat.OnValueDecreased().Subscribe(first.Add);
        _stat.OnValueDecreased().Subscribe(second.Add);

        // From 100, the steps to 80 and 70 are drops; the rise to 90 is not reported.
        foreach (var value in new[] { 80, 90, 70 }) _stat.SetModifiedValue(value);

        Assert.Equal([80, 70], first);
        Assert.Equal(first, second);
    }

    [Fact]
    public void LinkerFeedsInAWholeShareThatSurvivesRecalculation()
    {
        _stat.AddLinker(new RatioBasedLinker(new Stat(StatType.MAX_HP, 19), Modified, 0.5f));
        // This change makes the stat recalculate with the linker in place. Half of 19 is 9.5 and
        // comes in as 9, so the value is 100 + 1 + 9.
        _stat.AddValue(EStatValueType.Character, 1);
        Assert.Equal(110, _stat.GetCurrentValue());

        _stat.ClearLinkers();
        Assert.Equal(101, _stat.GetCurrentValue());
    }

    private static StatModifier Modifier(string text, EStatValueType layer = Modified) =>
        StatModifierFactory.Parse(text, StatType.HP, false, false, layer);
}
