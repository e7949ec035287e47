using System.Reflection;

namespace Brantol.Tests.Modules;

/// <summary>Stands in for a port that only the game layer implements: it notes each call, and answers as it is told to.</summary>
public class Port : DispatchProxy
{
    private readonly Dictionary<string, Func<object?[], object?>> _answers = [];

    /// <summary>The names of the members that were called, in order.</summary>
    public List<string> Calls { get; } = [];

    public static Port Bind<T>(Container container) where T : class
    {
        var port = Create<T, Port>();
        container.Bind<T>().ToMethod(_ => port);
        return (Port)(object)port;
    }

    public Port Answer(string member, Func<object?[], object?> answer)
    {
        _answers[member] = answer;
        return this;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var member = targetMethod!.Name.Replace("get_", "", StringComparison.Ordinal);
        Calls.Add(member);
        if (_answers.TryGetValue(member, out var answer)) return answer(args ?? []);

        return targetMethod.ReturnType == typeof(void) ? null : throw new InvalidOperationException($"{member} has no answer.");
    }
}
