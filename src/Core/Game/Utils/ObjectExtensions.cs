using System.Diagnostics.CodeAnalysis;

namespace Brantol.Utils;

/// <summary>A null test that can be passed as a method.</summary>
public static class ObjectExtensions
{
    public static bool IsNull([NotNullWhen(false)] this object? obj) => obj is null;
}
