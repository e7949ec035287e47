namespace Brantol.People;

/// <summary>The configuration of one kind of person.</summary>
public class PeopleStaticModel
{
    public string id = "";

    /// <summary>Names the pool that the person's view comes from.</summary>
    public string type = "";
}
