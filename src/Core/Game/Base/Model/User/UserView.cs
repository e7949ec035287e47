using Brantol.MVC;

namespace Brantol.Core;

/// <summary>Carries the user model for its controller, and draws nothing.</summary>
public sealed class UserView : View<UserModel>
{
    protected override void Show(UserModel? model) { }
}
