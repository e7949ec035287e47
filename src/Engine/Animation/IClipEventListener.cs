namespace Brantol.Engine.Animation;

/// <summary>Hears the events of clips that play on its node or below it.</summary>
public interface IClipEventListener
{
    void OnClipEvent(string name, string argument);
}

/// <summary>A signal at a phase of a clip.</summary>
public readonly record struct ClipEvent(float Phase, string Name, string Argument);
