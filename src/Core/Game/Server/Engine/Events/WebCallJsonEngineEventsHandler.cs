using brantol;
using brantol.json;
using Brantol.Analytics;
using Brantol.Frameworks.Assertion.Systems;
using Brantol.Messaging;

namespace Brantol.Core.Server.Calls.Events;

/// <summary>Reports every server call and its outcome to analytics.</summary>
public sealed class WebCallJsonEngineEventsHandler(
    IMessageBusGlobalSubscriber messageBus,
    IAnalyticsProvider analyticsProvider,
    IJsonSystem jsonSystem,
    IAssertionSystem assertion) : IInitializable, IDisposable
{
    public void Initialize()
    {
        messageBus.SubscribeToGlobalBus<CallStartedEvent>(OnStarted);
        messageBus.SubscribeToGlobalBus<CallSuccessEvent>(OnSuccess);
        messageBus.SubscribeToGlobalBus<CallServerErrorEvent>(OnServerError);
        messageBus.SubscribeToGlobalBus<CallClientErrorEvent>(OnClientError);
        messageBus.SubscribeToGlobalBus<CallProxyErrorEvent>(OnProxyError);
    }

    public void Dispose()
    {
        messageBus.UnSubscribeFromGlobalBus<CallStartedEvent>(OnStarted);
        messageBus.UnSubscribeFromGlobalBus<CallSuccessEvent>(OnSuccess);
        messageBus.UnSubscribeFromGlobalBus<CallServerErrorEvent>(OnServerError);
        messageBus.UnSubscribeFromGlobalBus<CallClientErrorEvent>(OnClientError);
        messageBus.UnSubscribeFromGlobalBus<CallProxyErrorEvent>(OnProxyError);
    }

    private static string EventName(CallBase call)
    {
        // Invariant, so that a device in any language reports a command under one name.
        var name = call.command.Replace('/', '_').ToUpperInvariant();
        return name.StartsWith('_') ? name[1..] : name;
    }

    // Finding that an account is, or is not, linked is an ordinary answer.
    private static bool IsOrdinary(int code) =>
        ErrorCodes.IsNeutral(code) || code is >= ErrorCodes.SocialNetworkLinkNone and <= ErrorCodes.SocialNetworkLinkDoesNotExist;

    private void OnStarted(IMessageBusEvent busEvent)
    {
        if (busEvent is not CallStartedEvent { Call: var call }) return;

        var sent = jsonSystem.SerializeObject(Secrets.LeaveOut(call.callParameters));
        analyticsProvider.SendEvent(new DesignEvent(EventName(call), new() { ["Sent"] = sent }, ["Server", "Calls", "Started"]));
    }

    private void OnSuccess(IMessageBusEvent busEvent)
    {
        if (busEvent is CallSuccessEvent success) ReportReply(EventName(success.Call), success.Reply, "Success");
    }

    private void OnClientError(IMessageBusEvent busEvent)
    {
        if (busEvent is not CallClientErrorEvent(var call, var exception, var reply)) return;

        var message = $"Client failed to process reply for call {call.command}.\nException:{exception.Message}\n"
            + $"Stack Trace:\n{exception.StackTrace}\nReply:\n{Secrets.Blank(reply)}";
        analyticsProvider.SendEvent(new ErrorEvent("CLIENT_ERROR_" + call.command, ErrorEvent.ESeverity.Critical, message));
        ReportReply(EventName(call), reply, "Client Critical Failure");
    }

    private void OnServerError(IMessageBusEvent busEvent)
    {
        if (busEvent is not CallServerErrorEvent error || IsOrdinary(error.ErrorCode)) return;

        assertion.IsEqual(0, error.ErrorCode, $"Server call {error.Call.command} failed with error {error.ErrorId}.");
        var name = ErrorCodesInverse.GetStringFromCode(error.ErrorCode, "Unknown");
        ReportReply(name, error.Reply, "Server Failure", EventName(error.Call));
    }

    private void OnProxyError(IMessageBusEvent busEvent)
    {
        if (busEvent is not CallProxyErrorEvent error) return;

        assertion.IsEqual(0, error.ErrorCode, $"Server call {error.Call.command} failed due to proxy or ISP error.");
        ReportReply(error.ErrorId, error.Reply, "Proxy Error", EventName(error.Call));
    }

    private void ReportReply(string name, string reply, params ReadOnlySpan<string> categories) => analyticsProvider.SendEvent(
        new DesignEvent(name, new() { ["Received"] = Secrets.Blank(reply) }, ["Server", "Calls", .. categories]));
}
