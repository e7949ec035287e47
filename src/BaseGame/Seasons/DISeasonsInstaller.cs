/*
 * Binds the season factories, naming Season and SeasonReward as the concrete types to make because
 * SeasonFactory itself declares only ISeason, and then the two warehouses and the system.
 */
using Brantol.Core.Game.Base.Model.Seasons;
using Brantol.Core.Game.Base.System;

namespace Brantol.Core;

/// <summary>Binds the seasons, whose warehouses a game fills itself.</summary>
public sealed class DISeasonsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<SeasonFactory>().Making<Season>();
        Container.BindFactory<SeasonRewardFactory>().Making<SeasonReward>();
        Container.BindAll<SeasonsWarehouse>();
        Container.BindAll<SeasonRewardsWarehouse>();
        Container.BindAll<SeasonSystem>();
    }
}
