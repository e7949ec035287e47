namespace Brantol.Kes.Modules.Select;

/// <summary>Turns taps on the studio into selected objects.</summary>
public interface ISelectService
{
    /// <summary>The name of the only object that can be selected, or empty.</summary>
    string ObjectNameFilter { get; }

    void Initialize();

    void Dispose();

    /// <summary>Lets taps reach only the object of this name, in the world and in the interface.</summary>
    void Lock(string objectName);

    void Unlock();
}
