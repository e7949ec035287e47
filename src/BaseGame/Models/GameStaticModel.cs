using brantol.buildings;
using brantol.resources;
using Brantol.Core.Game.Arenas;
using Brantol.Core.Game.Base.Model.Quests;

namespace Brantol.Core;

/// <summary>The definition tables over the template's records.</summary>
public class GameStaticModel : GameStaticModel<
    InAppStaticModel, InGameStaticModel, ResourceStaticModel, CharacterStaticModel, LevelingStaticModel,
    ItemStaticModel, BuildingStaticModel, InventoryStaticModel, ConfigurationStaticModel, GachaSpinStaticModel,
    BundleModel, ArenaStaticModel, QuestStaticModel, QuestGroupStaticModel>;
