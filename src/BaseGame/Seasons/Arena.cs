using Brantol.MVC;

namespace Brantol.Core.Game.Arenas;

/// <summary>A band of elo, from its minimum up to but not including its maximum.</summary>
public sealed class Arena(ArenaStaticModel template) : IModel
{
    public ArenaStaticModel Template => template;

    public string Id { get => template.id; set => template.id = value; }

    public int MinElo => template.min_elo;

    public int MaxElo => template.max_elo;

    public string GachaOnWinId => template.gacha_on_win;
}
