/*
 * Formats design, resource, error and business records for the development log. Unlike the
 * adapters that consult AnalyticsSettings, it writes whether or not analytics are enabled.
 */
namespace Brantol.Analytics;

/// <summary>Writes records as lines of the development log.</summary>
public sealed class EditorAnalyticsProvider : AnalyticsProvider
{
    public override bool SendEvent(IEvent? analyticsEvent)
    {
        var line = analyticsEvent switch
        {
            DesignEvent design => Describe(design),
            ResourceEvent resource => $"[Resource -> {(resource.OperationType == ResourceEvent.EType.Addition ? '+' : '-')}"
                + $"{resource.ResourceAmount} {resource.ResourceType} in {resource.ItemId} ({resource.ItemType})",
            ErrorEvent error => $"[Error -> {error.Name}: {error.Message}",
            BusinessEvent business =>
                $"[Business -> Purchased {business.ItemId} ({business.ItemType}) for {business.PriceString} ",
            _ => null,
        };
        // Other records, and null, are reported as not handled, so the result tells whether a line
        // was written.
        if (line is null) return false;

        Debug.Log("#Analytics# " + line);
        return true;
    }

    /// <summary>
    /// Category Shop, name Open, parameter id with 3 and value 2 give [Design -&gt; Shop/Open],
    /// then id:3 and 2 on lines of their own. Null parts add nothing.
    /// </summary>
    private static string Describe(DesignEvent design)
    {
        var path = string.Join('/', [.. design.Categories ?? [], design.Name]);
        var parameters = string.Concat(design.Parameters?.Select(parameter => $"\n{parameter.Key}:{parameter.Value}") ?? []);
        return $"[Design -> {path}]{parameters}{(design.Value is { } value ? $"\n{value}" : "")}";
    }
}
