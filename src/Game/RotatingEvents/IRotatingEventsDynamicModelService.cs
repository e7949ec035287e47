namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Finds the event that the server has announced, if there is one.</summary>
public interface IRotatingEventsDynamicModelService
{
    RotatingEventDynamicModel? Find();
}
