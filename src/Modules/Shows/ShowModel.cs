namespace Brantol.Kes.Modules.Shows;

/// <summary>The live state of a show.</summary>
public sealed class ShowModel(string id, ShowStaticModel staticModel)
{
    /// <summary>The same as its room's.</summary>
    public string Id { get; } = id;

    public ShowStaticModel StaticModel { get; } = staticModel;

    /// <summary>How long before the start each type of worker heads for the room.</summary>
    public IReadOnlyDictionary<string, int> AnticipationTimes { get; } = ReadAnticipations(staticModel);

    /// <summary>The outcome of the last emission, if there has been one.</summary>
    public ShowIncomeSummary? IncomeSummary { get; set; }

    public string SongName => "jingle_" + StaticModel.type.ToLowerInvariant();

    // The content check reports a type given twice; here the first one stands rather than the show failing.
    private static Dictionary<string, int> ReadAnticipations(ShowStaticModel template)
    {
        var times = new Dictionary<string, int>();
        foreach (var (type, time) in template.anticipationTypes.Zip(template.anticipationTimes)) times.TryAdd(type, time);
        return times;
    }

    public sealed class Factory : Factory<string, ShowStaticModel, ShowModel>;
}
