using Brantol.Engine.Graphs;

namespace brantol.tutorial.actions;

/// <summary>Lets the player tap only the named elements, and tells the graph whether a tap found the main one.</summary>
public sealed class FilterInput : TutorialControllerAction
{
    // No element has this name, so by default every tap is refused.
    public Var<string> clickableObject = new("fdsagdfhgfdhdgasd");
    public Var<List<string>> clickableWithoutCallbackObjects = new();

    protected override void OnEnter()
    {
        var input = Controller.inputModule;
        input.clickableObject = clickableObject.Value;
        input.clickableWithoutCallbackObjects = [.. clickableWithoutCallbackObjects.Value];
        input.onTouchUnhandled = () => Runner.Send("OnTouchUnhandled");
        input.onTouchHandled = () => Runner.Send("OnTouchHandled");
        Finish();
    }
}
