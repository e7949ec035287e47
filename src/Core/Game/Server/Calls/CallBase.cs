using System.Collections;
using System.Globalization;
using brantol;
using brantol.coreserver.controllers;
using Brantol.Analytics;
using Brantol.Messaging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brantol.Core.Server.Calls;

/// <summary>One request to the server and its reply. A reply fills only the members marked <c>[JsonProperty]</c>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class CallBase(string command = "")
{
    public enum ePriority
    {
        PRIORITY_NORMAL,
        PRIORITY_URGENT,
        PRIORITY_NOW,
    }

    public enum eResult
    {
        RESULT_FATAL_ERROR,
        RESULT_OK,
        RESULT_CALL_ERROR,
    }

    // The only platform that the protocol knows.
    protected const string Platform = "ANDROID";

    private const int ProtocolVersion = 2;

    [JsonProperty] public int result;
    [JsonProperty] public int errorCode = ErrorCodes.NotImplemented;

    [Inject] private readonly IWebCallEngine _callEngine = null!;
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly IAnalyticsProvider _analyticsProvider = null!;
    [Inject] private readonly KernelSettings _kernelSettings = null!;

    private readonly OrderedDictionary<string, object?> _parameters = [];
    private Action<CallBase>? _actionOnOk;
    private Action<CallBase>? _actionOnFail;
    private bool _hasFailed;

    public int leftTries { get; set; }
    public string command { get; protected set; } = command;
    public ePriority priority { get; protected init; }
    public IReadOnlyDictionary<string, object?> callParameters => _parameters;
    public bool IsOk => result == (int)eResult.RESULT_OK;

    protected IMessageBusGlobalSubscriber MessageBus { get; private set; } = null!;
    protected ServerTimeController ServerTime { get; private set; } = null!;

    /// <summary>Queues the call. The callbacks run on a later frame, with the reply filled in.</summary>
    public virtual void Call(Action<CallBase>? actionOnOk = null, Action<CallBase>? actionOnFail = null)
    {
        AddParameter("version", _gameSettings.APP_VERSION);
        AddParameter("protocol_version", ProtocolVersion);
        AddParameter("os", Platform);
        AddParameter("time_zone_diff", ServerTime.GetHoursDifferenceWithServer());
        _actionOnOk = actionOnOk;
        _actionOnFail = actionOnFail;
        _callEngine.AddNewCall(this);
    }

    /// <summary>Takes the success or the failure path, as <see cref="result"/> says. A call fails only once.</summary>
    public void ProcessResult()
    {
        if (_hasFailed) return;

        if (IsOk)
        {
            OnTerminatedOk();
            return;
        }

        _hasFailed = true;
        var isAnotherDevice = errorCode == ErrorCodes.ResultSessionAnotherDevice;
        if (isAnotherDevice) MessageBus.Notify(new OnCallAnotherDeviceError(this));
        ReportFailure(isAnotherDevice ? "RESULT 2 ANOTHER DEVICE SESSION" : "RESULT 2 ON CALL " + command);
        if (!isAnotherDevice || !_kernelSettings.BlockCallOnInvalidSession) OnTerminatedFail();
    }

    /// <summary>Runs when the call has been made and given its services: the place to add the first parameters.</summary>
    protected virtual void OnInject()
    {
    }

    protected virtual void OnTerminatedOk()
    {
        MessageBus.Notify(new OnCallBaseOk(this));
        _actionOnOk?.Invoke(this);
    }

    protected virtual void OnTerminatedFail() => _actionOnFail?.Invoke(this);

    // A collection is kept as JSON, or the JSON system would send it with a type tag.
    protected void AddParameter(string name, object? value) =>
        _parameters[name] = value is IEnumerable and not string ? JToken.FromObject(value) : value;

    protected void AddParameterAsText(string name, int value) => AddParameter(name, value.ToString(CultureInfo.InvariantCulture));

    [Inject]
    private void Construct(IMessageBusGlobalSubscriber messageBus, ServerTimeController serverTime)
    {
        MessageBus = messageBus;
        ServerTime = serverTime;
        OnInject();
    }

    private void ReportFailure(string name)
    {
        try
        {
            var texts = Secrets.LeaveOut(_parameters)
                .ToDictionary(each => each.Key, each => Convert.ToString(each.Value, CultureInfo.InvariantCulture));
            _analyticsProvider.SendEvent(new ErrorEvent(name, ErrorEvent.ESeverity.Warning, JsonConvert.SerializeObject(texts)));
        }
        catch (Exception exception)
        {
            // The caller must hear of the failure even when analytics cannot.
            Log.Exception(exception);
        }
    }
}
