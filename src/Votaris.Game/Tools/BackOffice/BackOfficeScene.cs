using Votaris.Game.Account;
using Votaris.Game.Online;

namespace Votaris.Game.Tools;

/// <summary>The operators' tools, which start instead of the game: a sign-in with the server's key, then the dashboard.</summary>
public sealed class BackOfficeScene : Node
{
    public BackOfficeScene()
    {
        var dashboard = new DashboardView();
        Components =
        [
            new Logger(),
            new BackendConnection(),
            new SettingsManager(),
            new AudioManager(),
            new AnimationGate(),
            new AdminTool(),
            new Admin(),
        ];
        Children = [new LoginView(dashboard), dashboard, new ModalView()];
    }
}
