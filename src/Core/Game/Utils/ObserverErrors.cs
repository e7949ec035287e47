using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using R3;

namespace Brantol.Core.Game.Utils;

/// <summary>Sends what an observer throws to the running game's log; left alone, it would go to the console.</summary>
internal static class ObserverErrors
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "A subscription keeps the handler that was set when it was made.")]
    internal static void RouteToLog() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
}
