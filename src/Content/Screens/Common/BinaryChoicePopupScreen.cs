/*
 * Builds a popup that asks a question with two answers, and hands the message label, both answer
 * buttons and the close button to a BinaryChoicePopup component, with no click handlers attached
 * here.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Popups.Common;

namespace Brantol.Kes.Content.Screens;

/// <summary>A question with a yes and a no.</summary>
public static class BinaryChoicePopupScreen
{
    public static BinaryChoicePopup Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(BinaryChoicePopup), "UI_QUESTION_TITLE", width: 960);
        var message = frame.Message("hud_question");
        // The row is made after the message, so it sits below it. The buttons join it as the
        // initializer runs, No before Yes.
        var answers = frame.Body.Row(justify: Align.Center);
        return frame.Root.Add(new BinaryChoicePopup
        {
            BlackBackground = frame.Background,
            BackgroundParallax = frame.Parallax(),
            Container = frame.Content,
            CloseButton = frame.Close,
            MessageLabel = message,
            NoButton = answers.ActionButton("NoButton", "UI_ANSWER_NO", Theme.Muted, Icons.Close).Wide(320),
            YesButton = answers.ActionButton("YesButton", "UI_ANSWER_YES", Theme.Buy, Icons.Check).Wide(320),
        });
    }
}
