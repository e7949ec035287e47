using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Content.Figures;

/// <summary>A kind of person, its graph under <c>people/</c>, and its looks by blueprint and icon suffix.</summary>
public sealed record Role(KesPeopleType Type, string Graph, IReadOnlyList<(string Suffix, Look Look)> Looks);
