/*
 * Builds the particle effects for rewards and finished builds and hands them to one
 * ResourcesEffectsService. Money and gems each get a flight and an explosion on the canvas layer,
 * while the build burst hangs under the scene's root. The header must be built first, because the
 * flights end at its labels.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The notes and gems that fly to the header, and the bursts that go with a reward or a finished build.</summary>
public static class RewardEffects
{
    public static ResourcesEffectsService Build(UiNode layer, KesHeader bar, Node root) => layer.Add(new ResourcesEffectsService
    {
        UiCanvas = layer,
        MoneyFlight = Flight(layer, bar.MoneyLabel, Icons.Money),
        GemsFlight = Flight(layer, bar.GemsLabel, Icons.Gem),
        MoneyExplosion = Explosion(layer, Icons.Money),
        GemsExplosion = Explosion(layer, Icons.Gem),
        BuildExplosion = root.AddChild("BuildExplosion").Add(new ParticleEmitter
        {
            Burst = 24,
            Lifetime = 0.8f,
            Area = new Vector3(1.2f, 0.4f, 1.2f),
            Velocity = new Vector3(0, 5, 0),
            Scatter = new Vector3(2.5f, 1.5f, 2.5f),
            Gravity = 9,
            StartSize = 0.32f,
            EndSize = 0.05f,
            Colors = [Color.White, Theme.Progress, Theme.Selected],
        }),
    });

    /// <summary>
    /// Makes its own pair of emitters for each resource, so money and gems can fly at the same
    /// time.
    /// </summary>
    private static RewardFlight Flight(UiNode layer, Label counter, Sprite sprite)
    {
        // The trail loops until it is stopped. At 30 a second, each living 0.45 seconds, it keeps
        // about 13 sprites in the air.
        var trail = layer.Box("Trail").At(Anchor.Center).Add(new UiParticles
        {
            Sprite = sprite,
            Burst = 4,
            Rate = 30,
            Loops = true,
            Size = 72,
            Speed = 260,
            Gravity = 0,
            Lifetime = 0.45f,
        });
        // A child of the counter's label, so the end of the flight follows the header wherever its
        // layout puts it.
        var target = counter.Box("Target").At(Anchor.Left).Add(new UiParticles { Sprite = sprite, Size = 48 });
        return new RewardFlight(trail, target);
    }

    private static UiParticles Explosion(UiNode layer, Sprite sprite) => layer.Box("Explosion").At(Anchor.Center)
        .Add(new UiParticles { Sprite = sprite, Burst = 32, Size = 96, Speed = 1300, Gravity = 1500, Lifetime = 1.1f });
}
