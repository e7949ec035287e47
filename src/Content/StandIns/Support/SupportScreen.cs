/*
 * Builds a tabbed help overlay whose two entry points both call Open and differ only in the tab
 * they select. Open builds every page at once, question cards from the text table or the stored
 * messages with an entry form, and then switches between them by activating one page. A new
 * message goes to the file of SupportMessages and straight into the visible list, which isn't read
 * again while the screen is open.
 */
using Brantol.Help;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.StandIns;

/// <summary>The support desk: answers by section, and messages that stay on this machine.</summary>
internal sealed class SupportScreen : ISupportScreen
{
    private const string Table = "HELP";
    /// <summary>
    /// Doubles as the text key of the tab and as the test that gives a section the conversation
    /// page instead of answers.
    /// </summary>
    private const string Messages = "MESSAGES";

    /// <summary>
    /// The order here is the order of the tabs, and the first entry is the fallback selection.
    /// </summary>
    private static readonly (string Id, Sprite Icon)[] Sections =
    [
        ("BASICS", Icons.Camera), ("MONEY", Icons.Money), ("GEMS", Icons.Gem), ("DATA", new("service_shield")),
        (Messages, new("service_letter")),
    ];

    public void ShowFaqs(string? section) => Open(section);

    public void ShowConversation() => Open(Messages);

    private static void Open(string? section)
    {
        var body = Overlay.Open(nameof(SupportScreen)).Frame("UI_SUPPORT_TITLE", 1700, 1240).Body;
        var tabs = body.Row(12, new Insets(32, 0));
        List<(TabLook Tab, UiNode Page)> pages = [];
        foreach (var (id, icon) in Sections)
        {
            // A copy for each tab: the handler runs later, when pages.Count has grown to 5, so it
            // can't read the count itself.
            var index = pages.Count;
            var tab = tabs.Tab(id + "Tab", Texts.Get(id, Table), icon);
            tab.Button.Clickable().Clicked += () => Select(index);

            var page = body.Column().Named(id).Grow();
            if (id == Messages) AddConversation(page);
            else AddAnswers(page, id);
            pages.Add((tab, page));
        }

        // Runs after the loop, because Select walks the filled list. FindIndex gives -1 for null
        // or an unknown section, which Max turns into 0, the BASICS tab; MONEY gives 1.
        Select(Math.Max(Array.FindIndex(Sections, each => each.Id == section), 0));

        void Select(int index)
        {
            for (var i = 0; i < pages.Count; i++)
            {
                pages[i].Tab.Show(i == index);
                pages[i].Page.SetActive(i == index);
            }
        }
    }

    private static void AddAnswers(UiNode page, string section)
    {
        var list = page.ScrollList(14).Content;
        // Counts from 1 and stops at the first missing question, so the numbers must have no gap:
        // with 1, 2 and 4 in the table, only 1 and 2 appear.
        for (var i = 1; Texts.Find($"{section}_{i}_QUESTION", Table) is { } question; i++)
        {
            var card = list.Card().AsColumn(8, new Insets(32, Theme.Padding));
            card.Line(question, TextStyle.Heading).Named("Question");
            card.Paragraph(Texts.Get($"{section}_{i}_ANSWER", Table), TextStyle.Body.In(Theme.Muted));
        }
    }

    private static void AddConversation(UiNode page)
    {
        var notice = page.Column(padding: new Insets(32, 0)).Panel(Theme.Tile).AsRow(Theme.Padding, Theme.Padding);
        notice.Icon(new Sprite("service_letter"), 96);
        notice.Paragraph(Texts.Format("MESSAGES_NOTICE", Table, SupportMessages.Path), TextStyle.Body).Named("Notice").Grow();

        var list = page.ScrollList(14).Content;
        foreach (var message in SupportMessages.Read()) AddMessage(list, message);

        var form = page.Row(padding: new Insets(32, 0, 32, 24));
        var box = form.Card("MessageField").Grow().AtLeast(0, Theme.ButtonHeight);
        box.AsColumn(0, new Insets(32, Theme.Padding), Align.Center);
        var field = box.Rect.Add(new TextField { Label = box.Paragraph(Texts.Get("MESSAGES_HINT", Table), TextStyle.Body) });
        var keep = form.TextButton("KeepButton", Texts.Get("MESSAGES_KEEP", Table), Theme.Buy).Clickable();
        keep.Interactable = false;
        field.Edited += text => keep.Interactable = !string.IsNullOrWhiteSpace(text);
        keep.Clicked += () =>
        {
            // The text is stored and shown before the field is emptied, since both calls read it
            // from the field.
            SupportMessages.Add(field.Text);
            AddMessage(list, field.Text);
            field.Text = "";
            field.Label.Text = Texts.Get("MESSAGES_HINT", Table);
            keep.Interactable = false;
        };
    }

    private static void AddMessage(UiNode list, string message)
    {
        var card = list.Card().AsColumn(6, new Insets(32, Theme.Padding));
        // Rich text is off, so markup typed by the player appears as plain characters.
        card.Paragraph(message, TextStyle.Body).Named("Message").IsRich = false;
        card.Line(Texts.Get("MESSAGES_KEPT", Table), TextStyle.Caption);
    }
}
