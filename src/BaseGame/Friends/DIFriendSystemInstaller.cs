/*
 * Registers FriendsSystem and the call factories eagerly, and the call types that are bound on
 * their own as transient, so that resolving one gives a new object instead of sharing filled-in
 * fields between requests.
 */
using Brantol.Core.Server.Calls.Friends;

namespace Brantol.Core;

/// <summary>Binds the friends service and its calls.</summary>
public sealed class DIFriendSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<FriendsSystem>().Eager();
        Container.Bind<CallInvite>().Transient();
        Container.Bind<CallAccept>().Transient();
        Container.Bind<CallRemove>().Transient();
        Container.Bind<CallRefresh>().Transient();
        Container.BindFactory<CallInvite.Factory>().Eager();
        Container.BindFactory<CallAccept.Factory>().Eager();
        Container.BindFactory<CallRemove.Factory>().Eager();
        Container.BindFactory<CallCancel.Factory>().Eager();
        Container.BindFactory<CallRefresh.Factory>().Eager();
        Container.BindFactory<CallSendGift.Factory>().Eager();
    }
}
