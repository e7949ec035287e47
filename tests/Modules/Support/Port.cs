using System.Reflection;

namespace Brantol.Tests.Modules;

/// <summary>Stands in for a port that only the game layer implements: it notes each call, and answers as it is told to.</summary>
public class Port : DispatchProxy
{
    private readonly Dictionary<string, Func<object?[], object?>> _answers = [];
    private Func<string, object?[], object?>? _otherwise;

    /// <summary>The names of the members that were called, in order.</summary>
    public List<string> Calls { get; } = [];

    public static Port Bind<T>(Container container) where T : class
    {
        var port = Create<T, Port>();
        container.Rebind<T>().ToMethod(_ => port);
        return (Port)(object)port;
    }

    public Port Answer(string member, Func<object?[], object?> answer)
    {
        _answers[member] = answer;
        return this;
    }

    /// <summary>Answers all other members by name. Null stands for nothing, false or zero.</summary>
    public void Otherwise(Func<string, object?[], object?> answer) => _otherwise = answer;

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var member = targetMethod!.Name.Replace("get_", "", StringComparison.Ordinal);
        Calls.Add(member);
        if (_answers.TryGetValue(member, out var answer)) return answer(args ?? []);

        var type = targetMethod.ReturnType;
        if (_otherwise?.Invoke(member, args ?? []) is { } given) return given;
        if (type == typeof(void)) return null;
        if (_otherwise is null) throw new InvalidOperationException($"{member} has no answer.");

        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }
}
