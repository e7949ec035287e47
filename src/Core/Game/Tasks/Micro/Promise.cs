namespace Brantol.Tasking;

/// <summary>Work that can be given follow-up steps before it is run.</summary>
public interface Promise
{
    void Run();

    Promise Then(Action thenAction);
}
