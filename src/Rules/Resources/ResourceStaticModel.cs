namespace brantol.resources;

/// <summary>The definition of a resource, with the table that prices it in the premium currency.</summary>
public class ResourceStaticModel
{
    public string id = "";
    public string? resource;
    public bool is_worker;
    public int initial;
    public bool premium;
    public bool is_primary;
    public bool interpolate_conversion;
    public int[]? premium_conversion_range;
    public int[]? premium_conversion_value;
    public string? icon;
    public int min_warehouse_capacity;
}
