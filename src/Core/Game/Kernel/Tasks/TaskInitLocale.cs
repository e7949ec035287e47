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
        var language = _settings.ForcedLanguage == LANGUAGE_CODE.DISABLED
            ? LanguageUtil.GetLanguageCode(LanguageUtil.GetDeviceLanguage())
            : _settings.ForcedLanguage;

        try
        {
            if (!Texts.SetLanguage(language.ToString())) Log.Error("Local localization loading failed");
        }
        catch (Exception exception)
        {
            Log.Error("Local localization loading exception: " + exception.Message);
        }

        Complete();
    }
}
