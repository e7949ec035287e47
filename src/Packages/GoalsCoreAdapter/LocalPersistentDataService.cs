/*
 * Keeps goal and experiment markers as prefixed preference keys, but reads an experiment's variant
 * from the key that is the bare dimension name.
 */
using Brantol.Goals.Secondary;

namespace Brantol.Core.Goals.Secondary;

/// <summary>Keeps goals in the preferences.</summary>
public sealed class LocalPersistentDataService : ILocalPersistentDataService
{
    // A prefix, whatever its name.
    public const string GOALS_KEY_SUFFIX = "goal-";

    public void Save(string id) => Preferences.SetInt(GOALS_KEY_SUFFIX + id, 1);

    /// <summary>
    /// Only the key's presence counts: Save("a") writes goal-a, and its 1 is not read here.
    /// </summary>
    public bool Has(string id) => Preferences.HasKey(GOALS_KEY_SUFFIX + id);

    public string Get(string id, string defaultValue) => Preferences.GetString(GOALS_KEY_SUFFIX + id, defaultValue);

    public string GetVariant(string dimension) => Preferences.GetString(dimension);
}
