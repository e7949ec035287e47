using brantol.coreserver.controllers;
using Brantol.Core.Server.Calls;
using Brantol.Core.Server.Calls.Events;

namespace Brantol.Core.Server;

/// <summary>Binds the server client and the framework's calls.</summary>
public sealed class DICoreServerInstaller : Installer
{
    public required WebCallJsonEngine Engine { get; init; }
    public required GenericDownloader Downloader { get; init; }
    public required CallGeoIp GeoIpEngine { get; init; }

    /// <summary>When unset, the settings are read from the application's.</summary>
    public CoreServerSettings? Settings { get; init; }

    /// <summary>Off for a game that binds a user model of its own.</summary>
    public bool BindUserModel { get; init; } = true;

    /// <summary>Puts the client's components on a node, which must outlive every scene that makes calls.</summary>
    public static DICoreServerInstaller On(Node node, bool bindUserModel = true) => new()
    {
        Engine = node.Add(new WebCallJsonEngine()),
        Downloader = node.Add(new GenericDownloader()),
        GeoIpEngine = node.Add(new CallGeoIp()),
        BindUserModel = bindUserModel,
    };

    public override void InstallBindings()
    {
        var settings = Settings ?? CoreServerSettings.FromAppSettings();
        settings.ClearDecryptedData();
        Container.Bind<CoreServerSettings>().ToInstance(settings);
        Container.BindAll<ServerTimeController>();
        Container.Bind<IWebCallScheduler>().To<WebCallDefaultScheduler>();
        Container.Bind<IWebCallEngine>().ToInstance(Engine);
        Container.BindAll<WebCallJsonEngineEventsHandler>().Eager();
        Container.Bind<ISecuritySigner>().To<CallSecuritySigner>();
        Container.Bind<IGenericDownloader>().ToInstance(Downloader);
        Container.Bind<CallFactory>().Eager();
        Container.Bind<ICallUserController>().To<CallUserController>();
        BindCalls();
        Container.Bind<ICallGeoIp>().ToInstance(GeoIpEngine);
        if (BindUserModel) Container.Bind<UserModel>();
    }

    private void BindCalls()
    {
        Container.BindFactory<CallGameDataRefresh.Factory>().Eager();
        Container.BindFactory<CallEcho.Factory>().Eager();
        Container.BindFactory<CallUserRegister.Factory>().Eager();
        Container.BindFactory<CallUserUpdateToken.Factory>().Eager();
        Container.BindFactory<CallUserLogin.Factory>().Eager();
        Container.BindFactory<CallUpdateNick.Factory>().Eager();
        Container.BindFactory<CallUpdateLink.Factory>().Eager();
        Container.BindFactory<CallCheckLink.Factory>().Eager();
        Container.BindFactory<CallRefreshRanking.Factory>().Eager();
        Container.BindFactory<CallUserFillWarehouse.Factory>().Eager();
        Container.BindFactory<CallUserConvertResource.Factory>().Eager();
        Container.BindFactory<CallResolveAttribution.Factory>().Eager();
        Container.BindFactory<CallInApp.Factory>().Eager();
        Container.BindFactory<CallInGame.Factory>().Eager();
        Container.BindFactory<CallProgressSet.Factory>().Eager();
        Container.BindFactory<CallSpinLaunch.Factory>().Eager();
        Container.BindFactory<CallAddMessage.Factory>().Eager();
        Container.BindFactory<CallGetHistory.Factory>().Eager();
        Container.BindFactory<CallQuestsClaim.Factory>().Eager();
        Container.BindFactory<CallQuestsRefresh.Factory>().Eager();
        Container.BindFactory<CallInBoxRefresh.Factory>().Eager();
        Container.BindFactory<CallInBoxClaim.Factory>().Eager();
        Container.BindFactory<CallInBoxDelete.Factory>().Eager();
        Container.BindFactory<CallChangeAvatar.Factory>().Eager();
        Container.BindFactory<CallRefreshSales.Factory>().Eager();
        Container.BindFactory<CallPurchaseIncrementalSale.Factory>().Eager();
        Container.BindFactory<CallRefreshIncrementalSales.Factory>().Eager();
        Container.BindFactory<CallStartOpen.Factory>().Eager();
        Container.BindFactory<CallOpenInstantly.Factory>().Eager();
        Container.BindFactory<CallFinishOpen.Factory>().Eager();
        Container.BindFactory<CallFinishOpenFree.Factory>().Eager();
        Container.BindFactory<CallFinishOpenInstantly.Factory>().Eager();
    }
}
