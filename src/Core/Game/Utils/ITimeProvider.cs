namespace Brantol.Core.Game.Utils;

/// <summary>A source of the current time in whole seconds.</summary>
public interface ITimeProvider
{
    int Time { get; }
}
