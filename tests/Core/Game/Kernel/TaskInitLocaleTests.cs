/*
 * Runs the locale start-up task once for each forced language and checks that a language whose
 * texts cannot be loaded is logged as an error, while the task still completes and English texts
 * stay in use.
 */
using Brantol.Core;

namespace Brantol.Tests.Core;

public sealed class TaskInitLocaleTests
{
    [Theory]
    [InlineData(LANGUAGE_CODE.DISABLED, false)]
    [InlineData(LANGUAGE_CODE.EN, false)]
    [InlineData(LANGUAGE_CODE.JA, true)]
    public void ALanguageWithoutTextsIsLoggedAndTheStartGoesOnOnce(LANGUAGE_CODE forced, bool fails)
    {
        using var rig = new CoreRig(container =>
            container.Rebind<KernelSettings>().ToInstance(new KernelSettings { ForcedLanguage = forced }));
        // Announced in all three cases although only JA logs it; the HasLogged check below tells
        // the cases apart.
        rig.Host.ExpectError("Local localization loading failed");
        var locale = new TaskInitLocale();

        rig.RunTasks(locale);

        Assert.Equal((true, true), (locale.IsCompleted, locale.DontRunAgain));
        Assert.Equal(fails, rig.Host.HasLogged("Local localization loading failed"));
        Assert.Equal("EN", Texts.Language);
    }
}
