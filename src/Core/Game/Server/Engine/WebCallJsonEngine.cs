using brantol;
using brantol.json;
using Brantol.Core.Server.Calls;
using Brantol.Core.Server.Calls.Events;
using Brantol.Messaging;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;

namespace Brantol.Core.Server;

/// <summary>Posts the queued calls one at a time as signed forms, and reads each reply into its call.</summary>
public sealed class WebCallJsonEngine : Component, IWebCallEngine
{
    private const int Tries = 3;

    [Inject] private readonly IWebCallScheduler _scheduler = null!;
    [Inject] private readonly ISecuritySigner _signer = null!;
    [Inject] private readonly CoreServerSettings _settings = null!;
    [Inject] private readonly IJsonSystem _json = null!;
    [Inject] private readonly IMessageBusGlobalSubscriber _messageBus = null!;

    private Routine? _sendCallsRoutine;

    public static bool IsServerReplyError(CallBase call) => !call.IsOk && !ErrorCodes.IsNeutral(call.errorCode);

    public void AddNewCall(CallBase call)
    {
        call.leftTries = Tries;
        Dispatch(call);
    }

    public void InitEngine()
    {
        _sendCallsRoutine?.Stop();
        _sendCallsRoutine = Run(SendCalls());
    }

    public void Stop()
    {
        _scheduler.Clear();
        StopAllRoutines();
        InitEngine();
    }

    protected override void OnStart() => InitEngine();

    private static void Trace(string heading, string json)
    {
        if (Log.HasListeners) Log.Quiet(LogLevel.Debug, $"#networking# {heading} {Secrets.Blank(json)}");
    }

    private void Dispatch(CallBase call)
    {
        if (call.priority == CallBase.ePriority.PRIORITY_NOW) Run(Process(call));
        else _scheduler.AddRequest(call);
    }

    private IEnumerable<Wait> SendCalls()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (_scheduler.GetNextCallToProcess() is { } call) yield return Wait.For(Run(Process(call)));
        }
    }

    private IEnumerable<Wait> Process(CallBase call)
    {
        if (Send(call) is not { } request) yield break;

        yield return Wait.For(request);

        var reply = request.Reply;
        Trace($"Reply to {call.command}:", reply.Text);
        if (reply.HasResponse) Answer(call, reply.Text);
        else if (--call.leftTries > 0) Dispatch(call);
        else GiveUp(call, reply.Text);
    }

    private HttpCall? Send(CallBase call)
    {
        try
        {
            var data = _json.SerializeObject(call.callParameters);
            var signature = _signer.Sign(data);
            var command = call.command.StartsWith('/') ? call.command[1..] : call.command;
            var url = _settings.serverURL + command;
            _messageBus.Notify(new CallStartedEvent(call));
            Trace($"Calling {_settings.serverURL + command.Replace("//", "/")} with", data);
            return Http.Post(url, [new("data", data), new("data2", signature)]);
        }
        catch (Exception exception)
        {
            ReportFault(call, exception, "");
            Fail(call, "");
            return null;
        }
    }

    private void GiveUp(CallBase call, string body)
    {
        call.errorCode = ErrorCodes.ConnectionError;
        if (Fail(call, body)) _messageBus.Notify(new CallServerErrorEvent(call, ErrorCodes.ConnectionError, body));
    }

    private void Answer(CallBase call, string body)
    {
        var isRead = false;
        try
        {
            _json.PopulateObject(body, call);
            isRead = true;
            call.ProcessResult();
        }
        catch (Exception exception)
        {
            if (!isRead && exception is JsonException) ReportUnreadable(call, exception, body);
            else ReportFault(call, exception, body);

            Fail(call, body);
            return;
        }

        if (IsServerReplyError(call)) _messageBus.Notify(new CallServerErrorEvent(call, call.errorCode, body));
        else _messageBus.Notify(new CallSuccessEvent(call, body));
    }

    private void ReportUnreadable(CallBase call, Exception exception, string body)
    {
        if (body.AsSpan().TrimStart().StartsWith('{'))
        {
            _messageBus.Notify(new CallClientErrorEvent(call, exception, body));
        }
        else if (body.Contains("<html") || body.Contains("<HTML"))
        {
            call.errorCode = ErrorCodes.ProxyError;
            _messageBus.Notify(new CallProxyErrorEvent(call));
        }
        else
        {
            call.errorCode = ErrorCodes.ConnectionError;
            _messageBus.Notify(new CallServerErrorEvent(call, ErrorCodes.ConnectionError, body));
        }
    }

    // The fault is in our own code, so the developer hears of it too, not only analytics.
    private void ReportFault(CallBase call, Exception exception, string body)
    {
        Log.Exception(exception);
        _messageBus.Notify(new CallClientErrorEvent(call, exception, body));
    }

    /// <summary>Takes the call down its failure path. False when that threw, and the call ended as a client error.</summary>
    private bool Fail(CallBase call, string body)
    {
        try
        {
            call.result = (int)CallBase.eResult.RESULT_FATAL_ERROR;
            call.ProcessResult();
            return true;
        }
        catch (Exception exception)
        {
            ReportFault(call, exception, body);
            return false;
        }
    }
}
