namespace Brantol.Assets;

/// <summary>The atlases that the asset manager searches. These settings install themselves.</summary>
public sealed class CustomAtlasSettings : Installer
{
    public AtlasesData Atlases { get; init; } = new();

    public override void InstallBindings() => Container.Bind<CustomAtlasSettings>().ToInstance(this);

    public sealed record AtlasesData
    {
        public SpriteAtlas[] BuildAtlases { get; init; } = [SpriteAtlas.Shipped];

        /// <summary>Atlases whose bundles are opened at start-up and stay open. They are not searched.</summary>
        public string[] BundleAtlasesNames { get; init; } = [];
    }
}
