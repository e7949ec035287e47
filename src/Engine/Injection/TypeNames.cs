namespace Brantol.Engine.Injection;

/// <summary>Spells a type as source code does, for messages.</summary>
internal static class TypeNames
{
    public static string Of(Type type)
    {
        var name = type.Name.Split('`')[0];
        if (type is { IsGenericParameter: false, DeclaringType: { } outer }) name = $"{outer.Name.Split('`')[0]}.{name}";
        return type.IsGenericType ? $"{name}<{string.Join(", ", type.GetGenericArguments().Select(Of))}>" : name;
    }
}
