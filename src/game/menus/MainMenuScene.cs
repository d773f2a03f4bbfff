using Quorlix.DevTools;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>Builds the main menu. Its first showing brings in the services that need the loaded save.</summary>
public static class MainMenuScene
{
    public static Node Build()
    {
        PersistentServices.InstallAfterStartUp();
        var menu = new MenuGeneralScript();
        var scene = new Node(SceneName.MainMenu, new Node("FondStele_Canvas", menu));
        if (Game.Current.Platform.DeveloperTools)
            scene.Add(new Node("FastAccess", new TempFastAccess(menu)));
        return scene;
    }
}
