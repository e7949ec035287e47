using Brantol.MVC;

namespace Brantol.Game;

/// <summary>An entry of the template's level list.</summary>
public sealed class LevelData : IModel
{
    public string text = "";

    public string Id { get; set; } = "";
}
