using Brantol.Core.Server.Calls;

namespace Brantol.Core.InApp;

/// <summary>Takes the finished call. Its result is 1 for success, -1 for a cancel, -2 for no store, else a failure.</summary>
public delegate void OnPurchaseEnds(CallInApp call);
