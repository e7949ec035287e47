namespace Brantol.Kes.Game.Settings;

/// <summary>A catalog folder of numbered looks, such as "Host_01". It is read when it is first asked about.</summary>
public abstract class BlueprintVisualsSettingBase
{
    public required string BlueprintsFoder { get; init; }

    /// <summary>The first name, up to and with its last underscore.</summary>
    public string BlueprintPrefix =>
        field ??= Paths is [var first, ..] && Path.GetFileName(first) is var name ? name[..(name.LastIndexOf('_') + 1)] : "";

    public int BlueprintsCount => Paths.Count;

    private IReadOnlyList<string> Paths => field ??= Catalog.List(BlueprintsFoder);
}
