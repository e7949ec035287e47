using Brantol.Core;
using Brantol.Frameworks.Clans.Model;

namespace Brantol.Frameworks.Clans.Warehouses;

/// <summary>The clans that replies have brought, by id.</summary>
public sealed class ClanWarehouse : DataWarehouse<IClan>;
