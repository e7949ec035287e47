using Brantol.Core;

namespace Brantol.Kes.Game.Models;

/// <summary>The configuration row, with the studio game's one switch.</summary>
public sealed class KesConfigurationStaticModel : ConfigurationStaticModel
{
    /// <summary>Replaces the server's timing of the rotating event.</summary>
    public bool force_ios_event;
}
