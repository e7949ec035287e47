using Brantol.Assets;
using Brantol.Engine.Animation;
using Brantol.Engine.Rendering;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>The stage on which one star's figure stands, to be filmed for the screens.</summary>
public sealed class UIStarRenderer : Component
{
    [Inject] private readonly IPeopleVisualBlueprintsService _peopleVisualBlueprints = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    private Node? _currentStar;

    public required Node TargetTransform { get; init; }

    /// <summary>Films the stage, and only while somebody is on it.</summary>
    public required SceneCamera Camera { get; init; }

    /// <summary>The flag of a figure's animator that it performs on the stage.</summary>
    public required string Greeting { get; init; }

    public void ShowStarVisual(CardStaticModel star)
    {
        HideStar();

        // A card that the people table does not describe has no figure; the screen then shows the empty stage.
        if (!_gameStaticModel.people.TryGetValue(star.id, out var person) || !Enum.TryParse<KesPeopleType>(person.type, out var type))
        {
            Debug.LogWarning($"#Cards# No figure for star {star.id}.");
            return;
        }

        var folder = _peopleVisualBlueprints.GetFolderPath(type, IPeopleVisualBlueprintsService.DEFAULT_ID);
        var prefix = _peopleVisualBlueprints.GetPrefix(type, IPeopleVisualBlueprintsService.DEFAULT_ID);
        if (_assetProvider.ProvideResourceByName<Blueprint>($"{folder}/{prefix}{person.visualSuffix}") is not { } figure) return;

        _currentStar = figure.Instantiate(TargetTransform);
        (_currentStar.LocalPosition, _currentStar.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _currentStar.Get<Animator>()?.SetBool(Greeting, true);
        Camera.Enabled = true;
    }

    public void HideStar()
    {
        _currentStar?.Destroy();
        _currentStar = null;
        Camera.Enabled = false;
    }
}
