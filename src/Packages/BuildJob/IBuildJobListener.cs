namespace Brantol.BuildJob;

/// <summary>Hears the course of a build job. A loaded job reports its start again.</summary>
public interface IBuildJobListener
{
    void OnBuildJobStarted();
    void OnBuildJobUpdated(float progress);
    void OnBuildJobSpeedChanged(int speedLevel);
    void OnBuildJobFinished();
}
