using Brantol.Core;
using Brantol.Engine.UI;
using Brantol.MVC;

namespace Brantol.Game;

/// <summary>A row of the level list. Every level leads to the same scene.</summary>
public sealed class LevelCellView : View<LevelData>
{
    private const int LevelSceneId = 2;

    [Inject] private readonly Kernel _kernel = null!;

    public required Label Text { get; init; }

    public void OnCellViewClick() => _kernel.EnterScene(LevelSceneId);

    protected override void Show(LevelData? model) => Text.Text = model?.text ?? "";
}
