namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>The template of a rotating event. Its goals and rewards are parallel lists, in the order they are claimed.</summary>
public sealed class RotatingEventStaticModel
{
    public string id = "";
    public int cityLevel;
    public string starId = "";
    public string iconWidget = "";
    public List<double> moneyAccumulatedGoals = [];
    public List<string> rewardIds = [];
    public string localizationKey = "";
}
