/*
 * Builds and plays the animation of the card at the current index. The entrance comes first, then
 * either the fragments' progress, with gems after it if there was a surplus, or the gems alone,
 * and last the prompt that lets a tap through. The sequence is kept in a field so that a tap can
 * complete it early. Level-ups and the unlocking of touch happen in its callbacks, so they must
 * run even when it is skipped.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Cards;

namespace Brantol.Kes.Game.UI.Menus.GachaPrizes;

// The timeline of one card's reveal.
public sealed partial class GachaPrizesMenu
{
    private const string BubbleSound = "ui_bubble";
    private const float PopDuration = 0.35f;
    private const float PartDuration = 0.3f;
    private const float SweepDuration = 0.2f;

    /// <summary>
    /// Starts from zero whatever the node's scale is at the time; OutBack overshoots 1 before it
    /// settles there.
    /// </summary>
    private static ValueTween<Vector3> Pop(Node node, float duration) =>
        node.TweenScale(1, duration).From(Vector3.Zero).WithEase(Ease.OutBack);

    /// <summary>
    /// Needs an index inside the card array; callers check that before they call.
    /// </summary>
    private void ShowNextCard()
    {
        var card = _cards[_currentIndex];
        var gained = _result.cardFragments.GetValueOrDefault(card.id);
        // Stays false until the sequence's last callback, so a tap in between completes this
        // reveal instead of moving to the next card.
        _touchEnabled = false;
        FragmentsLabel.Text = Texts.Format("UI_FRAGMENTS", Texts.DefaultTable, gained);
        CardsAmount.Text = $"{_currentIndex + 1}/{_cards.Length}";
        StarInfoWidget.SetStar(card.staticModel);
        StarInfoWidget.SetLocked(false);
        // The previous card may have ended with the gems, which fade the card out and move it
        // aside, so the opacities and the position are put back here.
        SpotInfoTab.Alpha = FragmentsTab.Alpha = GemsInfoTab.Alpha = GemsIcon.Alpha = 0;
        Card.Alpha = CardContent.Alpha = 1;
        Card.Rect.AnchoredPosition = _cardPosition;

        _animation = Entrance((int)card.rarity);
        // A card with no entry in the fragments counts as 0 and goes straight to the gems, without
        // the progress bar.
        if (gained < 1)
        {
            _animation.AppendInterval(1).Append(GemsAnimation(card));
        }
        else
        {
            _animation.AppendInterval(0.5f)
                .Append(FragmentsTab.TweenAlpha(1, PartDuration))
                .Append(UpdateProgressAnimation(card, gained))
                .AppendInterval(0.25f);
            if (_result.extraValue.GetValueOrDefault(card.id) > 0) _animation.AppendInterval(1.5f).Append(GemsAnimation(card));
        }

        _animation.AppendInterval(0.15f).Append(Pop(TouchToContinueLabel, 0.5f)).AppendCallback(() => _touchEnabled = true);
    }

    /// <summary>
    /// The rarity is both an index and part of a sound's name: rarity 2 plays ShowParticles[2] and
    /// "gacha_prize_2". Each rarity in use therefore needs an entry in the array.
    /// </summary>
    private Sequence Entrance(int rarity) => Tween.Sequence().WithTarget(this)
        .AppendInterval(0.2f)
        .AppendCallback(() =>
        {
            ShowParticles[rarity].Play();
            SoundService.PlaySound($"gacha_prize_{rarity}");
            SoundService.PlaySound("spotlight");
        })
        .Append(Pop(Card.Node, PopDuration))
        .Join(StarInfoWidget.SpotlightAnimation())
        .AppendCallback(() => SoundService.PlaySound(BubbleSound))
        .Append(Pop(StarInfoTab, PartDuration))
        .Join(SpotInfoTab.TweenAlpha(1, PartDuration))
        .AppendCallback(() => SoundService.PlaySound(BubbleSound))
        .Append(Pop(StatsLayout, PartDuration));

    /// <summary>
    /// Plans the bar's steps from a local count, while the model changes later, in the LevelUp
    /// callbacks. With 5 fragments at level 2, 20 gained, and 10 and then 20 required, the bar
    /// fills to 10/10, the card levels up, and the bar stops at 15/20. Reaching the requirement
    /// exactly also levels up. A card at its maximum level gets an empty sequence.
    /// </summary>
    private Sequence UpdateProgressAnimation(CardModel card, int gained)
    {
        var sequence = Tween.Sequence();
        var fragments = card.fragments + gained;
        for (var level = card.level; level < card.MaxLevel; level++)
        {
            var required = card.GetRequiredFragmentsForLevel(level);
            if (fragments < required) return sequence.Append(StarInfoWidget.SetProgress(fragments, required, animated: true));

            sequence.Append(StarInfoWidget.SetProgress(required, required, animated: true)).AppendCallback(() => LevelUp(card));
            fragments -= required;
        }

        return sequence;
    }

    /// <summary>
    /// Runs once for each full bar as the sequence reaches it, and raises the model's level before
    /// the widget refreshes.
    /// </summary>
    private void LevelUp(CardModel card)
    {
        (card.level, card.fragments) = (card.level + 1, 0);
        StarInfoWidget.Refresh();
        LevelUpParticles.Play();
        SoundService.PlaySound("ui_win_resource");
    }

    private Sequence GemsAnimation(CardModel card)
    {
        // The texts are set while the sequence is being built, not when it gets here; they can't
        // be seen until GemsInfoTab fades in.
        GemsAmount.Text = $"{_result.extraGems.GetValueOrDefault(card.id)}";
        GemsDescription.Text =
            Texts.Format("UI_FRAGMENTS_RECYCLED", Texts.DefaultTable, _result.extraValue.GetValueOrDefault(card.id));
        // The card fades while it slides half the menu's width from its resting place: from 0 to
        // 500 if the menu is 1000 wide. The gems appear only after that.
        return Tween.Sequence()
            .Append(Card.TweenAlpha(0, SweepDuration))
            .Join(Card.Rect.TweenAnchoredPosition(Axis.Horizontal, _cardPosition.X + (Rect.Width / 2), SweepDuration))
            .Join(CardContent.TweenAlpha(0, SweepDuration))
            .AppendCallback(_effectsService.ShowGemsExplosion)
            .Append(GemsIcon.TweenAlpha(1, SweepDuration))
            .Join(Pop(GemsIcon.Node, PopDuration))
            .Append(GemsInfoTab.TweenAlpha(1, PartDuration));
    }
}
