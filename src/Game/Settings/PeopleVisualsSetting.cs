using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Game.Settings;

/// <summary>The looks of one kind of person.</summary>
public sealed class PeopleVisualsSetting : BlueprintVisualsSettingBase
{
    public required KesPeopleType PeopleType { get; init; }
}
