/*
 * Lays out a popup for giving a dressing room to a host: the room's card on top, an offer with the
 * room's stars and a headhunter button, and then a list of candidates. Build creates the frame,
 * the offer and the two list sections, and passes them to a HostsMenu. RoomCard fills the top card
 * in its vacant and assigned forms, and Candidate is the template for the list.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Employees;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens;

/// <summary>One dressing room, and every host and actor who could have it.</summary>
public static class HostsMenuScreen
{
    public static HostsMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(HostsMenu), null, 1240, ScreenFrames.TallPopup).ClosingOnBackdrop();
        var head = frame.Body.Column(padding: ZoneParts.Sides);
        // The box is made now to hold the place above the offer, but is filled only in the
        // initializer, because RoomCard needs the stars that are created in the offer.
        var room = head.Box("Room");
        var offer = head.Card("Offer").AsRow(Theme.Padding, Theme.Gap);
        // The stars are shown in the offer card yet belong to the AssignHostInfoWidget of the room
        // card, so they must exist before RoomCard is called.
        var stars = offer.FiveStars(44);
        offer.Prose("UI_STAFF_ROOM_PITCH", TextStyle.Caption).Grow();
        var headhunter = offer.HeadhunterButton();

        var list = frame.Body.ScrollList(32);
        // People without a room are listed above those who have one, following the order of these
        // two calls.
        var (free, taken) = (list.Content.Section("UI_STAFF_WITHOUT_ROOM"), list.Content.Section("UI_STAFF_WITH_ROOM"));
        return frame.Root.Add(new HostsMenu
        {
            MenuAnimation = frame.PopUp(),
            CloseButton = frame.Close,
            BackgroundParallax = frame.Parallax(),
            Title = frame.Title,
            AssignHostInfoWidget = RoomCard(room, stars),
            HeadhunterButton = headhunter,
            FxButonBar = headhunter.Shine(),
            ScrollRect = list,
            UnassignedPanel = free.Panel,
            UnassignedContainer = free.Cards,
            AssignedPanel = taken.Panel,
            AssignedContainer = taken.Cards,
            NobodyHint = list.Content.Prose("UI_STAFF_NO_HOSTS", TextStyle.Caption, Align.Center).High(320).Rect,
            WidgetBlueprint = ZoneParts.Template("Candidate", Candidate),
        });
    }

    /// <summary>
    /// Both forms of the card carry the room's name: the vacant title is one label and the one
    /// returned by Person is the other. The widget gets both, along with the two rows to switch
    /// between.
    /// </summary>
    private static AssignHostInfoWidget RoomCard(UiNode node, StarsCounterWidget stars)
    {
        var card = node.AsStaffCard().AsColumn(0, Theme.Gap);
        var vacant = card.Row().Named("Vacant");
        var (title, text) = vacant.Vacancy();
        var assigned = card.Row().Named("Assigned");
        var (parts, room) = assigned.Person(card);
        // The description is not handed to the widget, so its text is set here once and for all;
        // only the title next to it is left to be filled.
        text.Localized("UI_STAFF_ROOM_EMPTY_DESC");

        return node.Add(new AssignHostInfoWidget
        {
            Parts = parts,
            AssignedContent = assigned,
            DressingRoomNameLabelAssigned = room,
            QuitButton = assigned.CardButton("QuitButton", "UI_STAFF_MOVE_OUT", Theme.Alert),
            UnassignedContent = vacant,
            DressingRoomNameLabel = title,
            DressingRoomStars = stars,
        });
    }

    /// <summary>
    /// The label from Person is both the assigned tab, through its node, and the text in it. Both
    /// buttons are direct children of the card, with no row around them, so each is shown or hidden
    /// by itself.
    /// </summary>
    private static void Candidate(UiNode node)
    {
        var card = node.AsStaffCard().AsRow(padding: Theme.Gap);
        var (parts, place) = card.Person(card);
        node.Add(new HostInfoWidget
        {
            Parts = parts,
            Background = card,
            BackgroundColorAssigned = StaffCards.TakenColor,
            BackgroundColorUnassigned = StaffCards.FreeColor,
            AssignedTab = place.Rect,
            AssignedLabel = place,
            AssignButton = card.CardButton("AssignButton", "UI_STAFF_ASSIGN", Theme.Buy),
            ReAssignButton = card.CardButton("ReassignButton", "UI_STAFF_MOVE_HERE", Theme.Selected),
        });
    }
}
