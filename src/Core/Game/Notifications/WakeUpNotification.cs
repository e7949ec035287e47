namespace Brantol.Notifications;

/// <summary>A reminder at a local hour, some days after the first session. Its keys are of the table NATIVE.</summary>
public sealed record WakeUpNotification(int daysFromRegister, int hour, string titleKey, string tickerKey, string trackingType);
