/*
 * Looks the card up by zone id and copies its two button names into graph variables, so that later
 * actions can find the buttons by name.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.UI.Menus.Zone;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Stores the names of the two buttons on a phone's card, which it can first make unique.</summary>
public sealed class FindTelephonistInfoWidget : TutorialAction
{
    public Var<string> zoneId = new();
    public Var<string> buildButtonNameOutput = new();
    public Var<string> upgradeButtonNameOutput = new();
    public bool renameButton;
    public Var<string> buildButtonNewName = new();
    public Var<string> upgradeButtonNewName = new();

    [Inject] private readonly ZoneMenu _zoneMenu = null!;

    protected override void Act()
    {
        // Without a card the outputs keep their old values, and the action still finishes.
        if (_zoneMenu.FindTelephonistInfoWidget(zoneId) is not { } card) return;

        if (renameButton)
        {
            card.BuildButton.Node.Name = buildButtonNewName;
            card.UpgradeButton.Node.Name = upgradeButtonNewName;
        }

        // Read after the renaming, so that the outputs hold the new names when renameButton is
        // set.
        buildButtonNameOutput.Value = card.BuildButton.Node.Name;
        upgradeButtonNameOutput.Value = card.UpgradeButton.Node.Name;
    }
}
