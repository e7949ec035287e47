/*
 * Binds IReviewService to ReviewService, so callers depend on the interface alone.
 */
namespace Brantol.Kes.Modules.Review;

/// <summary>Binds the review service.</summary>
public sealed class ReviewModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IReviewService>().To<ReviewService>();
}
