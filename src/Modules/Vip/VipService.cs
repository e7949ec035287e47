/*
 * Waits once, then runs one VIP after another from a single static model. Initialize has to come
 * first, since Tick and CreateVip do nothing without that model. A tick advances the wait,
 * replaces a VIP that is over, or ticks the current one, so a replacement gets its own first tick
 * on the next call.
 */
using Brantol.Kes.Modules.Tutorial.Primary;

namespace Brantol.Kes.Modules.Vip;

/// <summary>Keeps one VIP on the way. No time passes for it during a tutorial.</summary>
public sealed class VipService(VipController.Factory factory) : IVipService
{
    [Inject] private readonly IVipStaticModelsService _staticModels = null!;
    [Inject] private readonly IVipViewProvider _viewProvider = null!;
    [Inject] private readonly ITutorialService _tutorials = null!;

    private VipStaticModel? _staticModel;
    private float _timeElapsed;

    public VipController? CurrentVip { get; private set; }

    public void Initialize()
    {
        _staticModel = _staticModels.FindStaticModel();
        _timeElapsed = 0;
    }

    public void Dispose()
    {
        CurrentVip?.Dispose();
        CurrentVip = null;
        // Without the model, Tick and CreateVip do nothing until Initialize runs again.
        _staticModel = null;
    }

    public void Tick(float deltaTime)
    {
        if (_staticModel is null || _tutorials.IsAnyTutorialRunning) return;

        if (CurrentVip is null)
        {
            _timeElapsed += deltaTime;
            // With an initialDelay of 10 and ticks of 4, the first VIP comes on the third tick, at
            // 12.
            if (_timeElapsed >= _staticModel.initialDelay) CreateVip();
        }
        else if (CurrentVip.IsOver)
        {
            RemoveVip(CurrentVip);
            CreateVip();
        }
        else
        {
            CurrentVip.Tick(deltaTime);
        }
    }

    public VipController? CreateVip()
    {
        if (_staticModel is null) return null;

        Debug.Log("#Vip# Creating new vip.");
        CurrentVip = factory.Create(new VipModel(_staticModel));
        CurrentVip.BindView(_viewProvider.GetVipView());
        CurrentVip.Initialize();
        return CurrentVip;
    }

    /// <summary>
    /// Leaves CurrentVip pointing at the disposed VIP; Tick calls CreateVip straight afterwards to
    /// overwrite it.
    /// </summary>
    public void RemoveVip(VipController vip) => vip.Dispose();
}
