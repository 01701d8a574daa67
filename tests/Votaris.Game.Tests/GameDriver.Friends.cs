using Votaris.Game.Online;

namespace Votaris.Game.Tests;

// Hosting and joining a friend game, by real input.
public sealed partial class GameDriver
{
    public JoinHostMenu OpenPlayFriends()
    {
        OpenDashboard();
        Click("Play friends");
        return WaitForMenu<JoinHostMenu>();
    }

    /// <summary>From the dashboard to the seats of a new friend game.</summary>
    public PlayAFriendMenu SetUpFriendGame(string candidateId = "marisol-teague")
    {
        OpenPlayFriends();
        Click("Host game");
        ChooseCandidate(candidateId);
        return WaitForMenu<PlayAFriendMenu>();
    }

    /// <summary>In the friend menu: keeps seats, starts, closes the share sheet, and waits on the map.</summary>
    /// <param name="turnTimeStep">The slider's mark: 0 is untimed, 1 two minutes.</param>
    /// <returns>The game's code.</returns>
    public string InviteAndStart(int friends, int turnTimeStep = 0)
    {
        var menu = WaitForMenu<PlayAFriendMenu>();
        for (int friend = 0; friend < friends; friend++)
            Click(menu.firstAvailableSlot!.icon);
        Slide(menu.timerSlider, turnTimeStep);
        Click("Invite and start");
        Click("Done");
        return WaitForMatch().SharedGroupId!;
    }

    /// <summary>Types a code into the open overlay, dash and all, and presses Join.</summary>
    public void EnterCode(string code)
    {
        Fill("First word", code);
        Click("Join");
    }

    /// <summary>From the dashboard to the game's map.</summary>
    public void JoinByCode(string code, string candidateId)
    {
        OpenPlayFriends();
        Click("Join game");
        EnterCode(code);
        ChooseCandidate(candidateId);
        WaitForMatch();
    }
}
