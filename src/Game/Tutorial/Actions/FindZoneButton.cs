using Brantol.Engine.Graphs;
using Brantol.Kes.Game.UI.Menus.Zone;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Stores the name of a child zone's button in the zone screen, and tells what is left to do with it.</summary>
public sealed class FindZoneButton : TutorialAction
{
    public Var<string> zoneId = new();
    public Var<string> buttonNameOutput = new();
    public GraphEvent canBeSelectedEvent;
    public GraphEvent alreadySelectedEvent;
    public GraphEvent alreadyBuiltEvent;
    public GraphEvent notFoundEvent;

    [Inject] private readonly ZoneMenu _zoneMenu = null!;

    protected override void Act()
    {
        var button = _zoneMenu.FindZoneButton(zoneId);
        if (button is not null) buttonNameOutput.Value = button.Node.Name;

        Send(button switch
        {
            null => notFoundEvent,
            { Zone.Model.Level: > 0 } => alreadyBuiltEvent,
            { IsSelected: true } => alreadySelectedEvent,
            _ => canBeSelectedEvent,
        });
    }
}
