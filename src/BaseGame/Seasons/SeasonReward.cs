/*
 * Reads a reward's conditions and prizes from its Template, which starts blank and is replaced by
 * AssociateWith. Names and amounts are parallel lists matched by index.
 */
namespace Brantol.Core.Game.Base.Model.Seasons;

/// <summary>A season's reward over its definition.</summary>
public sealed class SeasonReward : ISeasonReward
{
    public SeasonRewardStaticModel Template { get; private set; } = new();

    public string Id { get => Template.id; set => Template.id = value; }

    public int Percentage => Template.percent;

    public int Position => Template.position;

    public int MinElo => Template.min_elo;

    public int MaxElo => Template.max_elo;

    public string Rank => Template.rank;

    public string GachaId => Template.gacha;

    public void AssociateWith(SeasonRewardStaticModel template) => Template = template;

    public string GetResourceName(int index) => Template.resources.At(index, "none");

    /// <summary>
    /// A name without a matching amount yields 0: resources [gold] with no amounts give gold and 0.
    /// </summary>
    public int GetResourceAmount(int index) => Template.amounts.At(index, 0);

    public string GetItemName(int index) => Template.items.At(index, "");

    public int GetItemAmount(int index) => Template.item_amounts.At(index, 0);
}
