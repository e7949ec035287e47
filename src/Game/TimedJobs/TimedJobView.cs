using Brantol.Kes.Game.UI;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Kes.Game.TimedJobs;

/// <summary>The progress circle over a running job.</summary>
public sealed class TimedJobView : Component, ITimedJobView
{
    /// <summary>On a child node, since it switches its node off when it hides.</summary>
    public required ProgressCircleWidget ProgressWidget { get; init; }

    public Vector3 Position { get => Node.Position; set => Node.Position = value; }

    public void ShowStart()
    {
        ProgressWidget.SetProgress(0);
        ProgressWidget.Show();
    }

    public void ShowProgress(float progress) => ProgressWidget.SetProgress(progress);

    public void ShowFinish() => ProgressWidget.Hide();
}
