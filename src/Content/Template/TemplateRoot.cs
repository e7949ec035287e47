/*
 * Starts the template by giving the root context two scenes, a login scene and the example scene,
 * together with an installer for the models. The login scene goes on to the example scene by its
 * id.
 */
using brantol.ranking;
using Brantol.Core;
using Brantol.Frameworks.CombatLog.Installers;
using Brantol.Game;
using Brantol.Kes.Content.Startup;

namespace Brantol.Kes.Content.BaseTemplate;

/// <summary>The surviving scene of the template: the studio's services, over the base game's own models and scenes.</summary>
internal static class TemplateRoot
{
    public static void Build(Node root)
    {
        SceneModel[] scenes =
        [
            new()
            {
                // The login scene takes the id of StartScene, so whatever enters that id in this
                // context arrives at the template's login.
                Id = StartScene.Id,
                SceneName = TemplateStartScene.Name,
                SceneControllerName = TemplateStartScene.ControllerName,
            },
            new() { Id = TemplateScene.Id, SceneName = TemplateScene.Name, SceneControllerName = TemplateScene.ControllerName },
        ];
        RootContext.Build(root, scenes, new ModelsInstaller());
    }

    private sealed class ModelsInstaller : Installer
    {
        public override void InstallBindings()
        {
            // These bindings go to the root context, while TemplateScene installs its own services
            // in the scope of its scene.
            Container.Install(new Brantol.Game.DIGameDataInstaller());
            Container.Bind<UserModel>();
            Container.Bind<RankingSettings>();
            Container.Install(new DIRankingInstaller());
            Container.Install(new DIWarehousesInstaller());
            Container.Install(new DiCombatLogInstaller());
        }
    }
}
