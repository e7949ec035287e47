namespace Brantol.FSM;

/// <summary>A behaviour graph that its owner ticks by hand, with the graphs nested below it in the scene.</summary>
public interface IFsm
{
    string Name { get; }

    /// <summary>The name of the first enabled graph below this one, or "Main".</summary>
    string FsmEnabled { get; }

    IFsm? Parent { get; }

    bool IsEnabled { get; }

    /// <summary>Prepares the whole tree and leaves it disabled. Each graph injects its actions as it first starts.</summary>
    void Initialize();

    void Dispose();

    /// <summary>Updates each graph down the enabled chain, parent first. The graphs keep their own time.</summary>
    void Tick(float deltaTime);

    /// <summary>Enables this graph only.</summary>
    void Enable();

    /// <summary>Disables the graphs below, then this one.</summary>
    void Disable();

    /// <summary>Lets a subclass take what it needs from its owner.</summary>
    void SetReferences(object controller);

    /// <summary>Sends an event to the innermost enabled graph, and to no other.</summary>
    void SendEvent(string eventName);

    /// <summary>The global setters reach this graph and every graph below it, at any depth.</summary>
    void SetGlobalFloat(string parameterName, float value);

    void SetGlobalInt(string parameterName, int value);

    void SetGlobalString(string parameterName, string? value);

    void SetGlobalBool(string parameterName, bool value);

    void SetFloat(string parameterName, float value);

    void SetInt(string parameterName, int value);

    void SetString(string parameterName, string? value);

    void SetBool(string parameterName, bool value);

    float GetFloat(string parameterName);

    int GetInt(string parameterName);

    string GetString(string parameterName);

    bool GetBool(string parameterName);
}
