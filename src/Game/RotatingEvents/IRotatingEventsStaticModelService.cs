namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Finds the templates of rotating events and of their rewards.</summary>
public interface IRotatingEventsStaticModelService
{
    RotatingEventStaticModel? Find(string id);
    RotatingEventRewardStaticModel? FindReward(string id);
}
