/*
 * Checks how combat log entries are filtered and how the log is refreshed from the server. The
 * container gets the combat log installer, Register puts entries straight into the warehouse, and
 * the system under test is then asked to find them.
 */
using brantol.coreserver.controllers;
using Brantol.Core;
using Brantol.Frameworks.CombatLog.Installers;
using Brantol.Frameworks.CombatLog.Model;
using Brantol.Frameworks.CombatLog.Systems;
using Brantol.Frameworks.CombatLog.Warehouses;

namespace Brantol.Tests.Core;

public sealed class CombatLogTests : IDisposable
{
    private readonly CoreRig _rig = new(container => container.Install(new DiCombatLogInstaller()));

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A null or empty context and the None filters let everything through, and the rest must all
    /// hold at once. Only "b" was not a defense, so Attack finds it alone; only "c" was lost. The
    /// joined ids also fix the order of the result.
    /// </summary>
    [Theory]
    [InlineData(null, EVictoryFilter.None, ETypeFilter.None, "abcd")]
    [InlineData("", EVictoryFilter.Defeat, ETypeFilter.None, "c")]
    [InlineData("", EVictoryFilter.None, ETypeFilter.Attack, "b")]
    [InlineData("arena", EVictoryFilter.Victory, ETypeFilter.Defense, "a")]
    public void EntriesMustPassEveryFilter(string? context, EVictoryFilter victory, ETypeFilter type, string found)
    {
        Register(new() { id = "a", context = "arena", isVictory = true, isDefense = true });
        Register(new() { id = "b", context = "arena", isVictory = true });
        Register(new() { id = "c", context = "arena", isDefense = true });
        Register(new() { id = "d", context = "raid", isVictory = true, isDefense = true });

        var entries = _rig.Get<ICombatLogSystem>().FindEntries(context, victory, type);

        Assert.Equal(found, string.Concat(entries.Select(entry => entry.Id)));
    }

    [Fact]
    public void RefreshNamesTheUserWithoutASessionAndTellsTheOutcome()
    {
        // Once scripts a single reply, so the second refresh finds none and has to report false
        // instead of staying silent.
        _rig.Server.Once("CombatLog/RefreshData", ScriptedServer.Ok);
        _rig.Get<UserModel>().id_user = "me";
        _rig.Get<ServerTimeController>().ServerReferenceTime = 500;
        List<bool> outcomes = [];

        _rig.Get<ICombatLogSystem>().RefreshData(outcomes.Add);
        _rig.Get<ICombatLogSystem>().RefreshData(outcomes.Add);
        _rig.Host.RunUntil(() => outcomes.Count == 2);

        Assert.Equal([true, false], outcomes);
        Assert.Equal("""{"id_user":"me","time":500}""", _rig.Server.Requests[0].OwnParameters);
    }

    /// <summary>
    /// The entry gets its record before it is registered, and is filed under that record's id.
    /// </summary>
    private void Register(CombatLogEntryDynamicModel record)
    {
        var entry = _rig.Get<CombatLogEntry.Factory>().Create();
        entry.AssociateWith(record);
        _rig.Get<CombatLogEntryWarehouse>().Register(record.id, entry);
    }
}
