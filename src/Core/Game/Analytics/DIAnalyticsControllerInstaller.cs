/*
 * Registers what analytics needs in the container: the journal, the local services, the adapters
 * over them and the controller. The settings and the scene object are bound as ready instances,
 * because they are made outside the container.
 */
using Brantol.Consent;
using Brantol.Core;

namespace Brantol.Analytics;

/// <summary>Binds the analytics controller, its providers and the local stand-ins for their services.</summary>
public sealed class DIAnalyticsControllerInstaller : Installer
{
    public required AppsFlyerSceneObject AppsFlyerSceneObject { get; init; }
    public AppsFlyerSettings AppsFlyerSettings { get; init; } = new();
    public AnalyticsSettings Settings { get; init; } = new();

    /// <summary>
    /// The scene object has to live on a node, because the search for development settings starts
    /// from that node's scene.
    /// </summary>
    public static DIAnalyticsControllerInstaller On(Node node) =>
        new() { AppsFlyerSceneObject = node.Add(new AppsFlyerSceneObject()) };

    public override void InstallBindings()
    {
        Container.Bind<AnalyticsJournal>();
        Container.BindAll<LocalProductAnalyticsService>();
        Container.BindAll<LocalSocialEventsService>();
        Container.BindAll<LocalAttributionService>();
        Container.BindAll<LocalAppAnalyticsService>();
        Container.BindAll<LocalConsentService>();

        Container.Bind<GameAnalyticsProvider>();
        Container.Bind<FacebookAnalyticsProvider>();
        Container.Bind<AppsFlyerAnalyticsProvider>();
        Container.Bind<AppsFlyerSettings>().ToInstance(AppsFlyerSettings);
        Container.Bind<AppsFlyerSceneObject>().ToInstance(AppsFlyerSceneObject);
        Container.Bind<FirebaseAnalyticsProvider>();
        Container.Bind<EditorAnalyticsProvider>();
        Container.BindAll<AnalyticsController>();
        // Settings found in the scene of a debug build win over the Settings property. A release
        // build, a missing scene or a scene without a SettingsHack gives null here, which leaves
        // Settings in force.
        Container.Bind<AnalyticsSettings>().ToInstance(FindDevelopmentSettings() ?? Settings);
    }

    private AnalyticsSettings? FindDevelopmentSettings() =>
        App.IsDebugBuild ? AppsFlyerSceneObject.Node.Scene?.Root.GetInChildren<SettingsHack>()?.AnalyticsSettings : null;
}
