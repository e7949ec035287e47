using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>Makes a canvas follow the width of a phone's screen and the height of anything wider.</summary>
public sealed class iPadCanvasScaler : Component
{
    private const float TabletAspect = 0.625f;

    private bool _isSetup;

    public static bool IsiPhoneX => Screen.Size == new Vector2(1125, 2436);

    public static bool IsGalaxy9 => Screen.Size == new Vector2(1440, 2960);

    public static bool IsiPadPro12 => Screen.Size == new Vector2(2048, 2732);

    public static bool IsiPadPro11 => Screen.Size == new Vector2(1668, 2388);

    public static bool IsiPadAir2 => Screen.Size == new Vector2(1536, 2048);

    public static bool IsMobileAspectRatio => Screen.Size.X / Screen.Size.Y < TabletAspect;

    public static bool IsTabletAspectRatio => !IsMobileAspectRatio;

    public required CanvasScaler CanvasScaler { get; init; }

    public void AdjustForMobile() => CanvasScaler.MatchWidthOrHeight = 0;

    public void AdjustForTablet() => CanvasScaler.MatchWidthOrHeight = 1;

    protected override void OnEnabled()
    {
        if (!_isSetup) Run(Setup());
    }

    private IEnumerable<Wait> Setup()
    {
        while (SceneCamera.Main is null) yield return Wait.NextFrame;

        // The named devices all fall on their own side of the ratio.
        if (IsMobileAspectRatio) AdjustForMobile();
        else AdjustForTablet();
        _isSetup = true;
    }
}
