/*
 * Clears the tap filter and both touch callbacks that FilterInput sets, as a graph action or
 * through the static Unfilter, which FinishTutorial calls when a run ends.
 */
using Brantol.Core.Game.UI;

namespace brantol.tutorial.actions;

/// <summary>Lets the player tap anything again.</summary>
public sealed class UnfilterInput : TutorialControllerAction
{
    public static void Unfilter(FilteredInputModule inputModule)
    {
        (inputModule.clickableObject, inputModule.clickableWithoutCallbackObjects) = (null, null);
        inputModule.onTouchUnhandled = inputModule.onTouchHandled = null;
    }

    protected override void OnEnter()
    {
        Unfilter(Controller.inputModule);
        Finish();
    }
}
