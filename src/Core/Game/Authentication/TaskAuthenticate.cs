/*
 * Races a sign-in attempt against a timeout, and whichever ends first completes the task; an
 * answer after that is ignored. A successful sign-in subscribes to the login event, and once the
 * login is through, OnLoginOk asks the server about the account and creates the link if there is
 * none.
 */
using brantol;
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Messaging;
using Brantol.Tasks;

namespace Brantol.Authentication;

/// <summary>Tries to sign in, and links the account after the login, so it must run before that.</summary>
public sealed class TaskAuthenticate : Task
{
    /// <summary>
    /// In seconds. It keeps the start from hanging on a sign-in service that never answers.
    /// </summary>
    private const float TIME_OUT = 5;

    [Inject] private readonly IAuthenticationSystem _authentication = null!;
    [Inject] private readonly UserModel _userModel = null!;
    [Inject] private readonly CallFactory _callFactory = null!;
    [Inject] private readonly IMessageBusGlobalSubscriber _messageBus = null!;
    [Inject] private readonly CoreServerSettings _serverSettings = null!;

    /// <summary>True on a device's first start, and later only for a player who was signed in and no longer is.</summary>
    private bool IsAttemptDue => !AuthenticationPreferences.HasTriedAuthentication
        || (AuthenticationPreferences.HasBeenAuthenticated && !_authentication.IsAuthenticated());

    protected override void DoStart()
    {
        if (_serverSettings.AvoidSocialLinking || !IsAttemptDue)
        {
            Complete();
            return;
        }

        // Stored before the attempt, so that one that is never answered still counts as tried at
        // the next start.
        AuthenticationPreferences.HasTriedAuthentication = true;
        Run(TimeOut());
        _authentication.Authenticate(OnSignedIn, _ => CompleteOnce());
    }

    private IEnumerable<Wait> TimeOut()
    {
        yield return Wait.Seconds(TIME_OUT);
        CompleteOnce();
    }

    /// <summary>
    /// The timeout and a failed sign-in can both arrive here, in either order; the second does
    /// nothing.
    /// </summary>
    private void CompleteOnce()
    {
        if (!IsCompleted) Complete();
    }

    private void OnSignedIn(string accountId)
    {
        if (IsCompleted) return;

        // Must come before Complete, which lets the login go ahead; subscribing afterwards could
        // miss its event.
        _messageBus.Subscribe<LoginOkEvent>(OnLoginOk);
        Complete();
    }

    private void OnLoginOk(IMessageBusEvent _)
    {
        _messageBus.UnSubscribe<LoginOkEvent>(OnLoginOk);
        if (_userModel.IsUserModelLinked || _authentication.GetUserId() is not { } accountId) return;

        var check = _callFactory.Create<CallCheckLink>();
        check.id = accountId;
        // Success means that the link exists already. Only the error that says it does not leads
        // to a new one; other failures change nothing.
        check.Call(actionOnFail: call =>
        {
            if (call.errorCode == ErrorCodes.SocialNetworkLinkDoesNotExist) Link(accountId);
        });
    }

    private void Link(string accountId)
    {
        var link = _callFactory.Create<CallUpdateLink>();
        link.idUser = _userModel.id_user;
        link.id = accountId;
        link.socialNetwork = _authentication.SocialNetworkName;
        link.Call();
    }
}
