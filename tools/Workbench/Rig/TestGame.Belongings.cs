using Brantol.Core;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Save;
using Brantol.Statistics.Primary;

namespace Brantol.Workbench;

// What a player owns, and short cuts to owning more.
public sealed partial class TestGame
{
    public const string SavePath = "Save/LocalSave.json";

    private const string MarkStatistic = "TEST_MARK";
    private const string ConfirmButton = "StoreScreen/ConfirmButton";

    /// <summary>A number that is saved with the game and means nothing to it, to tell one save from another.</summary>
    public int Mark
    {
        get => Get<IStatisticsSystem>().GetInt(MarkStatistic);
        set => Get<IStatisticsSystem>().SetInt(MarkStatistic, value);
    }

    /// <summary>Who the player is and what they have built and hired: all that neither time nor a restart changes.</summary>
    public string Belongings =>
        $"user {Get<UserModel>().id_user}, mark {Mark}, levels {string.Concat(Zones.Select(static zone => zone.Model.Level))}, "
        + $"{Employees.Find(static each => each.Model.EmployeeCard is null).Count} employees, "
        + $"managers {string.Join('+', Managers)}";

    public List<string> Managers => Get<ManagersService>().Save().unlockedManagers;

    public string SaveFile => Path.Combine(Host.DataFolder, SavePath);

    /// <summary>A staffed studio with gems and managers, saved here and on the server.</summary>
    public static TestGame StartEstablished(TestGameOptions options)
    {
        var game = StartStudio(options).ClaimDailyGift().Give(1e9).BuildEverything().StaffEverything();
        return game.Order("starter_pack").CloseMenus().SaveEverywhere();
    }

    /// <summary>Saves under a new mark, and waits for the server's answer.</summary>
    public TestGame SaveEverywhere()
    {
        Mark++;
        Get<ISaveService>().ForceSaveInRemote();
        return Advance(1.5f);
    }

    /// <summary>Orders a store pack as the shop's button does, and confirms it unless it has been paid for before.</summary>
    public TestGame Order(string packId)
    {
        Get<KesUISystem>().shopMenuController.Purchase(new InAppData(packId, "SHOP"), static () => { });
        RunUntil(() => Advance(0.5f).IsShown(ConfirmButton) || !IsShown("LoadingPopup"));
        return (IsShown(ConfirmButton) ? Click(ConfirmButton) : this).RunUntil(() => !IsShown("LoadingPopup"));
    }

    public TestGame GiveGems() => Order("gems_3");
}
