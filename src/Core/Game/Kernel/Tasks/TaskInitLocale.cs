using Brantol.Tasks;
using Brantol.Utils;

namespace Brantol.Core;

/// <summary>Sets the language of the texts, once while the app runs. A failure does not hold up the start.</summary>
public sealed class TaskInitLocale : Task
{
    [Inject] private readonly KernelSettings _settings = null!;

    protected override void DoStart()
    {
        DontRunAgain = true;
        try
        {
            if (!TrySetLanguage()) Log.Error("Local localization loading failed");
        }
        catch (Exception exception)
        {
            Log.Error("Local localization loading exception: " + exception.Message);
        }

        Complete();
    }

    // A device in a language that has no texts is no fault, but a build that forces one is.
    private bool TrySetLanguage() => _settings.ForcedLanguage == LANGUAGE_CODE.DISABLED
        ? Texts.SetLanguage(LanguageUtil.GetLanguageCode(LanguageUtil.GetDeviceLanguage()).ToString())
            || Texts.SetLanguage(Texts.FallbackLanguage)
        : Texts.SetLanguage(_settings.ForcedLanguage.ToString());
}
