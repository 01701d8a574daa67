/*
 * Finds one player through AdminTool in two chained calls. LoadUser sends the four texts to
 * FindPlayer, whose answer reaches OnAccountLoaded; that asks for the inventory, and only its
 * answer stores the account, fills the result and raises the event. The load button is off from
 * the click until the inventory callback or Failed turns it on again, so a new path through the
 * chain must end in one of the two. ReadCreation stands apart: it asks Admin, and touches neither
 * the button nor the stored account.
 */
using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Tools;

/// <summary>Finds a player by any of four details, and shows the account with its inventory and the profile's creation.</summary>
public sealed class UserAccountForm : ToolCard
{
    private readonly FormField email = new("Email", "player@example.com", "mail");
    private readonly FormField playfabId = new("Player id", "", "hash");
    private readonly FormField leaderboardName = new("Leaderboard name", "As on the boards", "trophy");
    private readonly FormField username = new("Username", "Of a social sign-in", "user");
    private readonly PrimaryButton load;
    private readonly SecondaryButton created;

    public UserAccountForm() : base("Find a player", "Fill in any of the fields. All that are filled in must name the same player.",
        fills: true)
    {
        load = new PrimaryButton("Load", LoadUser) { Icon = "search", Fit = Axes.X };
        created = new SecondaryButton("Profile created", ReadCreation) { Icon = "calendar", Fit = Axes.X };
        AddRange(
        [
            Fields(email, playfabId),
            Fields(leaderboardName, username),
            new Row { Spacing = Theme.Gap, Justify = Justify.End, Children = [created, load] },
            new ScrollList(new Column { Children = [Result] }) { Flex = 1 },
        ]);
    }

    /// <summary>
    /// Raised last, after the account, its items and the result text are set, so a handler can read
    /// all three.
    /// </summary>
    public event Action? OnAccountWithInventoryLoaded;

    /// <summary>
    /// Set together with the items once the inventory has come. A failed search leaves the earlier
    /// player here, so it need not match the fields or the error on show.
    /// </summary>
    public UserAccountInfo? loadedAccount { get; private set; }

    public IReadOnlyList<string> items { get; private set; } = [];

    /// <summary>
    /// The pattern is false for no account as well as for an account with an empty id.
    /// </summary>
    public bool IsAccountLoaded => loadedAccount is { PlayFabId.Length: > 0 };

    public string result => Result.Text;

    private AdminTool Tool => Get<AdminTool>();

    public void LoadUser()
    {
        load.Interactable = false;
        Tool.FindPlayer(email.Text, playfabId.Text, leaderboardName.Text, username.Text, OnAccountLoaded, Failed);
    }

    public void OnAccountLoaded(UserAccountInfo account)
    {
        Log.Info($"Loaded account {account.PlayFabId}");
        Tool.GetUserInventory(account.PlayFabId, inventory =>
        {
            (loadedAccount, items, load.Interactable) = (account, inventory, true);
            var lines = new List<string>
            {
                "Playfab Id: " + account.PlayFabId,
                "Created: " + account.Created.ToString(CultureInfo.CurrentCulture),
            };
            if (!string.IsNullOrEmpty(account.Username))
                lines.Add("Username: " + account.Username);
            lines.Add("Inventory: ");
            lines.AddRange(inventory.Select(item => "\t" + item));
            ShowResult(string.Join('\n', lines));
            OnAccountWithInventoryLoaded?.Invoke();
        }, Failed);
    }

    /// <summary>Reads the creation of the profile of the player id in the field, or of the player last loaded.</summary>
    public void ReadCreation()
    {
        // The field wins over the loaded player. With an empty field and nothing loaded the id
        // becomes "", which the check below turns into an error.
        string id = playfabId.Text.Length > 0 ? playfabId.Text : loadedAccount?.PlayFabId ?? "";
        if (id.Length == 0)
        {
            ShowResult("Fill in a player id, or load a player first.", isError: true);
            return;
        }

        // Errors are shown directly and not through Failed, which would turn the load button on
        // while a search may still be running.
        Get<Admin>().ProcessPlayerData(id, time => ShowResult(
            $"Profile of {id} created: {time.ToString(CultureInfo.CurrentCulture)}"), error => ShowResult(error, isError: true));
    }

    private void Failed(string error)
    {
        load.Interactable = true;
        ShowResult(error, isError: true);
    }
}
