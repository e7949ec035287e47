/*
 * Declares equality and truth checks whose result is both returned to the caller and judged
 * against an error mode. The comparison's outcome is what comes back, whichever mode is used; the
 * mode only decides which outcome is reported as a failure.
 */
using static Brantol.Frameworks.Assertion.Systems.EErrorMode;

namespace Brantol.Frameworks.Assertion.Systems;

/// <summary>Checks that report a failure instead of stopping the program. Each returns its comparison's result.</summary>
public interface IAssertionSystem
{
    const string DefaultMessage = "Failed Assertion";

    /// <summary>Compares by identity.</summary>
    bool IsEqual(object? expected, object? received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);

    /// <summary>
    /// With the default OnFalse, 3 against 4 returns false and is a failure; with OnTrue the same
    /// call still returns false but counts as passed. Doubles fit only the object overload, where
    /// each is boxed separately, so equal values do not match.
    /// </summary>
    bool IsEqual(int expected, int received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);

    /// <summary>Compares to within a millionth.</summary>
    bool IsEqual(float expected, float received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);

    bool IsEqual(string? expected, string? received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);

    bool IsNotEqual(object? expected, object? received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);

    bool IsNotEqual(int expected, int received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);

    bool IsNotEqual(float expected, float received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);

    bool IsNotEqual(string? expected, string? received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);

    bool IsTrue(bool received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);

    bool IsFalse(bool received, string errorMessage = DefaultMessage, EErrorMode errorMode = OnFalse);
}
