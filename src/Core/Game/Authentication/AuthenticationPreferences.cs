namespace Brantol.Authentication;

/// <summary>What the device remembers of earlier attempts to sign in.</summary>
public static class AuthenticationPreferences
{
    private const string AuthenticatedKey = "HasBeenAuthenticated";
    private const string TriedKey = "HasTriedAuthentication";

    /// <summary>The last attempt succeeded, and the player has not signed off since.</summary>
    public static bool HasBeenAuthenticated
    {
        get => Preferences.GetBool(AuthenticatedKey);
        set => Preferences.SetBool(AuthenticatedKey, value);
    }

    public static bool HasTriedAuthentication
    {
        get => Preferences.GetBool(TriedKey);
        set => Preferences.SetBool(TriedKey, value);
    }
}
