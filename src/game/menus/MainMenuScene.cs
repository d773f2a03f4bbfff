using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>Builds the main menu. Its first showing brings in the services that need the loaded save.</summary>
public static class MainMenuScene
{
    public static Node Build()
    {
        PersistentServices.InstallAfterStartUp();
        return new Node(SceneName.MainMenu, new Node("FondStele_Canvas", new MenuGeneralScript()));
    }
}
