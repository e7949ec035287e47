/*
 * Gives analytics the local user id on every run, then, in the day's first session, sends the
 * attribution provider a SESSION event with one parameter per resource. It completes within the
 * call either way.
 */
using System.Globalization;
using Brantol.Core;
using Brantol.Tasks;

namespace Brantol.Analytics;

/// <summary>Tells analytics who the user is, and reports the user's resources at the day's first session.</summary>
public sealed class TaskTrackAppLaunch : Task
{
    [Inject] private readonly IAnalyticsProvider _analytics = null!;
    [Inject] private readonly AppsFlyerAnalyticsProvider _attribution = null!;
    [Inject] private readonly IGameStaticModel _gameData = null!;
    [Inject] private readonly UserModel _userModel = null!;
    [Inject] private readonly UserController _userController = null!;

    protected override void DoStart()
    {
        _analytics.SetUserId(_gameData.LocalUserId);
        if (_userModel.isfirstSessionOfDay)
        {
            // ToDictionary throws on a repeated key, so Resources must list each id once.
            var amounts = _gameData.Resources.ToDictionary(
                resource => resource,
                resource => _userController.GetResourceAmount(resource).ToString(CultureInfo.InvariantCulture));
            _attribution.SendEvent(new DesignEvent("SESSION", amounts, Value: 0));
        }

        Complete();
    }
}
