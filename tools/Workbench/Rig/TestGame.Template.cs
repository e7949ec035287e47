using Brantol.Engine.UI;

namespace Brantol.Workbench;

public sealed partial class TestGame
{
    /// <summary>Plays the template's tutorial, which ends on its building screen.</summary>
    public TestGame FinishTour() =>
        WaitFor("NextButton").Tap("NextButton").Tap("BuildingsButton").WaitFor("CreateButton").Settle();

    /// <summary>Goes from whichever of the template's screens is open to another, by the name of its button.</summary>
    public TestGame OpenExample(string name)
    {
        if (!CanTap($"{name}Button")) Back();
        return WaitFor($"{name}Button").Advance(0.1f).Tap($"{name}Button").Advance(0.4f);
    }

    public TestGame PickBuilding(string templateId)
    {
        Tap("TemplatePicker").Step();
        var row = FindAll("TemplatePicker/Label").Last(label => label.Get<Label>()?.Text == templateId);
        TapScreen(row.ScreenRect.Center);
        return this;
    }

    /// <summary>Lets the server answer what has been sent.</summary>
    public TestGame Settle() => Step(12);
}
