/*
 * Builds a complete container of game models for tests, in which only the outer edges are
 * replaced: HTTP goes to ScriptedServer and analytics to EventLog. The constructor creates the
 * headless host, binds everything, injects the node tree, attaches it to the host and then
 * initializes the user controller. Tests reach the services through Get, load state with Fill, and
 * read back what was sent from Server.Requests and Analytics.Events. Calls progress as the test
 * steps the host, and disposing the world disposes that host.
 */
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Web;
using brantol.coreserver.controllers;
using brantol.json;
using Brantol.Analytics;
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Engine.Headless;
using Brantol.Frameworks.Clans.Json;
using Brantol.Frameworks.Clans.Model;
using Brantol.Messaging;
using Newtonsoft.Json.Linq;

namespace Brantol.Tests.Core;

/// <summary>The game models with the real JSON system and server client, over a scripted server.</summary>
internal sealed class ModelWorld : IDisposable
{
    private readonly Container _container = new();

    public ModelWorld()
    {
        // Server can be used here because property initializers run before the constructor body.
        Host = new HeadlessHost(host => host with { HttpHandler = Server });
        // Components that need injection are gathered under this one node, so that a single
        // InjectTree call reaches them.
        var node = new Node("Services");

        _container.Install<DIMessageBusInstaller>();
        _container.Install<DIJsonInstaller>();
        _container.Install<DIGameDataInstaller>();
        _container.Install<DIBuildingInstaller>();
        _container.Install(new DIUserControllerInstaller
        {
            UserController = node.Add(new UserController { InitialView = node.Add(new UserView()) }),
        });
        _container.Bind<IJsonCreationConverter<IClanMember>>().ToMethod(_ => new ClanMemberJsonCreationConverter(new()));
        _container.Bind<IAnalyticsProvider>().ToInstance(Analytics);
        _container.Bind<CoreServerSettings>().ToInstance(new CoreServerSettings("http://server.test"));
        _container.Bind<IWebCallEngine>().ToInstance(node.Add(new WebCallJsonEngine()));
        _container.Bind<IWebCallScheduler>().To<WebCallDefaultScheduler>();
        _container.Bind<ISecuritySigner>().To<CallSecuritySigner>();
        _container.Bind<GameVariableImageHelper>().ToInstance(node.Add(new GameVariableImageHelper()));
        _container.Bind<ServerTimeController>();
        _container.Bind<GameSettings>();
        _container.Bind<KernelSettings>();
        _container.Bind<UserModel>();
        _container.Bind<CallFactory>();
        _container.Install<DIBuildingServiceInstaller>();
        _container.BindFactory<CallUserConvertResource.Factory>().Eager();
        _container.BindAll<DataWarehouse<Building>>();
        _container.BindAll<DataWarehouse<Character>>();
        _container.BindAll<DataWarehouse<Inventory>>();
        _container.BindAll<DataWarehouse<Item>>();
        _container.BindFactory<Inventory.Factory>();
        _container.Bind<CharacterFactory>();

        // Injection comes after the last binding, so that each dependency can be resolved, and
        // before the node joins the host, so that its components are complete when they start to
        // run there.
        _container.InjectTree(node);
        _container.CreateEager();
        Host.Root.AddChild(node);
        Get<UserController>().Initialize();
    }

    public HeadlessHost Host { get; }
    public ScriptedServer Server { get; } = new();
    public EventLog Analytics { get; } = new();
    public IGameStaticModel Static => Get<IGameStaticModel>();
    public IGameDynamicModel Dynamic => Get<IGameDynamicModel>();

    public T Get<T>() => _container.Resolve<T>();

    /// <summary>
    /// Writes into the existing object, so members that the JSON leaves out keep their values and a
    /// test can fill the same model twice.
    /// </summary>
    public void Fill(object target, string json) => Get<IJsonSystem>().PopulateObject(json, target);

    public void Dispose() => Host.Dispose();

    internal sealed class ScriptedServer : HttpMessageHandler
    {
        public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;
        /// <summary>
        /// Reply and Status are read when a request is answered, so a test may change them at any
        /// time before that. They stay in force until changed again.
        /// </summary>
        public string Reply { get; set; } = "{'result':1}";
        public List<(string Path, JObject Data)> Requests { get; } = [];
        /// <summary>
        /// Keeps the last path segment of each request, in order of arrival: "/a/b/login" gives
        /// "login".
        /// </summary>
        public string[] Commands => [.. Requests.Select(request => request.Path.Split('/')[^1])];

        protected override async System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellation)
        {
            var form = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation);
            // The body is a URL-encoded form whose "data" field holds the JSON. A request without
            // a body or without that field is recorded with an empty object. Recording comes
            // before the reply, so requests answered with an error status are listed too.
            Requests.Add((request.RequestUri!.AbsolutePath, JObject.Parse(HttpUtility.ParseQueryString(form)["data"] ?? "{}")));
            return new HttpResponseMessage(Status) { Content = new StringContent(Reply) };
        }
    }

    internal sealed class EventLog : IAnalyticsProvider
    {
        public List<IEvent?> Events { get; } = [];

        public void Initialize() { }
        public void SetUserId(string userId) { }
        public void SetCurrencyCode(string currencyCode) { }
        public void Resume() { }

        public bool SendEvent(IEvent? analyticsEvent)
        {
            // The event is kept as it came, null included, and true reports it as sent.
            Events.Add(analyticsEvent);
            return true;
        }
    }
}
