/*
 * Builds a layer of hints over the menus, and a controller that runs the tour's graph. Build only
 * prepares them: the hints start hidden and the graph disabled, until TemplateScene's last entry
 * task takes up the returned controller.
 */
using Brantol.Core.Tutorial;
using Brantol.Engine.Graphs;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.BaseTemplate;

/// <summary>Builds the template's tutorial: its controller, and the hints that its graph shows.</summary>
internal static class TemplateTour
{
    private const int AboveTheMenus = 1000;

    public static TutorialController Build(UiNode canvas)
    {
        var screen = canvas.Box("Tour").Fill();
        screen.Add(new Canvas { OverrideSorting = true, SortingOrder = AboveTheMenus });

        Hint("WelcomeHint", "These screens show what the template gives a new game.")
            .TextButton("NextButton", "Next", Theme.Buy).Clickable();
        Hint("BuildingsHint", "Tap <b>Buildings</b>, and create the main building first.");

        var graph = screen.Add(new GraphRunner { Graph = "template/tour", Enabled = false });
        return screen.Add(new TutorialController { TutorialId = "tour", Fsm = graph });

        // The hints share one place at the bottom, so two shown together would cover each other.
        // The text grows to fill the card, which pushes a button added afterwards to the right
        // edge.
        Image Hint(string name, string text) => screen.Card(name).Sized(1400, 160).At(Anchor.Bottom, y: Theme.Margin).Hidden()
            .AsRow(padding: new Insets(44, 0)).With(card => card.Line(text, TextStyle.Body).Grow());
    }
}
