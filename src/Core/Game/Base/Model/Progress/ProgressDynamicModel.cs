namespace Brantol.Core.Game.Base.Model.Progress;

/// <summary>How far the player has come in one named line of progress, such as a tutorial.</summary>
public class ProgressDynamicModel
{
    public string id = null!;
    public int currentLevel;
}
