/*
 * Lays out a popup for filling one post, with three parts from top to bottom: the post's card, an
 * offer to hire someone new, and a list of candidates. Build creates them in that order and hands
 * them to an EmployeesMenu. PostCard builds the card in both its vacant and its assigned form, and
 * Candidate is the template for a card in the list. The list has one section for free people and
 * one for those already taken.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Employees;

namespace Brantol.Kes.Content.Screens;

/// <summary>One post of a show, the ways to find someone new for it, and everyone who could take it.</summary>
public static class EmployeesMenuScreen
{
    public static EmployeesMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(EmployeesMenu), null, 1240, ScreenFrames.TallPopup).ClosingOnBackdrop();
        var head = frame.Body.Column(padding: ZoneParts.Sides);
        var post = PostCard(head.Box("Post"));

        var offer = head.Card("Offer").AsRow(padding: Theme.Gap);
        // The badge hangs 20 outside the button's top left corner and starts hidden; the button
        // holds it as its notification badge.
        var info = offer.RoundButton("InfoButton", Icons.Info, Theme.Selected).AsButton();
        (info.NotificationBadge, info.NotificationColor) = (info.Badge().At(Anchor.TopLeft, -20, 20).Hidden().Rect, Color.White);
        offer.Prose("UI_STAFF_HIRE_PITCH", TextStyle.Caption).Grow();
        var headhunter = offer.HeadhunterButton();
        var hire = offer.Price("HireButton", "UI_STAFF_HIRE_NEW");
        hire.OnClickedFx = hire.Sparks();

        var list = frame.Body.ScrollList(32);
        // Free candidates come first because their section is made first. NobodyHint joins the
        // same content later, in the initializer, and so stands after both sections.
        var (free, taken) = (list.Content.Section("UI_STAFF_FREE"), list.Content.Section("UI_STAFF_TAKEN"));
        return frame.Root.Add(new EmployeesMenu
        {
            MenuAnimation = frame.PopUp(),
            CloseButton = frame.Close,
            ShowHeader = true,
            BackgroundParallax = frame.Parallax(),
            Title = frame.Title,
            AssignEmployeeInfoWidget = post,
            InfoButton = info,
            HireButton = hire,
            HeadhunterButton = headhunter,
            FxButonBar = headhunter.Shine(),
            ScrollRect = list,
            UnassignedPanel = free.Panel,
            UnassignedContainer = free.Cards,
            AssignedPanel = taken.Panel,
            AssignedContainer = taken.Cards,
            NobodyHint = list.Content.Prose("UI_STAFF_NOBODY", TextStyle.Caption, Align.Center).High(320).Rect,
            WidgetBlueprint = ZoneParts.Template("Candidate", Candidate),
        });
    }

    /// <summary>
    /// The vacant and the assigned row share one card, and the widget holds each as a separate
    /// content node. Nodes go on the card, but the widget itself goes on the outer node.
    /// </summary>
    private static AssignEmployeeInfoWidget PostCard(UiNode node)
    {
        var card = node.AsStaffCard().AsColumn(0, Theme.Gap);
        var vacant = card.Row().Named("Vacant");
        var (title, text) = vacant.Vacancy();
        var assigned = card.Row().Named("Assigned");
        var (parts, show) = assigned.Person(card);
        // The camera icon is what makes sign.Picture non-null further down; a pill made without an
        // icon would break that assumption.
        var sign = vacant.Pill("", Theme.Bar, Icons.Camera, 64);

        // The show's name has a label in each of the two rows, so both go into ShowNameLabels and
        // the name is there whichever row is visible.
        return node.Add(new AssignEmployeeInfoWidget
        {
            Parts = parts,
            ShowNameLabels = [show, sign.Label],
            AssignedContent = assigned,
            QuitButton = assigned.CardButton("QuitButton", "UI_STAFF_RELEASE", Theme.Alert),
            UnassignedContent = vacant,
            UnassignedSpotIcon = sign.Picture!,
            JobTitleLabel = title,
            Description = text,
        });
    }

    private static void Candidate(UiNode node)
    {
        var card = node.AsStaffCard().AsRow(padding: Theme.Gap);
        // The returned label serves twice: its node is the tab shown for someone taken, and the
        // label itself holds the text.
        var (parts, place) = card.Person(card);
        var free = card.Row().Named("Free");
        // Fire and assign sit inside the Free row and so are switched with it. The reassign button
        // is put on the card itself, because it must not vanish along with that row.
        node.Add(new StaffInfoWidget
        {
            Parts = parts,
            Background = card,
            BackgroundColorAssigned = StaffCards.TakenColor,
            BackgroundColorUnassigned = StaffCards.FreeColor,
            AssignedTab = place.Rect,
            AssignedLabel = place,
            NotAssignedTab = free,
            FireButton = free.CardButton("FireButton", "UI_STAFF_FIRE", Theme.Alert),
            AssignButton = free.CardButton("AssignButton", "UI_STAFF_ASSIGN", Theme.Buy),
            ReAssignButton = card.CardButton("ReassignButton", "UI_STAFF_MOVE_HERE", Theme.Selected),
        });
    }
}
