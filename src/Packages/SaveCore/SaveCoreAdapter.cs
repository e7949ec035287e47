using Brantol.Save;
using Brantol.Save.Secondary;

namespace Brantol.SaveCore;

/// <summary>Builds save controllers that use the framework's server client and clock.</summary>
public sealed class SaveCoreAdapter(
    ISaveRemoteService remoteSaveHandler, ISaveTimeReader saveTimeReader, SaveEventListenerCore saveEventListener)
{
    /// <param name="localSaveEncode">The encoding of the local file.</param>
    /// <param name="minServerDelay">The seconds that must pass between unforced remote saves.</param>
    /// <param name="encodePassword">Normally <see cref="SaveSecrets.KeyText"/>.</param>
    public ISaveController GetSaveController(eSaveEncodeType localSaveEncode, int minServerDelay, string encodePassword) =>
        new SaveController(
            GetEncoder(localSaveEncode, encodePassword), saveEventListener, remoteSaveHandler, saveTimeReader, minServerDelay);

    public static ISaveDataEncoder GetEncoder(eSaveEncodeType encodeType, string encodePassword) =>
        encodeType == eSaveEncodeType.AESEncryption
            ? new AESDataEncoder(encodePassword, SaveSecrets.Salt)
            : new PlainDataEncoder();
}
