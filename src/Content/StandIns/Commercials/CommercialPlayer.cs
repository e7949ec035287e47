/*
 * Runs a commercial from one clock, _time, which each update advances before Draw sets the pieces
 * from it. No piece is moved step by step, so a pose depends on the time alone. After 6 seconds
 * the commercial counts as watched, and a second later OnEnded is called.
 */
namespace Brantol.Kes.Content.StandIns;

/// <summary>Moves the pieces of a commercial, and counts down to its reward.</summary>
internal sealed class CommercialPlayer : Component
{
    private const float Duration = 6;
    private const float ThanksDuration = 1;
    private const float LineInterval = 1.4f;

    private float _time;
    /// <summary>
    /// No countdown reaches -1, so the first Draw is sure to write the text.
    /// </summary>
    private int _secondsShown = -1;

    public required UiNode Rays { get; init; }
    public required Image[] Confetti { get; init; }
    public required UiNode Product { get; init; }
    public required CanvasGroup[] Lines { get; init; }
    public required Label Countdown { get; init; }
    public required Slider Bar { get; init; }
    public required Label CloseLabel { get; init; }
    public required Action OnEnded { get; init; }

    public bool IsWatched => _time >= Duration;

    protected override void OnCreated() => Draw();

    protected override void OnUpdate()
    {
        _time += Frame.Delta;
        Draw();
        if (_time >= Duration + ThanksDuration) OnEnded();
    }

    private void Draw()
    {
        Rays.LocalEulerAngles = new Vector3(0, 0, _time * -14);

        // It springs in, and then dances.
        var spring = 1 - (MathF.Exp(-5 * _time) * MathF.Cos(11 * _time));
        var squash = 0.03f * MathF.Sin(_time * 8);
        // The spring is 0 at the start, overshoots to about 1.24 after 0.29 seconds and settles at
        // 1. The squash widens the product while it shortens it.
        Product.LocalScale = new Vector3(spring + squash, spring - squash, 1);
        Product.LocalEulerAngles = new Vector3(0, 0, 6 * MathF.Sin(_time * 4));
        Product.AnchoredPosition = new Vector2(0, 26 * MathF.Abs(MathF.Sin(_time * 4)));

        for (var i = 0; i < Confetti.Length; i++)
        {
            var rise = ((_time * 0.28f) + (i * 0.618f)) % 1;
            // Needs at least two pieces, since a single one would divide zero by zero. Twelve
            // spread from -0.5 to 0.5, which is -400 to 400 below.
            var lane = ((float)i / (Confetti.Length - 1)) - 0.5f;
            var sway = 24 * MathF.Sin((_time * 3) + i);
            Confetti[i].Rect.AnchoredPosition = new Vector2((lane * 800) + sway, (rise - 0.5f) * 820);
            // Clear at both ends of the rise, which hides the jump back to the bottom.
            Confetti[i].Color = Color.White with { A = MathF.Sin(rise * MathF.PI) };
        }

        for (var i = 0; i < Lines.Length; i++) Lines[i].Alpha = Math.Clamp((_time - 0.4f - (i * LineInterval)) * 4, 0, 1);

        Bar.Value = MathF.Min(_time / Duration, 1);
        // Rounded up, so 5.2 seconds in still shows 1, and 0 comes just when IsWatched turns true.
        // That change of number is what lets the rewarded text through.
        ShowCountdown(Math.Max((int)MathF.Ceiling(Duration - _time), 0));
    }

    private void ShowCountdown(int seconds)
    {
        if (seconds == _secondsShown) return;

        _secondsShown = seconds;
        Countdown.Text =
            Texts.Format(IsWatched ? "UI_COMMERCIAL_REWARDED" : "UI_COMMERCIAL_COUNTDOWN", Texts.DefaultTable, seconds);
        if (IsWatched) CloseLabel.Text = Texts.Get("UI_COMMERCIAL_CLOSE");
    }
}
