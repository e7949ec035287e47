namespace Brantol.Kes.Content.StandIns;

/// <summary>A commercial for a product that does not exist. Its pictures and texts are named after its id.</summary>
internal sealed record Commercial(string Id, Color Backdrop)
{
    public const int Lines = 3;

    public static IReadOnlyList<Commercial> All { get; } =
    [
        new("soda", Color.Hex(0x1596a8)),
        new("sock", Color.Hex(0x7a4fd6)),
        new("sofa", Color.Hex(0xe0703a)),
    ];

    public Sprite Product => new($"commercial_{Id}");

    /// <summary>What drifts up behind the product.</summary>
    public Sprite Confetti => new($"commercial_{Id}_bit");

    public string Text(string part) => Texts.Get($"UI_COMMERCIAL_{Id.ToUpperInvariant()}_{part}");
}
