namespace Brantol.Core;

/// <summary>A pack sold in the store, with up to three contents.</summary>
public class InAppStaticModel
{
    private const string NoContent = "-";

    public string id = "";
    public int pseudoprice;
    public string code = "";
    public string sku = "";
    public string? resource1;
    public int amount1;
    public string? resource2;
    public int amount2;
    public string? resource3;
    public int amount3;
    public string? gacha;
    public string? event_name;
    public bool show_in_shop;
    public string[]? fill_warehouses;

    /// <summary>Only "-" marks an unused content: a missing name counts as one.</summary>
    public int GetResourcesCount() => resource3 != NoContent ? 3 : resource2 != NoContent ? 2 : resource1 != NoContent ? 1 : 0;

    public string? GetResourceType(int index) => index switch { 0 => resource1, 1 => resource2, 2 => resource3, _ => null };

    public int GetResourceAmount(int index) => index switch { 0 => amount1, 1 => amount2, 2 => amount3, _ => 0 };

    public bool IsWarehouseFilled(string resourceName) => fill_warehouses?.Contains(resourceName) ?? false;
}
