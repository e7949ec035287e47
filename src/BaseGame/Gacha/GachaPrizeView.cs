using Brantol.Core.Gachas;

namespace Brantol.Core;

/// <summary>Shows one prize of a draw.</summary>
public abstract class GachaPrizeView : Component
{
    public GachaPrizesModel Model { get; private set; } = new();

    public virtual void Setup(GachaPrizesModel model)
    {
        Model = model;
        Show();
    }

    public virtual void Show()
    {
        SetupJson();
        SetupValue();
        SetupHighlitght();
    }

    /// <summary>The server chooses the name, so it may pick an asset but never a folder.</summary>
    protected static Blueprint? FindAsset(string name) =>
        GameDataBundleCache.IsPlainName(name) ? Catalog.Find<Blueprint>(name) : null;

    protected abstract void SetupJson();

    protected abstract void SetupValue();

    protected abstract void SetupHighlitght();
}
