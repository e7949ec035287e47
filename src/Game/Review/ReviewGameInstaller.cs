/*
 * Registers the service that shows the review question and the listener that closes its popup
 * after a yes.
 */
using Brantol.Kes.Modules.Review;

namespace Brantol.Kes.Game.Review;

/// <summary>Binds the review question.</summary>
public sealed class ReviewGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IReviewPopupService>().To<ReviewPopupService>();
        Container.Bind<IReviewPopupEventsListener>().To<ReviewPopupEventsListener>();
    }
}
