using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Root;
using Brantol.Kes.Game.UI.Cover;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Currency;
using Brantol.Time;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.NightSkipper;

/// <summary>Jumps to the end of the night behind a black cover, and pays the balance of the hours skipped.</summary>
public sealed class NightSkipperService : INightSkipperService
{
    private const float FadeDuration = 0.5f;

    [Inject] private readonly GameSystem _game = null!;
    [Inject] private readonly IKesCurrencyController _currency = null!;
    [Inject] private readonly KesCurrencyBalanceService _balance = null!;
    [Inject] private readonly ICoverService _cover = null!;
    [Inject] private readonly ITimeService _clock = null!;
    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly INightSkipperEventsListener _listener = null!;
    private Announcement _announced;
    private bool _isSkipping;

    private enum Announcement { None, Start, End }

    public int[] NightTimes { get; private set; } = [];

    private NightWindow? Night => NightTimes is [var start, var end, ..] ? new NightWindow(start, end) : null;

    private bool HasNightSkipStarted => Night?.Contains(_clock.GameTime) == true;

    public void Initialize()
    {
        _announced = Announcement.None;
        _isSkipping = false;
    }

    public void Dispose() { }

    public void RefreshCityData() => NightTimes = _cities.CurrentLoadedCity?.Model.staticModel.skipNightTime ?? [];

    public void Tick(float deltaTime)
    {
        if (Night is not { } night) return;

        if (HasNightSkipStarted && _announced != Announcement.Start)
        {
            _listener.OnSkipNightStart();
            _announced = Announcement.Start;
        }

        if (night.End < _clock.GameTime && _announced != Announcement.End)
        {
            _listener.OnSkipNightEnd();
            _announced = Announcement.End;
        }
    }

    public void SkipNight()
    {
        // The clock runs on during the video, and counting to an end that has passed would pay for a whole day.
        if (_isSkipping || Night is not { } night || !HasNightSkipStarted) return;

        _isSkipping = true;
        var timeLeft = TimeService.CalculateDuration(_clock.GameTime, night.End);
        var hourlyBalance = _balance.CalculateCurrencyBalance();
        _cover.ShowBlackCover(FadeDuration, () =>
        {
            var isStillNight = HasNightSkipStarted;
            if (isStillNight) JumpTo(night.End, timeLeft);

            _cover.HideCover(FadeDuration, () =>
            {
                _isSkipping = false;
                if (isStillNight) Pay(hourlyBalance, timeLeft);
            });
        });
    }

    private void JumpTo(int gameTime, int duration)
    {
        _listener.OnNightSkipped((int)_clock.ConvertUnifiedDurationToRealSeconds(duration));
        _clock.SetGameTime(gameTime);
        _game.RestartAllPeopleFSMs();
    }

    private void Pay(double hourlyBalance, int duration) => _currency.AddMoneyWithTag(
        NightWindow.CalculateProfits(hourlyBalance, duration, _currency.GetMoney()), Texts.Get("UI_SKIP_NIGHT_TAG"));
}
