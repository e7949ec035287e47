/*
 * Checks that the player is told once when local saving starts to fail and once when it works
 * again. The test puts a directory where the save file belongs and saves, then removes it and
 * saves again, reading the notice after each step.
 */
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Save;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio().Click("ClaimButton").Advance(5);

    private NoticeWidget Notice => _game.Get<KesUISystem>().Notice;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThePlayerHearsOnceThatProgressIsNotKeptAndOnceThatItIsAgain()
    {
        _game.Host.ExpectError("Failed to save game to local file");
        var file = _game.SaveFile;
        File.Delete(file);
        Directory.CreateDirectory(file);

        var saves = _game.Get<ISaveService>();
        saves.Save();
        _game.Advance(1);
        Assert.Equal(NoticeWidget.NotKeptKey, Notice.Showing);
        Assert.Contains(Texts.Get(NoticeWidget.NotKeptKey), _game.ReadAll("Notice"));

        // Later failures say nothing more, yet every save is still tried.
        _game.Advance(10);
        saves.Save();
        _game.Advance(1);
        Assert.Null(Notice.Showing);
        // No notice shows, yet the flag still reports the failure, so a silent screen alone does
        // not mean that the save worked.
        Assert.False(saves.IsLocalCopyKept);

        Directory.Delete(file);
        saves.Save();
        _game.Advance(1);
        Assert.Equal(NoticeWidget.KeptAgainKey, Notice.Showing);
        Assert.True(File.Exists(file));
        _game.Advance(10);
        Assert.Null(Notice.Showing);
    }
}
