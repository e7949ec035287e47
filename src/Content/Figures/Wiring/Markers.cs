/*
 * Describes, as blueprints, the alert bubbles, particle effects, job circle and building sign.
 * Each recipe first makes the child nodes and widgets, then adds one view component that is handed
 * references to them. Alert and Effect are the shared recipes behind the two collections. What a
 * bubble shows is settled by position in its list of pictures, so the order of those names matters
 * as much as their spelling.
 */
using Brantol.Engine.Animation;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.TimedJobs;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Content.Figures;

/// <summary>The blueprints of what floats over the studio: bubbles, effects and signs of progress.</summary>
public static class Markers
{
    private const float PersonBubbleSize = 1.15f;
    private const float RoomBubbleSize = 1.8f;

    /// <summary>
    /// Moves the child by its name, which must stay the same as the one Alert gives it. The rise is
    /// in fixed units, so small and large bubbles bob equally far.
    /// </summary>
    private static readonly Clip Bob =
        new Clip("Bob", 1.4f, loops: true).Move("Bubbles", t => new(0, 0.16f * Curves.Bounce(t), 0));

    /// <summary>By pool id. The pictures are in the order of each caller's alert types.</summary>
    public static IReadOnlyDictionary<string, Blueprint> Alerts { get; } = new[]
    {
        Alert(KesPeopleAlertsSubController.ALERT_POOL_ID, PersonBubbleSize,
            "default", "annoyed", "angry", "dirty_room", "dressing_rooms_full", "could_not_eat", "could_not_sit",
            "salary_not_received", "not_enough_time", "dressing_room_stars", "dirty_show"),
        Alert("DressingRoomAlert", RoomBubbleSize, "missing_host"),
        Alert(ShowAlertSubController.PoolId, RoomBubbleSize, "missing_employees", "employees_late", "can_hire"),
        Alert(ShowStoreAlertSubController.PoolId, RoomBubbleSize, "show_available"),
    }.ToDictionary(blueprint => blueprint.Name);

    /// <summary>
    /// Each entry passes a function that makes an emitter, not an emitter, so every node built from
    /// the blueprint gets one of its own.
    /// </summary>
    public static IReadOnlyList<Blueprint> Particles { get; } =
    [
        Effect(ParticleNames.PeopleHappy, height: 1.7f, () => new()
        {
            Sprite = new("fx_heart"), Duration = 0.5f, Burst = 2, Rate = 6, Lifetime = 1.1f,
            Area = new(0.3f, 0.1f, 0.3f), Velocity = new(0, 1.2f, 0), Scatter = new(0.5f, 0.3f, 0.5f),
            StartSize = 0.25f, EndSize = 0.55f,
        }),
        Effect(ParticleNames.PeopleAngry, height: -0.2f, () => new()
        {
            Sprite = new("fx_temper"), Loop = true, Rate = 2, Lifetime = 0.9f,
            Area = new(0.35f, 0.05f, 0.35f), Velocity = new(0, 0.4f, 0), StartSize = 0.25f, EndSize = 0.55f,
        }),
        Effect(ParticleNames.MoneyBurst, height: 1.4f, () => new()
        {
            Sprite = Icons.Money, Duration = 0.2f, Burst = 10, Lifetime = 1.1f,
            Velocity = new(0, 4.2f, 0), Scatter = new(2.2f, 1, 2.2f), Gravity = 7, StartSize = 0.45f, EndSize = 0.7f,
        }),
    ];

    /// <summary>The circle over a running job.</summary>
    public static Blueprint JobCircle { get; } = new("JobCircle", node =>
    {
        var dial = node.AddChild("Dial", new Vector3(0, 2.5f, 0));
        var ring = dial.Add(new ProgressRing { Size = 0.7f });
        var widget = dial.Add(new ProgressCircleWidget { FillRenderer = ring, VisibleSize = 1 });
        // The dial starts both shrunk to nothing and inactive, so a new circle shows nothing. Only
        // this child is switched off: the TimedJobView sits on the root, which stays active.
        dial.LocalScale = Vector3.Zero;
        dial.SetActive(false);
        node.Add(new TimedJobView { ProgressWidget = widget });
    });

    /// <summary>The sign over a zone that is being built. Its pool's container must be on a canvas.</summary>
    public static Blueprint BuildProgress { get; } = new("BuildProgress", () =>
    {
        // With the pivot at the bottom, the sign stands on its position and extends upwards from
        // it.
        var sign = new UiNode("BuildProgress").Sized(340, 124).With(it => it.Pivot = Anchor.Bottom);
        var card = sign.Shape(Theme.Bar.WithAlpha(0.92f), Theme.CardRadius).Fill().AsColumn(6, new Insets(22, 14), Align.Center);
        var name = card.Line("", TextStyle.Strong.In(Color.White), Align.Center);
        var row = card.Row(12);
        var bar = row.ProgressBar(track: Theme.Band).Grow();
        var time = row.Line("", TextStyle.Tag.In(Theme.Progress), Align.End);
        // Added last, because it needs the labels and the bar made above. Both labels are empty
        // until a text is set.
        sign.Add(new KesZoneBuildJobView { NameLabel = name, RemainingTimeLabel = time, ProgressSlider = bar });
        return sign;
    });

    /// <summary>
    /// The pool id doubles as the blueprint's name, by which Alerts is keyed, so two alerts with
    /// one id would make ToDictionary throw.
    /// </summary>
    private static Blueprint Alert(string poolId, float size, params string[] pictures) => new(poolId, node =>
    {
        // Raised, so that a bubble grows out of the tip of its tail.
        var bubbles = node.AddChild("Bubbles", new Vector3(0, size * 0.6f, 0));
        // Keeps the order of the names: for people, "default" is visual 0, "angry" is 2 and
        // "dirty_show" is 10. A name put in the middle shifts all those after it. Each name also
        // picks its sprite, as "angry" picks bubble_angry.
        Node[] visuals =
            [.. pictures.Select(name =>
                bubbles.AddChild(name).Add(new SpriteRenderer { Sprite = new($"bubble_{name}"), Size = size }).Node)];
        // All pictures sit in the same place, so they start hidden and do not cover one another.
        foreach (var visual in visuals) visual.SetActive(false);

        node.Add(new ClipPlayer { Clip = Bob, PlayOnEnable = true });
        node.Add(new AlertView { Visuals = visuals, SequenceTime = 0.35f });
    });

    /// <summary>
    /// The height lifts the emitter's child node, not the root, so the pooled node itself can be
    /// placed right at its target.
    /// </summary>
    private static Blueprint Effect(string name, float height, Func<ParticleEmitter> emitter) => new(name, node =>
        node.Add(new PooledParticle { Emitter = node.AddChild("Emitter", new Vector3(0, height, 0)).Add(emitter()) }));
}
