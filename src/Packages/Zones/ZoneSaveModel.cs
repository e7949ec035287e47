using Brantol.BuildJob;

namespace Brantol.Zones;

/// <summary>The saved state of one zone.</summary>
public class ZoneSaveModel
{
    public string id = "";
    public string templateId = "";
    public int level;
    public BuildJobSaveModel? buildJob;
}
