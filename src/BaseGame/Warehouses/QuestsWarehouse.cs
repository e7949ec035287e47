using Brantol.Core;
using Brantol.Core.Game.Base.Model.Quests;

namespace Brantol.Frameworks.Quests.Warehouses;

/// <summary>The player's quests.</summary>
public sealed class QuestsWarehouse : DataWarehouse<Quest>;
