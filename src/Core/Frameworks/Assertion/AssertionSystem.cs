/*
 * Compares values and returns the result to the caller, whether or not it is reported. Each public
 * method works out its result and the wording of what was expected, then hands both to Check. The
 * error mode says which result counts as the error: OnTrue reports a true result, any other mode a
 * false one.
 */
using Brantol.Analytics;

namespace Brantol.Frameworks.Assertion.Systems;

/// <summary>Reports failed checks as analytics errors. Their wording is uneven, and reports are searched by it.</summary>
public sealed class AssertionSystem(AssertionSystemSettings settings, IAnalyticsProvider analytics) : IAssertionSystem
{
    /// <summary>
    /// Compares by reference, so two separate objects with equal contents are not equal, nor are
    /// two boxes of the same number.
    /// </summary>
    public bool IsEqual(object? expected, object? received, string errorMessage, EErrorMode errorMode) =>
        Check(ReferenceEquals(expected, received), Negated(expected, errorMode), received, errorMessage, errorMode);

    public bool IsEqual(int expected, int received, string errorMessage, EErrorMode errorMode) =>
        Check(expected == received, Negated(expected, errorMode), received, errorMessage, errorMode);

    public bool IsEqual(float expected, float received, string errorMessage, EErrorMode errorMode) =>
        Check(AreClose(expected, received), Negated(expected, errorMode), received, errorMessage, errorMode);

    public bool IsEqual(string? expected, string? received, string errorMessage, EErrorMode errorMode) =>
        Check(expected == received, Negated(expected, errorMode), received, errorMessage, errorMode);

    public bool IsNotEqual(object? expected, object? received, string errorMessage, EErrorMode errorMode)
    {
        // Negated adds its own "Not " under OnTrue, so a non-null value such as 5 reads "Not Not
        // 5" there and "Not 5" under OnFalse. Searches rely on this text, so keep it when tidying.
        var wording = expected is null && errorMode == EErrorMode.OnTrue ? "null" : "Not " + Negated(expected, errorMode);
        return Check(!ReferenceEquals(expected, received), wording, received, errorMessage, errorMode);
    }

    public bool IsNotEqual(int expected, int received, string errorMessage, EErrorMode errorMode) =>
        Check(expected != received, Negated(expected, errorMode), received, errorMessage, errorMode);

    public bool IsNotEqual(float expected, float received, string errorMessage, EErrorMode errorMode) =>
        Check(!AreClose(expected, received), "NOT " + Negated(expected, errorMode), received, errorMessage, errorMode);

    public bool IsNotEqual(string? expected, string? received, string errorMessage, EErrorMode errorMode) =>
        Check(expected != received, Negated(expected, errorMode), received, errorMessage, errorMode);

    public bool IsTrue(bool received, string errorMessage, EErrorMode errorMode) =>
        Check(received, errorMode == EErrorMode.OnFalse ? "true" : "false", received, errorMessage, errorMode);

    public bool IsFalse(bool received, string errorMessage, EErrorMode errorMode) =>
        Check(!received, errorMode == EErrorMode.OnFalse ? "false" : "true", received, errorMessage, errorMode);

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude: at 1000 it is about 0.001, so
    /// 1000.0005 is close. The tiny floor is what lets 0 equal 0, since the comparison is strict.
    /// NaN is close to nothing, itself included.
    /// </summary>
    private static bool AreClose(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    private static string Negated(object? value, EErrorMode errorMode) =>
        $"{(errorMode == EErrorMode.OnTrue ? "Not " : "")}{value ?? "null"}";

    private bool Check(bool result, string expected, object? received, string errorMessage, EErrorMode errorMode)
    {
        // Leaves early unless the result is the one the mode treats as an error, so the stack
        // trace is built only for a report that will be sent.
        if (result != (errorMode == EErrorMode.OnTrue) || !settings.SendAnalyticOnError) return result;

        var message = $"{errorMessage}\nExpected: {expected} Received: {received ?? "null"}\nStack: {Environment.StackTrace}";
        analytics.SendEvent(new ErrorEvent("ASSERTION_FAILED", ErrorEvent.ESeverity.Debug, message));
        return result;
    }
}
